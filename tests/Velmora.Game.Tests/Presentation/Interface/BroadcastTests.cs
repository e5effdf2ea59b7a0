/*
 * Checks the clock, score panel, tactic banner and statistics pop-up shown during a match. The
 * constructor kicks off and then sets the clock's scale to 0, so game time stands still while
 * user.Wait goes on in real seconds. Tests feed the graphics by triggering events or writing
 * figures into the match statistics, then read the labels. Those about timing set the scale back
 * to 1 to tell game seconds from real ones.
 */
using Velmora.Events;
using Velmora.Lab.Tour;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Tactics;
using Velmora.UI;
using Velmora.UI.MatchThemes;

namespace Velmora.Game.Tests.Presentation.Interface;

/// <summary>The graphics over a match. It is frozen at the kick-off, so that only the tests make news.</summary>
public sealed class BroadcastTests : MatchModeRun
{
    public BroadcastTests()
    {
        KickOff();
        Clock.Scale = 0;
        user.Wait(0.5f);
    }

    [Fact]
    public void TheClockShowsWholeSecondsAndRunsPastNinetyNine()
    {
        // Seconds are cut off, not rounded: 45.999 minutes is 45 minutes and 59.94 seconds and
        // shows as 45:59. Minutes are not wrapped at an hour.
        foreach (var (minutes, shown) in new[] { (0.5f, "00:30"), (45.999f, "45:59"), (120.5f, "120:30") })
        {
            EventManager.Trigger(new GameTimeEvent(minutes));
            Assert.Equal([shown], Visitor.Read("Clock"));
        }
    }

    [Fact]
    public void ScorersAreRevealedOneByOneInOrderAndAgainAtTheNextShowing()
    {
        var players = MatchManager.CurrentMatchDetails!.awayTeam.Players;
        user.Wait(3);
        // One goal more than the list can hold: the 51st counts in the score, but the last minute
        // listed stays 50'.
        for (var goal = 1; goal <= BigScorePanel.MAX_GOAL_PER_TEAM + 1; goal++)
            EventManager.Trigger(new GoalScoredEvent(true, players[goal % 11], goal));
        var list = The<BigScorePanel>().awayScorerHolder.Object;
        // A local function, so that the labels are read afresh at each check; names and minutes
        // alternate.
        string[] Listed() => [.. list.AllInChildren<Label>().Select(label => label.Text)];

        for (var showing = 0; showing < 2; showing++)
        {
            EventManager.Trigger(new InfoboardEvent());
            user.Wait(0.5f);
            // Half a second in, only two scorers are out. The second showing must give the same,
            // so the reveal starts over and does not keep the full list.
            Assert.Equal([players[1].Name, "1'", players[2].Name, "2'"], Listed());
            user.Wait(10);
            Assert.Equal("50'", Listed()[^1]);
            Assert.Equal(["51", "51"], Visitor.Read("Away goals"));
            // An event without content closes the panel, so that the next round opens it again.
            EventManager.Trigger<InfoboardEvent>(null);
            user.Wait(1);
        }
    }

    [Fact]
    public void ABannerFollowsTheLatestTacticAndClosesByGameTime()
    {
        var banner = The<TeamTacticsUI>().homeTacticPresenter;
        foreach (
            var tactic in new[]
            {
                TacticPresetTypes.ParkTheBus,
                TacticPresetTypes.Defensive,
                TacticPresetTypes.Offensive,
            }
        )
        {
            EventManager.Trigger(new TeamChangedTactic(MatchManager.Required.GameTeam1, tactic));
            user.Wait(0.1f);
        }

        // Six real seconds do not close the banner while game time is frozen, and the last of the
        // three quick changes is the one shown.
        user.Wait(6);
        Assert.Equal(
            ("Offensive", banner.xPoints[5], 1, true),
            (banner.tacticText.Text, banner.imageRect.Position.X, banner.GetFloat(), banner.IsActive)
        );
        Clock.Scale = 1;
        // Once time runs, the banner is still up after 3.9 s and gone after 4.1 s.
        user.Wait(3.9f);
        Assert.True(banner.IsActive);
        user.Wait(0.2f);
        Assert.False(banner.IsActive);
    }

