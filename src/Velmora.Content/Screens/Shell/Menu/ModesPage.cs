/*
 * Builds the hidden menu page on which the user picks a game mode, and connects each card to what
 * it starts. The constructor lays out two wide cards above a two-by-two grid and puts a lock over
 * the duel card. Wide and Small both go through Card, which makes the surface, the art and the
 * button. The cards lead nowhere until Wire has been called with the mode selection and the level
 * pages. From then on a click opens the level pages, switches on a loading curtain or hands over
 * to the mode selection.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>A card for each way to play.</summary>
internal sealed class ModesPage
{
    private const float WideHeight = 156;
    private const float SmallHeight = 216;
    private const float Gap = 14;
    private const float Inset = 6;

    private readonly Button stadium,
        match,
        street,
        tournament,
        duel,
        training;

    public ModesPage(Element canvas, Action back)
    {
        Root = canvas.Poster("Modes", Posters.Plain).Hidden();
        Root.ClosingHeader("Choose a game", back);
        // The content just fits the 790: two wide cards of 156, a grid of 446 and two gaps of 14
        // make 786.
        var cards = Root.Sheet().Column("Cards", Place.Top(Pages.Width, 790, Pages.HeaderHeight + 4), Gap);
        stadium = Wide(cards, ModeCard.Stadium, ButtonStyle.Main, () => $"Level {LevelPages.NextLevel}");
        match = Wide(cards, ModeCard.Match, ButtonStyle.Plain, () => "Kick off");
        var grid = cards.Grid("More", Place.Sized(height: SmallHeight * 2 + Gap), columns: 2, SmallHeight, Gap);
        (street, tournament) = (Small(grid, ModeCard.Street), Small(grid, ModeCard.Tournament));
        (duel, training) = (Small(grid, ModeCard.Duel), Small(grid, ModeCard.Training));
        // Needs the finished duel card, because the cover becomes its child.
        DuelLock = Cover(duel);
    }

    public Picture Root { get; }
    public SceneObject DuelLock { get; }

    /// <summary>
    /// Goes through the button, so that the handlers from Wire run just as for a real click: the
    /// level is forgotten, then the mode is selected.
    /// </summary>
    public void StartTournament() => tournament.Click();

    public void Wire(ModeSelection menu, LevelPages levels)
    {
        var (toMatch, toTraining) = (
            LoadingScreens.Curtain(() => SceneNames.Match),
            LoadingScreens.Curtain(() => SceneNames.Training)
        );
        // Stadium and street are played on levels, so they lead to the level pages and keep the
        // stored level.
        stadium.Clicked += () => OpenLevels(ModeSelection.StadiumChoice);
        street.Clicked += () => OpenLevels(ModeSelection.StreetChoice);
        // Subscribed before the cards' own handlers below, and handlers run in that order, so the
        // level is forgotten before a mode is chosen or a scene starts to load.
        foreach (var outsideTheMap in new[] { match, tournament, duel, training })
            outsideTheMap.Clicked += Holders.ForgetLevel;
        match.Clicked += () => toMatch.SetActive(true);
        tournament.Clicked += () => menu.Select_Mode(ModeSelection.TournamentChoice);
        duel.Clicked += () =>
        {
            // Must be set before the loading screen is switched on, since LoadingScreens.ForMode
            // reads the chosen mode at the moment it is shown.
            GameModes.Chosen = GameModes.Duel;
            menu.Loading.SetActive(true);
        };
        training.Clicked += () =>
        {
            menu.Select_Mode(ModeSelection.StadiumChoice);
            toTraining.SetActive(true);
        };

        void OpenLevels(int choice)
        {
            // The mode is selected first, so that it already holds when the level pages open.
            menu.Select_Mode(choice);
            Root.Hide();
            levels.Open();
        }
    }

    private static Button Wide(Element parent, ModeCard mode, ButtonStyle style, Func<string> action)
    {
        const float ArtHeight = WideHeight - 2 * Inset;
        // The text starts 22 to the right of the art, whose height is 156 - 2 * 6 = 144 and whose
        // width follows from the aspect.
        const float TextLeft = ArtHeight * ModeArt.Aspect + 22;
        const float TextWidth = Pages.Width - TextLeft - 16;
        var card = Card(
            parent,
            mode,
            Place.Sized(height: WideHeight),
            Place.Left(ArtHeight * ModeArt.Aspect, ArtHeight, Inset)
        );
        card.Text(mode.Title, TextStyle.Title.Sized(36).Left(), Place.TopLeft(TextWidth, 42, TextLeft, 8));
        card.Text(
            mode.Summary,
            TextStyle.Body.Sized(17).Left().In(Theme.Muted),
            Place.TopLeft(TextWidth, 46, TextLeft, 48)
        );
        var plate = card.Picture(
            "Action",
            style.Plate with
            {
                Shadow = 0,
            },
            Place.BottomLeft(TextWidth, 42, TextLeft, 12)
        );
        var label = plate.Text("", TextStyle.Heading.Sized(24).In(style.Ink), Place.Fill());
        // The action is a function and is asked again at each showing, so the stadium card names
        // the current next level after one has been won.
        label.OnShown(() => label.Text = $"{Icons.Play} {action()}");
        return card;
    }

    private static Button Small(Element parent, ModeCard mode)
    {
        // Half of the page without the gap, less an inset on both sides: (500 - 14) / 2 - 12 =
        // 231.
        const float ArtWidth = (Pages.Width - Gap) / 2 - 2 * Inset;
        var card = Card(parent, mode, Place.Sized(), Place.Top(ArtWidth, ArtWidth / ModeArt.Aspect, Inset));
        card.Text(mode.Title, TextStyle.Title.Sized(30), Place.BottomStrip(34, 29));
        card.Text(mode.Summary, TextStyle.Body.Sized(17).In(Theme.Muted), Place.BottomStrip(24, 8));
        return card;
    }

    private static Button Card(Element parent, ModeCard mode, Place place, Place artPlace)
    {
        var card = parent.Surface(mode.Title, Theme.Card with { Radius = 16, Shadow = 10 }, place);
        card.Art("Picture", mode.Art, artPlace);
        return card.AsButton();
    }

    private static SceneObject Cover(Button card)
    {
        // The cover ends at 6 + 145 = 151, just above the card's title, which starts at 216 - 29 -
        // 34 = 153.
        var cover = card.Surface(
            "Duel lock",
            Sprite.Rounded(Theme.Night.WithAlpha(0.78f), 10),
            Place.TopStrip(145, Inset, Inset)
        );
        var padlock = cover.Art("Padlock", Prizes.Padlock, Place.Top(54, 54, 16));
        var opening = $"Earn three stars on level {AfterGameScript.DuelOpeningIndex + 1} or a later one";
        cover.Text(opening, TextStyle.Body.Sized(18), Place.BottomStrip(52, 14, 14));
        // The whole card is covered for the pointer, although its name stays in sight.
        padlock.Knowing(Flourishes.Bump(SoundLibrary.Denied, 1.3f));
        // A child of the cover, so it comes and goes with the lock. The negative insets undo the
        // cover's own, which stretches it over the full 216 of the card.
        var guard = cover.Surface(
            "Locked duel",
            new Sprite { Color = Color.Clear },
            Place.TopStrip(SmallHeight, -Inset, -Inset)
        );
        // Relies on the ClipPlayer that Knowing put on the padlock above.
        guard.AsGuard(() => padlock.Object.Require<ClipPlayer>().Play());
        return cover.Object;
    }
}
