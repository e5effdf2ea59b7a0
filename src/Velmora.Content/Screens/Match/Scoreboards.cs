/*
 * Builds the two scoreboards and the panels that run them. Strip makes the small one with kit
 * colours and a clock, Big the wide one with crests and lists of scorers. Both draw their goals
 * through Score and use local functions to make the same part for either side, written for one
 * side and turned by For. Big also hands its panel the ScorerRow template, whose rows
 * BuildScorerRow makes.
 */
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The score strip in the corner, and the big scoreboard across the foot of the picture.</summary>
internal static class Scoreboards
{
    /// <summary>
    /// The live statistics use this margin too, so both keep the same distance from the top of the
    /// picture.
    /// </summary>
    public const float Margin = 24;
    public const float StripWidth = 484;
    public const float StripHeight = 40;

    /// <summary>
    /// A template rather than a finished row, because the number of goals isn't known when the
    /// scoreboard is built.
    /// </summary>
    private static readonly Template ScorerRow = new("Goal", BuildScorerRow);

    public static LiveScoreboardPanel Strip(Element canvas)
    {
        // The page is as large as the plate alone; the clock hangs outside it.
        var page = canvas.Page("Score strip", Place.TopLeft(StripWidth, StripHeight, Margin, Margin)).Gliding(-80, 0);
        var plate = page.Picture("Plate", Broadcast.Plate with { Shadow = 8 }, Place.Fill());
        var (homeScore, awayScore) = Score(plate, Place.CentreStrip(92), 30);
        // The negative offset puts the clock beyond the plate's right edge: it starts 88 - 84 = 4
        // past it and ends 88 past it. Anything placed beside the strip must allow for 484 + 88 =
        // 572.
        var clock = plate.Picture("Clock plate", Broadcast.LimePlate, Place.RightStrip(84, -88));
        return page.RunBy(
            new LiveScoreboardPanel
            {
                homeTeamColors = Colors(ScreenSide.Home),
                awayTeamColors = Colors(ScreenSide.Away),
                homeTeamName = Name(ScreenSide.Home),
                awayTeamName = Name(ScreenSide.Away),
                homeScoreText = homeScore,
                awayScoreText = awayScore,
                timeCounter = clock.Text(
                    "",
                    TextStyle.Figure.Sized(26).In(Theme.Night).Left(),
                    Place.Fill(16, 0, 0, 0),
                    "Clock"
                ),
            }
        );

        // A light edge, or a dark kit would be lost on the plate.
        Picture Colors(ScreenSide side) =>
            plate
                .Picture("Edge", Broadcast.ScorePlate with { Radius = 2 }, Place.LeftStrip(20, 9, 8).For(side))
                .Picture("Kit colours", new Sprite { Slant = Broadcast.Slant, Radius = 1 }, Place.Fill(1.5f));

        // The name covers 39 to 185, and the score plate begins at (484 - 92) / 2 = 196. A wider
        // score or a longer name strip uses up that gap of 11.
        Label Name(ScreenSide side) =>
            plate.Text("", TextStyle.Heading.Sized(22), Place.LeftStrip(146, 39).For(side), $"{side} name");
    }

    public static BigScorePanel Big(Element canvas)
    {
        var page = canvas.Page("Big scoreboard", Place.Bottom(770, 68, 34)).Gliding(0, -40);
        var plate = page.Picture("Plate", Broadcast.Plate with { Shadow = 14 }, Place.Fill());
        // The negative ends let the score plate stand out 5 above and below the dark plate.
        var (homeScore, awayScore) = Score(plate, Place.CentreStrip(140, ends: -5), 54);
        return page.RunBy(
            new BigScorePanel
            {
                homeTeamName = Name(ScreenSide.Home),
                awayTeamName = Name(ScreenSide.Away),
                homeTeamLogo = Crest(ScreenSide.Home),
                awayTeamLogo = Crest(ScreenSide.Away),
                homeScoreText = homeScore,
                awayScoreText = awayScore,
                homeScorerHolder = Scorers(ScreenSide.Home),
                awayScorerHolder = Scorers(ScreenSide.Away),
                scorerElementAsset = ScorerRow,
            }
        );

        // The name runs from 108 to 302, between the crest, which ends at 100, and the score
        // plate, which begins at (770 - 140) / 2 = 315.
        Label Name(ScreenSide side) =>
            plate.Text("", TextStyle.Title.Sized(32), Place.LeftStrip(194, 108).For(side), $"{side} name");

        Picture Crest(ScreenSide side) => plate.Artwork("Crest", null, Place.Left(84, 84, 16).For(side));

        Transform Scorers(ScreenSide side)
        {
            // The list stands 74 above the plate's foot, so 6 above its top edge, and packs its
            // rows towards the bottom. Fifteen rows take 15 * 28 + 14 * 3 = 462 of the 480; a
            // sixteenth would need 493 and be cut by the clipping below.
            var list = plate.Column(
                $"{side} scorers",
                Place.BottomLeft(204, 480, 102, 74).For(side),
                gap: 3,
                along: Align.End
            );
            list.Box.ClipsChildren = true;
            return list.Transform;
        }
    }

    /// <summary>The white plate with both sides' goals.</summary>
    public static (Label Home, Label Away) Score(Element parent, Place place, float typeSize)
    {
        // The goals are sized from place.Size.X, so the place must carry a real width and not just
        // stretch. At 92 wide each figure gets 36.8, starting 4.6 from its edge, and ends at 41.4,
        // just short of the dash, which begins at 46 - 3.6 = 42.4.
        var plate = parent.Picture("Score", Broadcast.ScorePlate, place);
        plate.Picture("Dash", new Sprite { Color = Theme.Steel }, Place.Centre(typeSize * 0.24f, typeSize * 0.09f));
        return (Goals(ScreenSide.Home), Goals(ScreenSide.Away));

        Label Goals(ScreenSide side) =>
            plate.Text(
                "0",
                TextStyle.Figure.Sized(typeSize).In(Theme.Night),
                Place.LeftStrip(place.Size.X * 0.4f, place.Size.X * 0.05f).For(side),
                $"{side} goals"
            );
    }

    private static void BuildScorerRow(SceneObject root)
    {
        var row = Box.On(root, Place.Sized(0, 28)).Picture("Plate", Broadcast.Plate, Place.Fill(4, 0, 4, 0));
        // On the root, so that plate, icon and texts fade as one. It starts at 0, and the row
        // stays unseen until its appear animation runs.
        var fade = root.Add(new FadeGroup { Alpha = 0 });
        row.Icon(Icons.Ball, Place.Left(16, 16, 10));
        // The interactive element is here for its appear and disappear animations; interaction is
        // turned off, so the row doesn't act as a button.
        root.Add(
            new ScoreboardScorerMember
            {
                TargetElement = root.Add(
                    new InteractiveUIElement
                    {
                        isInteractionEverEnabled = false,
                        alphaGroup = fade,
                        appearAnimation = fade.Fade(1, 0.25f),
                        disappearAnimation = fade.Fade(0, 0.12f),
                    }
                ),
                scorerNameText = row.Text("", TextStyle.Strong.Sized(17).Left(), Place.Fill(34, 0, 42, 0), "Scorer"),
                minuteText = row.Text(
                    "",
                    TextStyle.Figure.Sized(20).In(Theme.Lime).Right(),
                    Place.RightStrip(34, 10),
                    "Minute"
                ),
            }
        );
    }
}