    [Fact]
    public void APopUpStaysItsRealSecondsAndTheNextWaitsForGameSeconds()
    {
        var popUp = The<LiveStatistics>();
        user.Wait(4.8f);
        Assert.True(popUp.IsActive);
        // The pop-up goes although the game clock is stopped, and no other follows it in that
        // time.
        user.Wait(30);
        Assert.False(popUp.IsActive);

        Clock.Scale = 1;
        var resumedAt = Clock.Time;
        MatchLeg.PlayUntil(user, "Statistic");

        // Counted from the moment the clock resumes, so the 30 s waited while frozen do not bring
        // the next one nearer.
        Assert.InRange(Clock.Time - resumedAt, 12, 40);
        Assert.NotEqual("Player to Watch", popUp.infoText.Text);
    }

    [Fact]
    public void AllThirteenStatisticsWaitForFiguresWorthShowingAndThenShowThem()
    {
        var (popUp, match) = (The<LiveStatistics>(), MatchManager.Statistics!);
        var types = Enum.GetValues<StatisticsType>();
        Assert.Equal(types, popUp.options.Where(option => option.PickRate > 0).Select(option => option.SType));
        (match.shooting.Attempts[0], match.dribbling.PlayerDribbling[3], match.dribbling.PlayerDribbling[14]) = (
            4,
            56.25f,
            9.9f
        );
        // OpenStatistics returns false when it declines to show a type, so it serves as the filter
        // here. Four attempts to none and a best dribble of 9.9 on one side are not yet enough.
        Assert.Equal(
            [
                StatisticsType.PlayerToWatch,
                StatisticsType.TeamPossession,
                StatisticsType.TeamRunDistance,
                StatisticsType.PlayerRating,
            ],
            types.Where(popUp.OpenStatistics)
        );

        (match.shooting.Attempts[1], match.shooting.AttemptsOnTarget[0], match.dribbling.PlayerDribbling[14]) = (
            1,
            2,
            99.99f
        );
        (
            match.runningDistance.TeamDistances[0],
            match.runningDistance.TeamDistances[1],
            match.ballWinning.Winnings[1]
        ) = (123.456f, 250.5f, 3);
        var (passes, completed) = (match.passing.PlayerPassing, match.passing.PlayerSuccesfulPasses);
        (passes[2], completed[2], passes[5], completed[5], passes[12], completed[12]) = (8, 2, 5, 5, 1, 0);

        Assert.Equal("Attempts|4 / 2|1 / 0", Shown(StatisticsType.TeamAttempts));
        // Distances are divided by 100 and shown with at most two decimals: 123.456 gives 1.23.
        Assert.Equal("Distance|1.23 KM|2.5 KM", Shown(StatisticsType.TeamRunDistance));
        Assert.Equal("Ball Winning|0|3", Shown(StatisticsType.TeamBallWinning));
        Assert.Empty(Visitor.Read("Player name"));
        // Dribbles are multiplied by ten and rounded: 56.25 gives 562 and 99.99 gives 1000.
        Assert.Equal("Best Dribblers|562 METERS|1000 METERS", Shown(StatisticsType.PlayerBestDribblingDistance));
        // Player 5 with 5 of 5 comes before player 2 with 2 of 8; on the other side a single
        // failed pass is enough to be shown.
        Assert.Equal("Best Passers|5/5|0/1", Shown(StatisticsType.PlayerPassing));
        Assert.EndsWith(MatchManager.AllPlayers[5].MatchPlayer.Player.Name, Visitor.Read("Player name")[0]);

        // Opens the statistic as it reads it, and gives an empty string if it was declined.
        string Shown(StatisticsType type) =>
            popUp.OpenStatistics(type)
                ? string.Join('|', [popUp.infoText.Text, .. popUp.sides.Select(side => side.stats.Text)])
                : "";
    }
}
