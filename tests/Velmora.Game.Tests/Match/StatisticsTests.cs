/*
 * Checks how match events become statistics. Some tests trigger the events by hand in a chosen
 * order, others let the ball roll, and both then read the counters of the running match. The
 * counter arrays hold Home first and Away second. Order matters, because an event is judged by
 * what came before it.
 */
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Statistics;

namespace Velmora.Game.Tests.Match;

public sealed class StatisticsTests : MatchTest
{
    private static StatisticsManager Counts => MatchManager.Statistics!;

    [Fact]
    public void APassIsCompleteOnlyWhenItsOwnSideControlsItNext()
    {
        // The pass is completed by a team-mate's control. The cross counts as a second pass but is
        // lost when Away controls the ball, and Home's later touch must not rescue it: 1 of 2
        // gives 50 per cent.
        EventManager.Trigger(new PlayerPassEvent(Forward(Home), 10));
        EventManager.Trigger(new PlayerControlBallEvent(Side(Home).GamePlayers[5], 1));
        EventManager.Trigger(new PlayerCrossEvent(Forward(Home), 10));
        EventManager.Trigger(new PlayerControlBallEvent(Forward(Away), 1));
        EventManager.Trigger(new PlayerControlBallEvent(Forward(Home), 1));

        Assert.Equal([2, 0], Counts.passing.Passes);
        Assert.Equal([1, 0], Counts.passing.SuccesfulPasses);
        Assert.Equal([50, 0], Counts.passing.PassingPercentage);
        Assert.Equal(2.3f, Counts.PlayerRating(Forward(Home).MatchPlayer.Player.id));
    }

    [Theory]
    [InlineData("nowhere", 1)]
    [InlineData("goal line", 0)]
    [InlineData("touch line", 0)]
    public void ACatchPutsAShotOnTargetUnlessItHasGoneOutMeanwhile(string outOver, int onTarget)
    {
        EventManager.Trigger(new PlayerShootEvent(Forward(Home), 25));
        if (outOver == "goal line")
            EventManager.Trigger(new OutEvent(2));
        if (outOver == "touch line")
            EventManager.Trigger(new ThrowInEvent(new Vector3(100, 0, 0)));
        // The parry and the catch are two saves but at most one shot on target. A ball that went
        // out in between ends the shot, yet both saves still count.
        EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(Keeper(Away), 5));
        EventManager.Trigger(new KeeperSavesTheBallEvent(Keeper(Away), 1));

        Assert.Equal([1, 0], Counts.shooting.Attempts);
        Assert.Equal([onTarget, 0], Counts.shooting.AttemptsOnTarget);
        Assert.Equal([0, 2], Counts.saves.BallSaves);
    }

    [Fact]
    public void AnOwnGoalGoesToAnAttackerAndIsNotOnTarget()
    {
        Kick(Home, new Vector3(1, 0.5f, 34), new Vector3(-20, 0, 0));
        Game.Play(0.5f);

        Assert.Equal(1, Manager.awayTeamScore);
        Assert.Equal([0, 0], Counts.shooting.AttemptsOnTarget);
        // Exactly one entry may hold a goal, and its key must lie from 11 to 21.
        Assert.InRange(Assert.Single(Counts.shooting.PlayerGoal, entry => entry.Value > 0).Key, 11, 21);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Home)]
    [InlineData(Away)]
    public void BeingPlacedForARestartIsNoDistanceRun(int? lastTouch)
    {
        // Without a last touch the opening kick-off is measured; otherwise the ball goes over
        // Home's goal line, giving a corner or a goal kick.
        if (lastTouch is { } side)
            Kick(side, new Vector3(1, 0.15f, 10), new Vector3(-20, 0, 0));
        PlayUntil(MatchStatus.WaitingForKickOff);
        // The total is taken while the players stand ready, so a jump to their places that was
        // booked as running once play resumes would show in the difference.
        var before = Counts.runningDistance.TeamDistances.Sum();
        PlayUntil(MatchStatus.Playing);
        Game.Step(3);

        Assert.InRange(Counts.runningDistance.TeamDistances.Sum() - before, 0, 10);
    }
}
