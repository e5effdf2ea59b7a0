/*
 * Checks what each game mode puts in front of the goal and what it pays: targets, rings, a steel
 * wall with holes, and a wall of defenders. Practice.Of starts a level in the wanted mode, and
 * From begins a turn from a chosen spot, mostly without the keeper so that only the mode decides
 * the result. Points are read from LevelManager.totalGoals, which adds up over the level, and
 * scene objects are looked up through Stage.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Shooting.Practice;
using static Velmora.Progression.LevelSystem;

namespace Velmora.Game.Tests.Shooting;

public class ModeTests
{
    [Theory]
    [InlineData(GameMode.freeKick, 100, 100)]
    [InlineData(GameMode.penalty, 100, 100)]
    [InlineData(GameMode.palo, 100, 200)]
    [InlineData(GameMode.dianaStatic, 150, 150)]
    [InlineData(GameMode.dianaMobile, 100, 150)]
    [InlineData(GameMode.circles, 300, 400)]
    [InlineData(GameMode.goalSpot, 100, 100)]
    [InlineData(GameMode.boxTakeDown, 25, 375)]
    public void AWellAimedShotEarnsTheModesPoints(GameMode mode, int least, int most)
    {
        using var practice = Of(mode).From(2, -20, keeper: false);
        // Two seconds without a kick must score nothing, so moving targets cannot pay by
        // themselves.
        practice.Game.Play(2);
        Assert.Equal(0, LevelManager.totalGoals);

        practice.Striker.Kick();
        practice.AwaitNextTurn();
        Assert.InRange(LevelManager.totalGoals, least, most);
        Assert.Equal([$"{LevelManager.totalGoals}"], Visitor.Read("Score"));
    }

    [Theory]
    [InlineData(GameMode.freeKick, false)]
    [InlineData(GameMode.palo, true)]
    [InlineData(GameMode.dianaStatic, true)]
    public void APlainGoalPaysNothingWhereTheLevelAsksForMore(GameMode mode, bool isPoints)
    {
        using var practice = Of(mode, level => level.IsPoints = isPoints).From(0, -20, keeper: false);
        // The ball does go in, as Area.Normal shows. SwipeTests gets 25 points for the same aim,
        // but here the total stays 0.
        Assert.Equal((Area.Normal, 0), (practice.ShootAt(0, 0.8f), LevelManager.totalGoals));
    }

    [Fact]
    public void EveryHoleOfTheSteelWallLetsAShotThroughAndAPlateDoesNot()
    {
        using var practice = Of(GameMode.goalSpot, level => level.MaxShots = 99);
        var wall = Stage.Find<GoalSpotMode>()!;
        HashSet<float> rowsHit = [];
        // The holes change from turn to turn, so shots go on until three different heights have
        // been hit. The set ignores a repeated height, which leaves the number of shots open and
        // needs the high MaxShots.
        while (rowsHit.Count < 3)
        {
            practice.From(-4, -20, keeper: false).Game.Play(0.7f);
            var hole = wall.Holes[0];
            Assert.Equal(Area.Normal, practice.ShootAt(hole.X, hole.Y));
            rowsHit.Add(hole.Y);
        }
        practice.From(-4, -20, keeper: false).Game.Play(0.7f);
        Assert.Equal(Area.None, practice.ShootAt(3.2f, 1.2f));
    }

    [Fact]
    public void EveryPlaceOfEveryRingCanBePassed()
    {
        using var practice = Of(GameMode.circles, level => level.MaxShots = 99);
        var rings = Stage.FindAll<circleScript>();
        // ToList takes the full position arrays now. The loop below overwrites ring.Positions with
        // a single place, and a lazy query would find only that one on the second pass.
        var places = rings.Select(ring => ring.Positions).ToList();
        foreach (var side in (int[])[0, 1])
        {
            foreach (var (ring, own) in rings.Zip(places))
                ring.Positions = [own[side]];
            practice.From(0, -22, keeper: false).ShootAt(side == 0 ? -2.8f : 2.8f, 2);
            // The multiplier equals the number of rings only if the ball went through each of
            // them.
            Assert.Equal(ShootingTuning.Shipped.Rings.Length, circleScript.multiplicator);
        }
        Assert.Equal(800, LevelManager.totalGoals);
    }

    [Theory]
    [InlineData(0, -20, 6)]
    [InlineData(-10, -20, 4)]
    [InlineData(15, -17, 2)]
    public void TheWallCoversTheNearPostWithMoreMenTheMoreCentralTheKick(float x, float z, int men)
    {
        using var practice = Of(change: level => level.isWallKick = true).From(x, z);
        var defenders = Stage.FindAll<BarreraScript>();
        Assert.Equal(men, defenders.Count);
        Assert.All(defenders, defender => Assert.Equal(z + 11, defender.Transform.Position.Z, 0.01f));
        var post = x < 0 ? -3.72f : 3.72f;
        // The second body stands on the line from the ball to the near post, 11 in front of the
        // ball. From (-10, -20) the share is 11 / 20 = 0.55, which gives X = -10 + 0.55 * 6.28 =
        // -6.55.
        Assert.Equal(float.Lerp(x, post, 11 / -z), Wall.share!._bodies[1].Transform.Position.X, 0.01f);

        Practice.Level._isWallKick = false;
        practice.From(x, z);
        Assert.Empty(Stage.FindAll<BarreraScript>());
    }

    [Fact]
    public void ACarelessPlayerIsNeverLeftWaitingForTheNextTurn()
    {
        using var practice = Of(GameMode.goalSpot, level => level.MaxShots = 25);
        // All 25 kicks are only reached if every turn comes to an end, however badly the ball was
        // struck.
        Assert.Equal(25, Attempt.Play(new CarelessStriker(new Hand(practice.User, seed: 2))).Kicks);
    }
}
