/*
 * Checks how a finger's path becomes a shot: its direction, length, hold and release, and the
 * gestures that must not kick. Practice's Hand presses, moves and lets go at screen points, which
 * OnScreen projects from places in the scene. SwipeTo and Crossing turn such a gesture into the
 * point where the ball passes the goal line. Practice keeps shot events apart from results,
 * because one shot can raise several events but is decided once. The keeper is mostly switched off
 * so that the flight alone decides.
 */
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Shooting.Practice;

namespace Velmora.Game.Tests.Shooting;

public class SwipeTests
{
    [Fact]
    public void EachScoringAreaCanBeHitAndPaysItsPoints()
    {
        using var practice = Of();
        (float X, float Y, Area Area, int Points)[] shots =
        [
            (0, 2, Area.Top, 50),
            (-3, 0.8f, Area.Left, 50),
            (3, 0.8f, Area.Right, 50),
            (-3, 2, Area.CornerLeft, 100),
            (3, 2, Area.CornerRight, 100),
            (0, 0.8f, Area.Normal, 25),
            (5, 1, Area.None, 0),
        ];
        // Each shot restarts the turn from the same spot. totalGoals adds up over the level, so
        // the points of one shot are the difference.
        foreach (var (x, y, area, points) in shots)
        {
            var before = LevelManager.totalGoals;
            Assert.Equal(area, practice.From(-6, -22, keeper: false).ShootAt(x, y));
            Assert.Equal(points, LevelManager.totalGoals - before);
        }
        practice.AwaitNextTurn();
        // The saved list holds grades, not points: 100 is stored as 3, 50 as 2, 25 as 1 and a miss
        // as 0.
        Assert.Equal([2, 2, 2, 3, 3, 1, 0], DataSaver.instance.lastGoalPoints[^7..]);
    }

    /// <summary>
    /// Length counts relative to the screen: 395 of 960 and 790 of 1920 are both about 0.41 of the
    /// height and clear the wall, while 250 of 960 is 0.26 and does not.
    /// </summary>
    [Theory]
    [InlineData(960, 395, true)]
    [InlineData(1920, 790, true)]
    [InlineData(960, 250, false)]
    public void ALongSwipeClearsTheWallAndAShortOneDoesNot(int screenHeight, float length, bool clears)
    {
        using var practice = Of(change: level => level.isWallKick = true);
        // The new size, 540 by 960 in the first case, has to be set before OnScreen is used, since
        // the projected points depend on it.
        Screen.Resize(screenHeight * 9 / 16, screenHeight);
        practice.From(0.1f, -20, keeper: false);
        var hitWall = false;
        Shoot.EventBallContact += contact => hitWall |= contact.Other.Object.Tag == ShotTags.Wall;

        var end = OnScreen(new Vector3(0.8f, 0.45f, 0));
        // Both lengths end at the same point and start straight below it, so nothing but the
        // length differs between the cases.
        practice.Hand.Press(end - new Vector2(0, length));
        practice.Hand.MoveTo(end);
        practice.Game.PlayUntil(() => practice.Results.Count > 0);

        Assert.Equal((!clears, clears ? Area.Top : Area.None), (hitWall, practice.Results[0]));
        if (clears)
            Assert.InRange(Ball.X, 1.2f, 1.8f);
    }

    [Theory]
    [InlineData(6, 1, 0)]
    [InlineData(-9, 2, 0)]
    [InlineData(5, 0, -19)]
    public void ASwipeAimedWideOrSidewaysGoesWide(float x, float y, float z)
    {
        using var practice = Of().From(0, -22, keeper: false);
        // The last case ends at Z -19, only 3 ahead of the ball but 5 to its side, which makes the
        // swipe almost sideways.
        var (crossing, area) = SwipeTo(practice, new Vector3(x, y, z), hold: 0.3f);
        Assert.Equal(Area.None, area);
        Assert.True(Math.Abs(crossing.X) > 4.5f, $"crossed at {crossing}");
    }

