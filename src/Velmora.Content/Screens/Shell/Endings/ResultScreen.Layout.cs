/*
 * Lays out the page shown after a level and returns its pieces as a Parts record. Most texts start
 * empty and no click is handled here: Wire gives the pieces to the AfterGameScript, and Drive
 * connects the buttons and fills in the wording when the page is shown. The leaving clip and the
 * departure box are the two hooks by which the script's ending leads out of the screen.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

public static partial class ResultScreen
{
    /// <summary>
    /// A new set of clips at each read. The out clip shrinks the button to a tenth in 0.2 seconds
    /// and switches it off at 0.18, just before the end, so that it does not linger at its small
    /// size.
    /// </summary>
    private static ObjectClip[] ButtonClips =>
        [
            Flourishes.PopIn,
            new ObjectClip(AfterGameScript.ButtonOutClip, 0.2f)
                .Scale((0, 1), (0.2f, 0.1f))
                .At(0.18f, button => button.SetActive(false)),
        ];

    /// <summary>What the screen shows, what changes with the level, and the ways on.</summary>
    private sealed record Parts(
        Picture Page,
        Box Confetti,
        Picture Rays,
        Picture Cup,
        Picture Crown,
        Picture Ribbon,
        Label Verdict,
        Box Heading,
        Label LevelNumber,
        Label Score,
        Picture Bar,
        (Picture Star, Picture Chest)[] Prizes,
        Label Purse,
        Label Advice,
        Button Map,
        Button Again,
        Button Next,
        Button Double,
        Button Leave,
        CoinBar Coins,
        AudioSource[] Speakers,
        Box Exit
    )
    {
        /// <summary>In the order the script counts them.</summary>
        public Button[] Choices => [Map, Again, Next, Double];
    }

    private static Parts Layout(Element canvas)
    {
        // LaunchMenu is called at 0.25 of the clip's 0.3 seconds, so the way out begins while the
        // page is still fading.
        var leaving = new ObjectClip(AfterGameScript.ScreenOutClip, 0.3f).At(
            0.25f,
            screen => Script(screen).LaunchMenu()
        );
        var page = canvas.Poster("Result", Posters.Plain).FadingIn(leaving).Hidden();
        page.Object.Add(new AudioSource { Clip = SoundLibrary.PanelIn });
        var (confetti, sheet) = (page.Confetti(), page.Sheet());

        var rays = sheet.Rays(Place.Top(460, 460, -40), Theme.Gold.WithAlpha(0.75f));
        var cup = sheet.Art("Cup", Prizes.GoldCup, Place.Top(176, 176, 112)).Playing(Flourishes.PopIn);
        var crown = sheet.Art("Crown", Prizes.Crown, Place.Top(84, 84, 42));
        var card = sheet.Card("Card", Place.Top(Pages.Width, 392, 312));
        var ribbon = sheet.Art("Ribbon", Prizes.Ribbon, Place.Top(470, 94, 276));
        var verdict = ribbon.Text("", TextStyle.Title.Sized(46).OverScene(), Place.Fill(60, 4, 60, 20), "Verdict");
        var heading = card.Child("Level", Place.TopLeft(160, 40, 40, 62));
        heading.Text("Level", TextStyle.Heading.Sized(30).Left().In(Theme.Muted), Place.Left(70, 40));
        var number = heading.Text("", TextStyle.Heading.Sized(30).Left(), Place.Left(80, 40, 78));
        var score = card.Text("", TextStyle.Heading.Sized(30).Right(), Place.TopRight(240, 40, 40, 62), "Score");
        var bar = card.Bar("Progress", Place.Top(BarWidth, 20, 136), Theme.Gold);
        // The first mark gets no prize. The others keep their order, which becomes the order of
        // the script's star and chest arrays.
        var prizes = AfterGameScript.BarMarks.Skip(1).Select(mark => Prize(card, mark)).ToArray();
        var purse = card.Chip("Coins won", CoinBar.CoinSprite, "0", Place.Bottom(170, 58, 22));

        var buttons = sheet.Child("Buttons", Place.Top(Pages.Width, 120, 710));
        var advice = buttons.Text("", TextStyle.Body.In(Theme.Muted), Place.Centre(Pages.Width, 30, 0, 14), "Advice");
        var again = Choice(buttons.Button("Again", Slot(100, -60), icon: Icons.Replay));
        var map = Choice(buttons.Button("Map", Slot(-100, -60), icon: Icons.Map));
        // 388 wide, from -194 to 194: exactly the outer edges of the two 188-wide buttons centred
        // at -100 and 100.
        var next = Choice(
            buttons.MainButton("Next", Place.Centre(200 + ButtonWidth, ButtonHeight, 0, 14), icon: Icons.Play)
        );
        // Stands on the card beside the purse, but counts as one of the Choices, so it starts
        // hidden and has the same clips as the others.
        var twice = Choice(
            card.Button("Double", Place.BottomRight(124, 58, 28, 22).Centred(), style: ButtonStyle.Gold)
        );
        // Given no action here because Drive attaches one. It is not among the Choices, so it does
        // not start hidden on its own account as they do.
        var leave = page.BackButton(back: null, "Leave", Icons.Home);
        // A child of the canvas rather than of the page, so it can be shown when the page is gone.
        // Showing it is the signal that runs the chosen departure.
        var exit = canvas.Child("Departure", Place.Fill()).Hidden();
        var (coins, speakers) = (CoinBar.On(page), new[] { page.Speaker(), page.Speaker() });
        // Matched by position, and many neighbours share a type: swapping two buttons or two
        // labels would still compile, and would connect the wrong one.
        return new(
            page,
            confetti,
            rays,
            cup,
            crown,
            ribbon,
            verdict,
            heading,
            number,
            score,
            bar,
            prizes,
            purse,
            advice,
            map,
            again,
            next,
            twice,
            leave,
            coins,
            speakers,
            exit
        );
    }

    private static Place Slot(float x, float y) => Place.Centre(ButtonWidth, ButtonHeight, x, y);

    private static Button Choice(Button button) => button.Playing(ButtonClips).Hidden();

    /// <summary>A star on the bar, with its chest beneath.</summary>
    private static (Picture Star, Picture Chest) Prize(Element card, float mark)
    {
        // A mark is a fraction of the bar, turned into an offset from its middle: 0.5 gives 0 and
        // 1 gives 210, the bar's right end.
        var slot = card.Child("Prize", Place.Top(110, 190, 106, (mark - 0.5f) * BarWidth));
        return (
            slot.Art("Star", Prizes.UnlitStar, Place.Top(76, 76)).Knowing(Flourishes.Bump(SoundLibrary.Star, 1.6f)),
            slot.Art("Chest", Prizes.ClosedChest, Place.Bottom(108, 108))
                .Knowing(Flourishes.Bump(SoundLibrary.Bonus, 1.25f))
        );
    }
}
