/*
 * Plays the contests against the computer: the duel, goalkeeping and the tournament's shoot-outs.
 * Practice supplies the game, the striker and a record of results, and the tests compare these
 * with the counters kept by the match objects. Outcomes are forced where a test needs them: a shot
 * at the keeper's own position is caught, and the opponent's chance is set to 0 or 100. Shots are
 * taken one at a time, waiting for the next turn before going on.
 */
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Shooting.Practice;

namespace Velmora.Game.Tests.Shooting;

public class ContestTests
{
    [Fact]
    public void ADuelAlternatesTenKicksAndCountsACatchAsOneMiss()
    {
        using var practice = new Practice(SceneNames.Duel);
        var duel = Stage.Find<SimpleMatchLogic>()!;
        // One pass covers a pair of kicks, the user's and then the computer's. A wall stands in
        // the passes with an odd number.
        for (var turn = 0; turn < duel.maxTurn; turn++)
        {
            practice.Game.PlayUntil(() => Attempt.BallIsWaiting);
            var spot = Ball.Flat;
            Assert.Equal(turn % 2 == 1, Stage.Find<BarreraScript>() is not null);
            // The first shot goes straight at the keeper, to force the catch that is checked
            // below.
            if (turn == 0)
                practice.ShootAt(GoalKeeper.share.Transform.Position.X, 1);
            else
                practice.Striker.Kick();

            practice.User.WaitFor("Keeper left");
            // The keeper buttons appear once the user has kicked and the computer has not: in pass
            // 2, two full pairs and one kick make 5.
            Assert.Equal(2 * turn + 1, duel._count);
            // The ball has to lie where the user kicked from, so both sides shoot from the same
            // spot.
            Assert.Equal(0, Vector3.Distance(spot, Ball.Flat), 0.01f);
            if (turn == 0)
                Assert.Equal((1, 0), (practice.Catches, duel.CountGoalMe));
        }

        practice.User.WaitFor("Play again");
        // Results alternate between user and computer, and Area.None is a miss. In pairs, goal,
        // miss, goal, goal becomes [1, 0] and [1, 1]: two goals to one.
        var goals = practice.Results.Select(area => area == Area.None ? 0 : 1).Chunk(2).ToList();
        var (mine, theirs) = (goals.Sum(turn => turn[0]), goals.Sum(turn => turn[1]));
        Assert.Equal((10, mine, theirs), (practice.Results.Count, duel.CountGoalMe, duel.CountGoalAi));
        Assert.Equal(
            mine > theirs ? "You Won"
                : mine < theirs ? "You Lose"
                : "Duel",
            duel.textResult.Text
        );

        practice.User.Click("Play again");
        Assert.Equal((0, true), (duel._count, Attempt.BallIsWaiting));
    }

    [Fact]
    public void ASwipeThatStartsOnAnyWordOfTheDuelsBoardsKicksNothing()
    {
        using var practice = new Practice(SceneNames.Duel);
        practice.Game.PlayUntil(() => Attempt.BallIsWaiting);
        var words = CanvasProbe.Texts();
        // Lists the words with nothing at their centre to catch a touch, so a failure names them.
        Assert.Equal([], words.Where(word => CanvasInput.HitAt(word.Rect.Centre) is null).Select(word => $"{word}"));

        var level = words.Single(word => word.Text == "CPU level").Rect.Centre;
        // An upward swipe would normally kick; begun on a label, it must leave the ball waiting.
        practice.User.Drag(level, level + new Vector2(0, 300));
        Assert.True(Attempt.BallIsWaiting);
    }

