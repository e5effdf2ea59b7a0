/*
 * Follows whole levels through their rules: kicks and seconds that run out, stars, saved progress,
 * slow motion and pause. Practice.Of sets up a level, its change callback adjusts the limits
 * before the level restarts, and the tests then shoot, wait for the next turn and read
 * LevelManager. A result and the end of its turn are separate moments, so most checks depend on
 * whether AwaitNextTurn has run.
 */
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Platform.Storage;
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Shooting.Practice;

namespace Velmora.Game.Tests.Shooting;

public class LevelInPlayTests
{
    [Fact]
    public void ALevelOfThreeShotsGivesThreeKicksAndAContinueThreeMore()
    {
        using var practice = Of(change: level => level.MaxShots = 3);
        Coins.Credit(100);
        // The label is read before each kick, so it shows 3, 2 and 1. A ball at (5, 1) goes wide,
        // which spends a kick without adding points.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal([$"{left}"], Visitor.Read("Shots left"));
            practice.ShootAt(5, 1);
            practice.AwaitNextTurn();
        }
        Assert.True(LevelManager.IsOver);

        practice.User.Click("Play on");
        practice.Game.Play(4);
        Assert.False(LevelManager.IsOver);
        Assert.Equal(3, Attempt.Play(practice.Striker).Kicks);
    }

    [Fact]
    public void ThreeStarsEndTheLevelOnceAndNoSwipeCountsAfterwards()
    {
        using var practice = Of(change: level =>
            (level.BronzeReq, level.SilverReq, level.GoldReq, level.MaxShots) = (25, 50, 100, 2)
        );
        var openings = 0;
        Level.AfterGame2.Clicked += () => openings++;
        // The corner at (3, 2) pays 100 points, which meets GoldReq with the first of two shots,
        // so a kick is still left when the level ends.
        practice.From(0, -20, keeper: false).ShootAt(3, 2);
        Assert.Equal((3, 0.865f), (Level.trophyInt, Level.BarFiller.Fill));
        practice.AwaitNextTurn();

        var shotEvents = practice.ShotEvents;
        // Tries both ways into another turn after the end, a full swipe and a forced reset.
        // Neither may add a shot event, a second opening or the continue window.
        practice.SwipeAndHold();
        practice.Hand.Release();
        DemoShoot.share!.Reset(shouldRandomNewPos: true);
        practice.Game.Play(4);
        Assert.Equal((1, shotEvents, false), (openings, practice.ShotEvents, Level.continueWindow.IsActive));
        Assert.Equal(3, DataSaver.instance.StageStars[LevelNumber]);
    }

    [Fact]
    public void ATimerLevelCountsSecondsAndEndsAtTheTurnAfterTheLast()
    {
        using var practice = Of(change: level => (level.IsTimer, level.MaxShots) = (true, 8));
        practice.ShootAt(5, 1);
        practice.AwaitNextTurn();
        Assert.False(LevelManager.IsOver);
        // MaxShots counts seconds here. The first turn and these 6 s use up all 8, yet the level
        // stays open until one more turn has been finished.
        practice.Game.Play(6);
        Assert.Equal((0, false), (LevelManager.currShoots, LevelManager.IsOver));

        practice.ShootAt(5, 1);
        practice.AwaitNextTurn();
        Assert.True(Level.continueWindow.IsActive);
    }

    [Fact]
    public void ReplayingALevelWorseTakesNoProgressAway()
    {
        // With BronzeReq at 0 a visit without a goal already meets the first star, a worse result
        // than the three stars stored below.
        using var practice = Of(change: level => level.BronzeReq = 0);
        DataSaver.instance.StageStars.AddRange([3, 2]);
        Settings.SetInt("NewLevels", 9);
        Level.LoadHome();
        practice.Game.PlayUntil(() => SceneDirector.CurrentName == SceneNames.Menu);
        Assert.Equal((3, 9), (DataSaver.instance.StageStars[LevelNumber], LevelsControl.HighestOpen));
    }

    [Fact]
    public void SlowMotionIsSmoothAndDoesNotUndoAPause()
    {
        using var practice = Of().From(0, -20, keeper: false);
        SlowMotion.share._slowMotionAfterCount = 0;
        practice.SwipeAndHold();
        practice.Hand.Release();
        practice.Game.PlayUntil(() => Clock.Scale < 1);
        practice.Game.Step(2);
        // In each frame the ball must advance by its speed times the scaled frame time, within
        // 0.005. A ball moved only in some of the frames would fail here.
        for (var frame = 0; frame < 10; frame++)
        {
            var before = Ball.Z;
            practice.Game.Step();
            Assert.Equal(Shoot.share._zVelocity * Clock.Delta, Ball.Z - before, 0.005f);
        }

        practice.User.Press(Key.Escape);
        // The pause holds the scale at 0.01. These 3 s give slow motion time to run out, which
        // must not raise the scale behind the pause.
        practice.Game.Play(3);
        Assert.Equal(0.01f, Clock.Scale);
        practice.User.Click("Resume");
        practice.AwaitNextTurn();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ALevelDoesNotEndBehindThePause()
    {
        using var practice = Of(change: level => level.MaxShots = 1);
        practice.ShootAt(5, 1);
        // This lands between the result and the end of the turn: shouldreset is already true, and
        // the pause must keep it so for 20 s without ending the level.
        practice.Game.Play(1.35f);
        practice.User.Press(Key.Escape);
        practice.Game.Play(20);
        Assert.Equal((true, false), (LevelManager.shouldreset, LevelManager.IsOver));
        practice.User.Click("Resume");
        practice.User.WaitFor("Finish");
    }
}
