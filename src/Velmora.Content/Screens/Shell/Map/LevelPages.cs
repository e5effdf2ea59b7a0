using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>Where a level is chosen: the map for the stadium, the list for the street, and the details over both.</summary>
internal sealed class LevelPages
{
    private const int HandUpToLevel = 4;

    private readonly Element map;
    private readonly Element list;
    private readonly Label title;

    public LevelPages(Element canvas, LevelSystem levels, Action back, Action playTournament)
    {
        Root = canvas.Child("Level pages", Place.Fill()).Hidden();
        var levelMap = new LevelMap(Root, levels, playTournament);
        (map, list) = (levelMap.View, LevelList.Build(Root, levels));
        Root.Surface(
            "Header",
            Theme.Card with
            {
                Radius = 0,
                Border = 0,
                Shadow = 14,
            },
            Place.TopStrip(Pages.HeaderHeight)
        );
        title = Root.ClosingHeader("", back);
        Root.StarCount();

        Root.Shade(Place.BottomStrip(230), atTop: 0, atBottom: 0.95f);
        var next = Root.MainButton(
            "Next level",
            Place.Bottom(320, 68, Pages.BannerRoom + 8),
            () => levels.SendData(Offered)
        );
        next.OnShown(() => next.Caption.Text = $"{Icons.Play} Level {Offered}");
        var hand = next.Art("Hand", Prizes.Hand, Place.BottomRight(64, 64, -10, -26)).Playing(Flourishes.Pulse);
        Hint = hand.OnShown(() => hand.Show(NextLevel <= HandUpToLevel)).Object;

        var toLevel = LoadingScreens.Curtain(() => GameModes.SceneAmong(SceneNames.Shooting) ?? SceneNames.Stadium);
        var details = DetailsWindow.Build(Root, toLevel, levelMap.Position);
        details.Object.Add(new InPlaceOf(next));
        levels.references = levelMap.References(details.Object);
    }

    /// <summary>The first level without a star, or the last one.</summary>
    public static int NextLevel => Math.Clamp(DataSaver.instance.StageStars.Count, 1, LevelTable.Shipped.Levels.Length);

    public Box Root { get; }

    /// <summary>The hand that points at the way on.</summary>
    public SceneObject Hint { get; }

    private static bool InStreet => GameModes.Chosen == GameModes.Street;
    private static int Offered => InStreet ? Math.Min(NextLevel, LevelList.Length) : NextLevel;

    public void Open()
    {
        map.Show(!InStreet);
        list.Show(InStreet);
        title.Text = (InStreet ? ModeCard.Street : ModeCard.Stadium).Title;
        Root.Show();
    }

    /// <summary>Keeps a button away while a window is open from under which it would peep.</summary>
    private sealed class InPlaceOf(Button button) : Component
    {
        protected override void OnEnable() => button.Hide();

        protected override void OnDisable() => button.OrNull()?.Show();
    }
}
