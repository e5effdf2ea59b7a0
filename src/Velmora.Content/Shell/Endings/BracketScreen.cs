/*
 * Builds the tournament page and the TournamentScript that carries its state. Build lays out the
 * lines, the places and the card for the next tie, hands the pieces to the script, then listens to
 * its Changed event and to the play button. Refresh copies names, scores and phase from the script
 * to the page, while GoBack and Proceed lead away from it. Slot s of a round feeds slot s / 2 of
 * the next, and SpotOf gives the position of both the lines and the places, so they meet.
 */
using Velmora.Content.Screens;
using Velmora.Progression;

namespace Velmora.Content.Shell;

/// <summary>The tournament's draw: one half runs down from the top, the other up from the bottom, to the cup between.</summary>
public static class BracketScreen
{
    private const float PlaceSize = 54;
    /// <summary>
    /// Both the width of the tree and the span over which SpotOf shares out a round's slots.
    /// </summary>
    private const float Spread = 480;

    /// <summary>By round, from the quarter-finals to the champion: the distance from the middle line.</summary>
    private static readonly float[] RoundHeights = [232, 158, 88, 0];

    private static readonly Sprite Empty = Disc(Theme.Night, Theme.Navy, Theme.Steel);
    private static readonly Sprite Rival = Disc(Theme.Steel, Theme.Raised, Theme.Muted);
    private static readonly Sprite User = Disc(Color.Hex(0x4E9C12), Color.Hex(0x2A6408), Theme.Lime);

    /// <summary>Starts hidden. Its button hides it and calls back for the next tie, or opens the victory screen.</summary>
    public static TournamentScript Build(Element canvas, LevelManager level, Action onPlay)
    {
        // Declared ahead because GoBack is handed to the header inside the initializer that
        // creates the script. The local functions may read it only once that assignment is done.
        TournamentScript bracket = null!;
        var page = canvas.Poster("Bracket", Posters.Plain).Hidden();
        var sheet = page.Sheet();
        var tree = sheet.Child("Tree", Place.Top(Spread, 580, 86));
        tree.Rays(Place.Centre(300, 300), Theme.Gold.WithAlpha(0.4f));
        // Each place is joined to the one its winner moves to: slot 5 of the first round leads to
        // slot 2 of the second. The last pass reads SpotOf for round Over, the champion's place.
        for (var round = 0; round < TournamentScript.Over; round++)
        for (var slot = 0; slot < SlotsIn(round); slot++)
            Connect(tree, SpotOf(round, slot), SpotOf(round + 1, slot / 2));
        var rounds = Enumerable.Range(0, RoundHeights.Length).Select(round => Places(tree, round)).ToList();
        rounds[^1][0].Art("Cup", Prizes.GoldCup, Place.Right(92, 92, -104));
        // Names go on the outer side of their places, above for slots 0 to 3 and below for 4 to 7,
        // away from the lines that run to the middle. They stay blank until Refresh.
        var names = rounds[0]
            .Select(
                (place, slot) =>
                    place.Text("", TextStyle.Strong.Sized(17), Place.Centre(116, 24, 0, slot < 4 ? 44 : -44))
            )
            .ToList();

        var card = sheet.Card("Next tie", Place.Bottom(Pages.Width, 204, Pages.BannerRoom + 10));
        var rival = card.Child("Rival", Place.TopStrip(108));
        var badge = rival.Picture("Badge", Rival, Place.Left(68, 68, 24));
        rival.Text("Your opponent", TextStyle.Caption.Left(), Place.TopLeft(200, 22, 108, 20));
        rival.Text("Win to reach", TextStyle.Caption.Right(), Place.TopRight(160, 22, 24, 20));
        // Takes the same strip as the rival's details, so Refresh must not show both at once.
        var crowned = card.Text("The cup is yours!", TextStyle.Title.In(Theme.Gold), Place.TopStrip(108)).Hidden();
        var play = card.MainButton("Play", Place.BottomStrip(72, 22, 24));

        // The script gets the same Picture objects that the rounds list keeps, so what it does to
        // a place and what ShowScores does to it land on one object.
        bracket = page.Object.Add(
            new TournamentScript
            {
                EnemyLetter = badge.Text("", TextStyle.Title.Sized(40), Place.Fill()),
                EnemyName = rival.Text("", TextStyle.Title.Sized(42).Left(), Place.TopLeft(210, 50, 108, 40)),
                PhaseText = page.Header("", GoBack),
                phaseContinueText = rival.Text(
                    "",
                    TextStyle.Heading.Right().In(Theme.Gold),
                    Place.TopRight(160, 40, 24, 46)
                ),
                PlayText = play.Caption,
                RewardEffect = VictoryScreen.Build(canvas, level),
                EightLine = rounds[0],
                FourLine = rounds[1],
                DuoLine = rounds[2],
                WinnerLine = rounds[3][0],
                Names = ["Alvaro", "Bruno", "Caspar", "Dario", "Emeka", "Felix", "Goran", "Hiro"],
                ActivesSprites = [Empty, Rival, User],
            }
        );
        bracket.Changed += Refresh;
        play.Clicked += Proceed;
        return bracket;

        void Refresh()
        {
            foreach (var (slot, name) in names.Index())
                name.Text = bracket.Names[slot];
            // Only rounds already played have scores: in phase 2 this fills rounds 0 and 1 and
            // leaves the later tags hidden.
            for (var round = 0; round < bracket.PhaseNumber; round++)
                ShowScores(rounds[round], bracket.ScoresOf(round));
            rival.Show(bracket.PhaseNumber < TournamentScript.Over);
            crowned.Show(bracket.PhaseNumber == TournamentScript.Over);
        }

        // A champion's way out leads past the prize money.
        void GoBack()
        {
            if (bracket.PhaseNumber == TournamentScript.Over)
                Proceed();
            else
                level.LoadHome();
        }

        // StartVictory is called in every phase. PhaseNumber is read after it, and onPlay runs
        // only if the final has not been passed.
        void Proceed()
        {
            page.Hide();
            bracket.StartVictory();
            if (bracket.PhaseNumber < TournamentScript.Over)
                onPlay();
        }
    }

