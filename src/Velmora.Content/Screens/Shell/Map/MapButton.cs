using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>A level's button on the map, as it looks until the level is reached.</summary>
internal static class MapButton
{
    private const float Size = 80;
    private const float CupSize = 86;

    public static Button Build(Element map, int level, Vector2 spot, Action? open)
    {
        var nothing = new Sprite { Color = Color.Clear };
        var root = map.Surface(
            NumberedName.OfLevel(level),
            nothing,
            Place.Bottom(Size, Size, spot.Y - Size / 2, spot.X).Centred()
        );
        var upper = root.Art("Upper", MapArt.LockedButton, Place.Fill());
        var number = upper.Text("", TextStyle.Title.Sized(36), Place.Fill(12, 6, 14, 14), "Number").Hidden();
        number.Object.Add(new TextOutline { Color = Theme.Navy, Distance = new Vector2(2) });
        var lower = root.Picture("Lower", nothing, Place.Bottom(76, 27, -13));
        var cup = lower.Art("Cup", Prizes.SilverCup, Place.Bottom(CupSize, CupSize, 8, Math.Sign(spot.X) * CupSize));
        cup.Show(level % LevelSystem.LevelsPerCup == 0);

        var button = root.Knowing(Flourishes.Pulse).AsDormantButton();
        // Not before the level is reached: feedback would darken a button whose padlock already says it all.
        number.OnShown(() =>
            _ =
                root.Object.Get<ControlFeedback>()
                ?? root.Object.Add(new ControlFeedback { Control = button, Face = upper })
        );
        button.Clicked += open;
        return button;
    }
}
