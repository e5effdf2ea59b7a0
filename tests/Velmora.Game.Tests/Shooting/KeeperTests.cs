/*
 * Plays real shots at the goalkeeper and checks how often he saves, how a caught ball is held, how
 * his level is kept, and how a replay treats him. The tests run a Practice, which counts catches
 * and results through static game events, and read the live keeper and shooter through their share
 * fields. Saves are judged as ranges over many shots, since one shot says little about a level.
 * The Workshop scene shoots by itself, while the Stadium tests aim each ball.
 */
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Shooting.Practice;

namespace Velmora.Game.Tests.Shooting;

public class KeeperTests
{
    private const int Shots = 80;

    [Fact]
    public void AgainstTheComputerTheBestKeeperSavesClearlyMoreThanTheWorstAndNeitherAllOrNone()
    {
        var (worst, best) = (SavesAt(0), SavesAt(12));
        // Integer division makes the bounds 26 for the worst keeper and 66 for the best, who must
        // also save 20 more than the worst. With 10 saves at level 0, level 12 has to reach 30 to
        // 66.
        Assert.InRange(worst, 1, Shots / 3);
        Assert.InRange(best, worst + Shots / 4, Shots * 5 / 6);

        static int SavesAt(int level)
        {
            using var practice = new Practice(SceneNames.Workshop);
            GoalKeeperLevel.share.setLevel(level);
            // Both waits are cut to 0.2 s so that 80 shots fit into the limit of 640 s of game
            // time.
            Stage.Find<DemoShootAI>()!.shootAfter = Stage.Find<AutoResetAfterShootFinish>()!.resetAfter = 0.2f;
            practice.Game.PlayUntil(() => practice.Results.Count == Shots, withinSeconds: Shots * 8);
            return practice.Catches;
        }
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(6, 6, 8)]
    public void HeReachesALowBallWideOfHimAsFarAsAHighOneAndFurtherAtAHigherLevel(int level, int least, int most)
    {
        // He reads the ball flying straight on, a metre above where a dropping ball arrives: a low ball once beat him at
        // every level.
        using var practice = Of(change: data => (data.GKLevel, data.MaxShots) = (level, 99));
        // Each height gets eight shots, four spots times two sides, so least and most are counts
        // out of 8. The sixteen turns share one level, which is why MaxShots is raised to 99.
        Assert.All(
            new[] { 0.35f, 1.4f },
            height =>
                Assert.InRange(
                    Catches(practice, [(0, -18), (0, -25), (6, -22), (-6, -28)], aside: 2.5f, height),
                    least,
                    most
                )
        );
    }

    private static int Catches(Practice practice, (float X, float Z)[] spots, float aside, float height)
    {
        // Practice.Catches keeps growing over the whole practice, so only the difference belongs
        // to this call.
        var before = practice.Catches;
        foreach (var (x, z) in spots)
        foreach (var side in new[] { -1, 1 })
        {
            practice.From(x, z);
            practice.ShootAt(side * aside, height);
            practice.AwaitNextTurn();
        }
        return practice.Catches - before;
    }

    [Fact]
    public void ACaughtBallIsHeldForASecondAndPutBackOnItsSpot()
    {
        using var practice = Of().From(4, -21);
        // Aiming at the keeper's own X makes him catch the ball, and a catch is reported as
        // Area.None. The times below count from that result: still in his hand after 0.8 s, back
        // on its spot after 1.1 s.
        Assert.Equal(Area.None, practice.ShootAt(GoalKeeper.share.Transform.Position.X, 1));
        practice.Game.Play(0.8f);
        Assert.True(Vector3.Distance(Ball, ShootAI.shareAI.handBone.Position) < 0.1f);
        practice.Game.Play(0.3f);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, -21), Ball.Flat), 0.01f);
    }

    [Fact]
    public void HandingTheKeeperToTheUserAndBackKeepsHisLevel()
    {
        using var practice = Of(change: level => level.GKLevel = 4);
        GoalKeeperHorizontalFly.share.IsAIControl = false;
        Assert.Equal(GoalKeeperLevel.HumanLevel, GoalKeeperLevel.share._level);
        GoalKeeperHorizontalFly.share.IsAIControl = true;
        // Levels 14 and -1 are both refused and leave 4 in place. The refusal of -1 adds the last
        // warning, so the one for 14 is second from the end.
        GoalKeeperLevel.share.setLevel(14);
        GoalKeeperLevel.share.setLevel(-1);
        Assert.Equal(4, GoalKeeperLevel.share._level);
        Assert.Equal("Level 14 excceed tha max level : 14", practice.Game.Warnings[^2]);
    }

    [Fact]
    public void TheComputersPathRunsFromNearThePostBackTowardsTheBall()
    {
        using var practice = Of();
        Assert.Equal(2.72f, ShootAI.DataShootAI.At(18)._yMid_Min, 0.001f);
        Assert.Equal(35, ShootAI.DataShootAI.At(48)._distance);

        // The path is listed from the goal end: its first point lies at Z -3, and no point goes
        // back as far as the ball at -25.
        var path = ShootAI.shareAI.createPath(Direction.Left, curveLevel: 1, difficulty: 1, new Vector3(5, 0.16f, -25));
        Assert.InRange(ShootAI.shareAI._debugPath[0].X, -3.45f, -3.3f);
        Assert.Equal(-3, path[0].Z, 0.001f);
        Assert.All(path, point => Assert.InRange(point.Z, -24.99f, -2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplayRepeatsTheShotWithoutJudgingIt(bool caught)
    {
        using var practice = new Practice(SceneNames.Workshop, developer: true);
        int shots = 0,
            catches;
        // Shots are played until one ends as the case wants. The condition reads as (a catch was
        // added) != caught, so with caught true it repeats after each shot that the keeper did not
        // catch.
        do
        {
            catches = practice.Catches;
            practice.Game.PlayUntil(() => practice.Results.Count > shots, withinSeconds: 20);
            shots = practice.Results.Count;
        } while (practice.Catches != catches != caught);
        Stage.Find<DemoShootAI>()!.AutoShoot = false;

        // A missed ball flies on by itself from the goal's mouth; a caught one ends where the keeper held it last.
        var end = ShootRecord.share.ballRecordPosRot[^1].speed;
        // While the keeper controls the ball, end follows it and so finishes at the last held
        // position. After a miss it keeps the speed field of the last record, which is compared
        // with a position below.
        practice.Game.PlayUntil(() =>
        {
            if (ShootAI.shareAI._gkControlled)
                end = Ball;
            return !LevelManager.shouldreset && !ShootAI.shareAI._gkControlled;
        });
        practice.User.Click("Tune");
        practice.User.Click("Replay");

        practice.Game.PlayUntil(() => ShootRecord.share.shouldReplay);
        Assert.False(GoalKeeper.share.Enabled);
        var heldInReplay = false;
        // Stops at the first sign of a catch or at the end of the replay, whichever comes first,
        // so a wrong catch is reported by its own message.
        practice.Game.PlayUntil(() =>
            (heldInReplay |= ShootAI.shareAI._gkControlled) || !ShootRecord.share.shouldReplay
        );
        Assert.False(heldInReplay, "the keeper caught the replayed ball");
        Assert.Equal(0, Vector3.Distance(end, Ball), 0.01f);
        practice.Game.Play(5);
        Assert.Equal((shots, true), (practice.Results.Count, GoalKeeper.share.Enabled));
    }
}