    /// <summary>
    /// Gives 8, 4, 2 and 1 for rounds 0 to 3.
    /// </summary>
    private static int SlotsIn(int round) => 8 >> round;

    private static Sprite Disc(Color top, Color bottom, Color rim) =>
        Sprite.Rounded(top) with
        {
            EndColor = bottom,
            Border = 3,
            BorderColor = rim,
        };

    /// <summary>
    /// The first half of a round's slots goes above the middle line and the rest below, each
    /// centred in an equal share of Spread. Round 1, slot 3 has two slots per half, so x is (1.5 /
    /// 2 - 0.5) * 480 = 120 and y is -158.
    /// </summary>
    private static Vector2 SpotOf(int round, int slot)
    {
        // The champion's round has one slot, whose half would be 0 and make the remainder below
        // throw; with 1 it lands at the centre.
        var perHalf = Math.Max(SlotsIn(round) / 2, 1);
        return new Vector2(
            ((slot % perHalf + 0.5f) / perHalf - 0.5f) * Spread,
            slot < perHalf ? RoundHeights[round] : -RoundHeights[round]
        );
    }

    /// <summary>Towards the middle line first, then across.</summary>
    private static void Connect(Element tree, Vector2 from, Vector2 to)
    {
        var corner = new Vector2(from.X, to.Y);
        foreach (var end in new[] { from, to })
        {
            // One leg from each end to the corner. The added 4 gives a leg its thickness and lets
            // the two overlap at the corner: from (-180, 232) to (-120, 158) the legs are 4 by 78
            // and 64 by 4. Where both ends share an x, the second leg is just a 4 by 4 dot.
            var (middle, size) = ((end + corner) / 2, Vector2.Abs(end - corner) + new Vector2(4));
            tree.Picture("Line", Sprite.Rounded(Color.Hex(0x5B82D6)), Place.Centre(size.X, size.Y, middle.X, middle.Y));
        }
    }

    private static Picture[] Places(Element tree, int round) =>
        [
            .. Enumerable
                .Range(0, SlotsIn(round))
                .Select(slot =>
                {
                    var (spot, size) = (
                        SpotOf(round, slot),
                        round == TournamentScript.Over ? PlaceSize * 1.5f : PlaceSize
                    );
                    var place = tree.Picture(
                        "Place",
                        round == 0 ? Rival : Empty,
                        Place.Centre(size, size, spot.X, spot.Y)
                    );
                    place.Text("", TextStyle.Title.Sized(size * 0.58f), Place.Fill());
                    // Hides the tag's whole plate, not only its text, until ShowScores has a
                    // result for the place.
                    place.Tag("", Place.BottomRight(40, 30, -24, -8), Theme.White, Theme.Night).Box.Parent!.Hide();
                    return place;
                }),
        ];

    /// <summary>
    /// Goals are matched to places by slot, so the array needs at least one entry per place.
    /// </summary>
    private static void ShowScores(Picture[] places, int[] goals)
    {
        foreach (var (slot, place) in places.Index())
        {
            // Finds the tag by its object name, which must stay the one that Places' call to Tag
            // gives it.
            var tag = place.Transform.Find("Tag")!.Object;
            tag.SetActive(true);
            tag.GetInChildren<Label>()!.Text = $"{goals[slot]}";
        }
    }
}