    [Fact]
    public void TheLongerTheFingerStaysDownTheHigherTheBallFliesWithoutAJump()
    {
        using var practice = Of(change: level => level.MaxShots = 20);
        var heights = new List<float>();
        foreach (var hold in (float[])[0.35f, 0.45f, 0.55f])
        {
            practice.From(0, -20, keeper: false);
            heights.Add(SwipeTo(practice, new Vector3(2, 1.5f, 0), hold).Crossing.Y);
            practice.AwaitNextTurn();
        }
        Assert.True(heights[0] > 0.3f, $"heights {string.Join(", ", heights)}");
        // Zip pairs each height with the next one. Each extra 0.1 s of hold must lift the crossing
        // by 0.1 to 1, so a flat step and a sudden jump both fail.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.1f, 1));
    }

    [Fact]
    public void EachFurtherMomentOfHoldAfterTheKickLiftsTheBallAStepHigher()
    {
        using var practice = Of(change: level => level.MaxShots = 30);
        var (heights, kickTimes) = (new List<float>(), new List<float>());
        Shoot.EventShoot += () => kickTimes.Add(Clock.Time);
        // Seven holds, from 0.35 to 0.65 s. The limit of 0.67 leaves room for the rounding error
        // that adding 0.05f builds up.
        for (var hold = 0.35f; hold < 0.67f; hold += 0.05f)
        {
            practice.From(0, -20, keeper: false);
            var kicks = kickTimes.Count;
            practice.Hand.Press(OnScreen(Ball));
            practice.Hand.MoveTo(OnScreen(new Vector3(1.5f, 1, 0)), speed: 3);
            // The hold is timed from the kick, not from the end of the finger's move.
            // kickTimes[kicks] is the first kick of this round, and later events of the same shot
            // do not shift it.
            practice.Game.PlayUntil(() => kickTimes.Count > kicks && Clock.Time - kickTimes[kicks] >= hold);
            practice.Hand.Release();
            heights.Add(Crossing(practice).Y);
            practice.AwaitNextTurn();
        }
        var shown = string.Join(", ", heights.Select(height => height.ToString("0.00")));
        Assert.True(heights[0] < 0.9f && heights[^1] > 1.9f, shown);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.05f, 0.6f));
    }

    [Fact]
    public void APenaltyGoesWhereItIsSwipedWhicheverSpotTheTurnDrew()
    {
        using var practice = Of(LevelSystem.GameMode.penalty);
        var crossings = new List<float>();
        // The spots lie 30 apart, but the same swipe must cross within 0.3. An aim that still used
        // the drawn X would spread the crossings.
        foreach (var drawnX in (float[])[-15, 0, 15])
        {
            practice.From(drawnX, -17, keeper: false);
            crossings.Add(SwipeTo(practice, new Vector3(1.5f, 1.5f, 0), hold: 0.5f).Crossing.X);
            practice.AwaitNextTurn();
        }
        Assert.True(crossings.Max() - crossings.Min() < 0.3f, $"crossed at {string.Join(", ", crossings)}");
    }

    /// <summary>A swipe from the ball at a human pace, with the finger left down a while at its end.</summary>
    private static (Vector3 Crossing, Area Area) SwipeTo(Practice practice, Vector3 end, float hold)
    {
        practice.Hand.Press(OnScreen(Ball));
        practice.Hand.MoveTo(OnScreen(end), speed: 3);
        practice.Hand.Wait(hold);
        practice.Hand.Release();
        // The order matters: Crossing plays the game until the shot is decided, and only then is
        // the last result that of this swipe.
        return (Crossing(practice), practice.Results[^1]);
    }

    /// <summary>Where the ball crosses the goal line, once the shot is decided.</summary>
    private static Vector3 Crossing(Practice practice)
    {
        // Call this while the shot is still undecided; otherwise the loop waits for a result that
        // belongs to another shot.
        var before = practice.Results.Count;
        // Zero means not crossed yet, so only the first position at or beyond Z 0 is kept. A ball
        // stopped before the line leaves Zero as the answer.
        var crossing = Vector3.Zero;
        practice.Game.PlayUntil(() =>
        {
            if (crossing == Vector3.Zero && Ball.Z >= 0)
                crossing = Ball;
            return practice.Results.Count > before;
        });
        return crossing;
    }

    [Fact]
    public void LettingGoEndsTheRiseAndSteers()
    {
        using var practice = Of().From(0, -24, keeper: false);
        practice.SwipeAndHold();
        Assert.True(Shoot.share._ball.Velocity.Y > 4);

        practice.Hand.MoveTo(OnScreen(new Vector3(3, 1, 0)));
        practice.Hand.Release();
        // Read straight after the release: the climb of more than 4 is gone at once, instead of
        // fading under gravity.
        Assert.InRange(Shoot.share._ball.Velocity.Y, -0.1f, 0.1f);
        practice.Game.PlayUntil(() => practice.Results.Count > 0);
        // Steering raises EventShoot a second time, so this one shot has two events and a single
        // result. The first swipe went straight, so only the steering can have brought the ball to
        // the right.
        Assert.Equal((2, Area.Right), (practice.ShotEvents, practice.Results[0]));
    }

    [Fact]
    public void ATapDoesNothingAndAShortFlickRollsTheBallIn()
    {
        using var practice = Of().From(0, -20, keeper: false);
        practice.User.Click(OnScreen(Ball));
        practice.User.Click(OnScreen(Vector3.Up));
        Assert.Equal(0, practice.ShotEvents);

        // A flick of 120 pixels is enough to kick but not to lift: the ball is still below 0.2
        // when it scores.
        practice.User.Drag(OnScreen(Ball), OnScreen(Ball) + new Vector2(0, 120));
        practice.Game.PlayUntil(() => practice.Results.Count > 0);
        Assert.Equal((1, Area.Normal), (practice.ShotEvents, practice.Results[0]));
        Assert.True(Ball.Y < 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerLeftDownKicksNeitherTheDecidedBallNorTheNext(bool caught)
    {
        using var practice = Of().From(0, -20, keeper: caught);
        practice.SwipeAndHold();
        practice.Game.PlayUntil(() => practice.Results.Count > 0);
        var score = LevelManager.totalGoals;

        practice.Hand.MoveTo(OnScreen(new Vector3(2, 2, 0)));
        // A caught ball is followed into the next turn, where the finger that is still down could
        // kick the new ball. Without the keeper, both moves meet the ball that has already scored.
        if (caught)
            practice.AwaitNextTurn();
        practice.Hand.MoveTo(OnScreen(new Vector3(-2, 2, 0)));
        practice.Hand.Release();
        practice.Game.Play(3);

        Assert.Equal((1, 1, caught ? 1 : 0), (practice.ShotEvents, practice.Results.Count, practice.Catches));
        Assert.Equal(score, LevelManager.totalGoals);
    }

    [Fact]
    public void ADragThatBeginsOnAButtonDoesNotKick()
    {
        using var practice = Of();
        // Hovering only puts the pointer on the button, so that Mouse.Position gives the drag a
        // start there.
        practice.User.Hover("Pause");
        practice.User.Drag(Mouse.Position, OnScreen(Vector3.Up));
        Assert.Equal(0, practice.ShotEvents);
    }

    [Fact]
    public void TheNetHoldsTheBallAndLetsItDrop()
    {
        using var practice = Of().From(14, -18, keeper: false);
        practice.ShootAt(0, 2);
        practice.Game.Play(1.4f);
        // The diagonal shot carries on to the left behind the line. After 1.4 s it must have
        // dropped from about 2 to below 0.7 and still lie between Z 1 and 2, held by the net.
        Assert.InRange(Ball.X, -3.6f, 0);
        Assert.InRange(Ball.Y, 0.1f, 0.7f);
        Assert.InRange(Ball.Z, 1, 2);
    }
}
