/*
 * Builds the page shown after a match: the score, a header for each club, two tabs of figures, and
 * the buttons that lead on. Build creates the widgets and hands them to a MatchStatistics panel,
 * which runs the page. Header makes one club's part and Line one row of figures, both laid out for
 * the home side and mirrored for the away side. Each row also carries a Comparison, which sizes
 * its bars from the match statistics whenever the row is enabled.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Statistics;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The result, and how the two sides compare.</summary>
internal static class FullTimeScreen
{
    private const float BarWidth = 220;

    public static MatchStatistics Build(Element canvas)
    {
        var page = canvas.Page("Full time");
        var scrim = page.Scrim("Scrim");
        scrim.Text("Full time", TextStyle.Title, Place.Centre(600, 56, y: 314), "Headline");
        var card = scrim.Card("Card", Place.Centre(960, 500, y: 24)).Gliding(0, -30);
        // The goal labels are made with the score and then passed to the headers, so each club's
        // component holds its own.
        var (homeGoals, awayGoals) = Scoreboards.Score(card, Place.Top(170, 84, 24), 66);
        var tabs = card.Tabs(Place.Fill(30, 130, 30, 24), "Summary", "Passing and running");
        var (summary, passing) = (
            tabs[0].Column("Lines", Place.Fill(), gap: 6),
            tabs[1].Column("Lines", Place.Fill(), gap: 6)
        );

        // Starts hidden, and its object goes to the panel as quitMatchButton.
        var quit = scrim.Action("Quit match", Icons.Exit, Place.Centre(240, 64, -160, -280), Quit, ButtonStyle.Quiet);
        quit.Hide();
        // Each Line call here also adds its row to a tab, so the order of these assignments is the
        // order of the rows on screen. Moving one moves its row.
        var panel = page.RunBy(
            new MatchStatistics
            {
                quitMatchButton = quit.Object,
                homeTeam = Header(card, ScreenSide.Home, homeGoals),
                awayTeam = Header(card, ScreenSide.Away, awayGoals),
                possessionText = Line(summary, "Possession", (match, side) => match.possesioning.TeamPositioning[side]),
                attemptCountText = Line(summary, "Shots", (match, side) => match.shooting.Attempts[side]),
                succesfulAttemptCountText = Line(
                    summary,
                    "On target",
                    (match, side) => match.shooting.AttemptsOnTarget[side]
                ),
                cornersCountText = Line(summary, "Corners", (match, side) => match.corners.CornerCount[side]),
                ballWinningCountText = Line(summary, "Balls won", (match, side) => match.ballWinning.Winnings[side]),
                passingCount = Line(passing, "Passes", (match, side) => match.passing.Passes[side]),
                succesfulPassingCountText = Line(
                    passing,
                    "Completed",
                    (match, side) => match.passing.SuccesfulPasses[side]
                ),
                passingPercentageText = Line(
                    passing,
                    "Pass accuracy",
                    (match, side) => match.passing.PassingPercentage[side]
                ),
                totalDistanceText = Line(
                    passing,
                    "Distance",
                    (match, side) => match.runningDistance.TeamDistances[side]
                ),
            }
        );
        // Made after the panel because it calls a method on it. It does not quit by itself: that
        // follows from the panel's DisappearEvent.
        var onwards = scrim.Action(
            "Continue",
            Icons.Trophy,
            Place.Centre(300, 64, 130, -280),
            panel.GoToMatchRewards,
            ButtonStyle.Main
        );
        scrim.MenuHints(Place.Centre(600, 24, y: -338), hasWayBack: false);
        // Quitting destroys the screen before it has faded, so only "Continue" gets this far.
        panel.DisappearEvent += Quit;
        return panel.TakingCursor(CursorLayer.FullTime, onwards);
    }

    private static void Quit() => MatchStatistics.QuitMatch().Forget();

    private static MatchStatisticsTeam Header(Element card, ScreenSide side, Label goals)
    {
        var header = card.Child($"{side} club", Place.TopLeft(350, 92, 28, 20).For(side));
        // RatingBar mirrors the place itself, so it gets the home side's. Adding For here would
        // mirror it twice and put the away bar back on the home side.
        var rating = header.RatingBar(Place.BottomLeft(190, 10, 106, 18), side);
        return header.Object.Add(
            new MatchStatisticsTeam
            {
                teamLogoImages = [header.Artwork("Crest", null, Place.Left(92, 92).For(side))],
                teamNameTexts =
                [
                    header.Text(
                        "",
                        TextStyle.Title.Sized(36).Outwards(side),
                        Place.TopLeft(240, 46, 106, 6).For(side),
                        $"{side} name"
                    ),
                ],
                scoreTexts = [goals],
                overallFiller = rating,
                overallText = header.Text(
                    "",
                    TextStyle.Figure.Sized(26),
                    Place.BottomLeft(40, 30, 300, 8).For(side),
                    "Rating"
                ),
            }
        );
    }

    /// <summary>
    /// Returns the two value labels, home first, still empty. The figure function feeds only the
    /// bars, and takes 0 for home and 1 for away.
    /// </summary>
    private static Label[] Line(Element list, string title, Func<StatisticsManager, int, float> figure)
    {
        var line = list.Well(title, Place.Sized());
        line.Text(title, TextStyle.Caption.Sized(17).In(Theme.White), Place.CentreStrip(170));
        // The order of the bars matters: Comparison uses a bar's index as its side.
        line.Object.Add(new Comparison { Bars = [Bar(ScreenSide.Home), Bar(ScreenSide.Away)], Figure = figure });
        return [Value(ScreenSide.Home), Value(ScreenSide.Away)];

        Picture Bar(ScreenSide side)
        {
            // The centre lies at -90 - 110 = -200, so the home bar runs from -310 to -90 and
            // clears the title, which reaches 85 either way. Adding half the width keeps that
            // inner edge in place if BarWidth changes.
            var bar = line.Bar("Share", Place.Centre(BarWidth, 12, -90 - BarWidth / 2).For(side));
            // Each bar grows outwards from the title in the middle.
            bar.FillDirection = side == ScreenSide.Home ? FillDirection.Leftwards : FillDirection.Rightwards;
            return bar;
        }

        Label Value(ScreenSide side) =>
            line.Text("", TextStyle.Figure.Outwards(side), Place.LeftStrip(112, 20).For(side), $"{side} {title}");
    }

    /// <summary>Shows each side's share of a figure, the larger one in the accent colour.</summary>
    private sealed class Comparison : Component
    {
        public required Picture[] Bars { get; init; }
        public required Func<StatisticsManager, int, float> Figure { get; init; }

        /// <summary>
        /// The shares are worked out on enabling, not every frame, so the statistics must exist by
        /// then and later changes wait for the next enabling.
        /// </summary>
        protected override void OnEnable()
        {
            foreach (var (side, bar) in Bars.Index())
            {
                // Taking the side from 1 gives the opponent. Six shots against two fill 0.75 in
                // lime and 0.25 in muted; three each fill 0.5, both muted. A figure of 0 skips the
                // division, so nil against nil leaves both bars empty.
                var (own, other) = (Figure(MatchManager.Statistics!, side), Figure(MatchManager.Statistics!, 1 - side));
                (bar.Fill, bar.Color) = (own > 0 ? own / (own + other) : 0, own > other ? Theme.Lime : Theme.Muted);
            }
        }
    }
}