    [Fact]
    public void TheUsersKeeperFollowsButtonsAndArrowKeysAsSeenFromBehindTheGoal()
    {
        using var practice = new Practice(SceneNames.KeepGoal);
        var keeper = GoalKeeper.share.Transform;
        // Measured on screen and not in the world, because left and right are meant as the user
        // sees them.
        var start = OnScreen(keeper.Position).X;
        InputFeed.Set(Key.Left, down: true);
        practice.Game.Play(0.3f);
        InputFeed.Set(Key.Left, down: false);
        // Gives the release of the key two frames to take effect, so the position read next should
        // no longer change.
        practice.Game.Step(2);
        var left = OnScreen(keeper.Position).X;
        practice.Game.Play(0.2f);
        Assert.True(left < start - 20);
        Assert.Equal(left, OnScreen(keeper.Position).X);

        practice.User.Click("Keeper right");
        Assert.True(OnScreen(keeper.Position).X > left);

        // The computer shoots every few seconds, which brings the keeper back to the middle for each new turn.
        var posts = new[] { GoalDetermine.share._poleLeft, GoalDetermine.share._poleRight }.Select(post =>
            post.Position.X
        );
        var widest = 0f;
        foreach (var arrow in (Key[])[Key.Left, Key.Right])
        {
            InputFeed.Set(arrow, down: true);
            for (var frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
            {
                practice.Game.Step();
                widest = Math.Max(widest, Math.Abs(keeper.Position.X));
            }
            InputFeed.Set(arrow, down: false);
        }
        // The keeper must reach at least 2.5 from the middle, yet stay 0.3 or more inside the
        // post, even with an arrow held for five seconds.
        Assert.InRange(widest, 2.5f, posts.Max() - 0.3f);
    }

    [Fact]
    public void AShootOutIsPlayedThroughThreeTiesToTheCup()
    {
        using var practice = new Practice(SceneNames.Tournament);
        // With a chance of 0 the opponent does not score, so the ties end without extra kicks:
        // three ties of five make 15.
        Stage.Find<P1VSP2>()!.chancesByRound = [0];
        var attempt = Attempt.Play(practice.Striker);
        Assert.Equal((3, 15), (attempt.Stars, attempt.Kicks));
        practice.User.WaitFor("Collect");
    }

    [Fact]
    public void ALaterRoundBringsAStrongerOpponent()
    {
        using var practice = Of(LevelSystem.GameMode.tournament);
        var tie = Stage.Find<P1VSP2>()!;
        // The chance is 0 in the first tie and 100 in the second, so the opponent's goals reveal
        // which entry was used.
        tie.chancesByRound = [0, 100];
        // The first tie is played to its end to reach the next round; two kicks of the second are
        // enough to see the opponent score twice.
        foreach (var (round, kicks) in ((int, int)[])[(0, P1VSP2.KicksEach), (1, 2)])
        {
            practice.User.Click(round == 0 ? "Play" : "Continue");
            if (round > 0)
                practice.User.Click("Play");
            for (var kick = 0; kick < kicks; kick++)
            {
                practice.ShootAt(-3, 2);
                practice.AwaitNextTurn();
            }
            Assert.Equal((round, round * 100), (tie.TableTournament.PhaseNumber, tie.chances));
            Assert.Equal((round == 0 ? 0 : kicks, kicks), (tie.p2gols, tie.p2Shoots));
        }
    }

    [Fact]
    public void ADrawnTieGoesOnAndALostOneRecordsNothingMore()
    {
        using var practice = Of(LevelSystem.GameMode.tournament);
        var tie = Stage.Find<P1VSP2>()!;
        practice.User.Click("Play");
        foreach (var chances in (int[])[0, 100])
        {
            // Sets the chance of the tie in progress. The user's shots are all caught, so 0 gives
            // a goalless draw, and 100 then loses the second series 0 to 5.
            tie.chances = chances;
            for (var kick = 0; kick < P1VSP2.KicksEach; kick++)
            {
                // At the start of the second series both counts must be 0 again, which shows that
                // a draw begins a new series within the same tie.
                Assert.Equal((kick, kick), (tie.p1Shoots, tie.p2Shoots));
                practice.ShootAt(GoalKeeper.share.Transform.Position.X, 1);
                practice.AwaitNextTurn();
            }
        }
        Assert.Equal(10, practice.Catches);
        Assert.True(Visitor.Sees("Knocked out"));

        // Asks for another kick after the defeat. No turn may open, and the counts must stay as
        // the lost series left them.
        DemoShoot.share!.Reset(shouldRandomNewPos: true);
        Assert.Equal((5, 5, 0, 5), (tie.p1Shoots, tie.p2Shoots, tie.p1gols, tie.p2gols));
        Assert.False(Shoot.share.TurnIsOpen);
        Assert.All(tie.TableTournament.EightScores, score => Assert.Equal(0, score));
    }
}
