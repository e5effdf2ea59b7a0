/*
 * Checks what happens when the ball leaves the pitch or enters a goal: which side restarts and
 * from where, whether a goal counts, and where the offside line falls. Most tests send the ball
 * off with Kick, let the match run on to WaitingForKickOff, and then read the holder and the
 * ball's position. Home defends the goal line at x = 0 and Away the one at x = 105, so the
 * kicker's side and the direction together decide the restart.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.Game.Tests.Match;

public sealed class RestartTests : MatchTest
{
    /// <summary>
    /// The middle of the goal, z = 34, decides the side of a goal kick or corner: a ball out at z =
    /// 20 gives a goal kick at z = 30, while one out at z = 50 gives a goal kick at z = 38 or a
    /// corner at z = 67.5.
    /// </summary>
    [Theory]
    [InlineData(Home, 40, 1, 0, -10, "throw-in", 40, 0)]
    [InlineData(Away, 70, 67, 0, 10, "throw-in", 70, 68)]
    [InlineData(Away, 1, 20, -10, 0, "goal kick", 5.5f, 30)]
    [InlineData(Home, 104, 50, 10, 0, "goal kick", 99.5f, 38)]
    [InlineData(Home, 1, 50, -10, 0, "corner", 0.5f, 67.5f)]
    [InlineData(Away, 104, 20, 10, 0, "corner", 104.5f, 0.5f)]
    public void TheOtherSideRestartsFromTheRightSpot(
        int kicker,
        float x,
        float z,
        float speedX,
        float speedZ,
        string restart,
        float spotX,
        float spotZ
    )
    {
        // Kept for the last assertion: whatever the camera does during the restart, open play must
        // have this type again.
        var camera = CameraSystem.Required.CurrentCameraType;
        Kick(kicker, new Vector3(x, 0.15f, z), new Vector3(speedX, 0, speedZ));
        PlayUntil(MatchStatus.Freeze);
        // The match clock must stand still from the stoppage until the taker is ready, so its
        // value is noted here.
        var stoppedAt = Manager.minutes;
        PlayUntil(MatchStatus.WaitingForKickOff);

        var taker = Ball.HolderPlayer!;
        Assert.Same(Side(1 - kicker), taker.GameTeam);
        // Comparing the three flags together also proves that the taker holds neither of the other
        // two roles.
        Assert.Equal(
            (restart == "throw-in", restart == "goal kick", restart == "corner"),
            (taker.IsThrowHolder, taker.IsGoalKickHolder, taker.IsCornerHolder)
        );
        Assert.InRange(Vector3.Distance(Ball.Position.Flat, new Vector3(spotX, 0, spotZ)), 0, 0.6f);
        Assert.Equal(stoppedAt, Manager.minutes);

        PlayUntil(MatchStatus.Playing);
        // Half a second more shows that the restart does not lead straight to another stoppage.
        Game.Play(0.5f);
        Assert.Equal(MatchStatus.Playing, Manager.MatchFlags);
        Assert.Equal(camera, CameraSystem.Required.CurrentCameraType);
    }

    // A throw-in or a goal kick with nobody near the taker is no choice at all: he can only hit it long. By the corner flag
    // the side keeps a little more of its shape.
    [Theory]
    [InlineData(Home, 20, 1, 0, -10, 8)]
    [InlineData(Home, 55, 67, 0, 10, 8)]
    [InlineData(Home, 90, 1, 0, -10, 10)]
    [InlineData(Away, 85, 67, 0, 10, 8)]
    [InlineData(Away, 50, 1, 0, -10, 8)]
    [InlineData(Away, 15, 67, 0, 10, 10)]
    [InlineData(Home, 1, 20, -10, 0, 18)]
    [InlineData(Away, 104, 50, 10, 0, 18)]
    public void SomeoneComesShortForTheTaker(int side, float x, float z, float speedX, float speedZ, float within)
    {
        // The opponents put the ball out, so the side under test gets the restart.
        Kick(1 - side, new Vector3(x, 0.15f, z), new Vector3(speedX, 0, speedZ));
        PlayUntil(MatchStatus.WaitingForKickOff);

        var taker = Ball.HolderPlayer!;
        Assert.Same(Side(side), taker.GameTeam);
        var nearest = Side(side)
            .GamePlayers.Where(mate => mate != taker && !mate.IsGK)
            .Min(mate => Vector3.Distance(mate.Position.Flat, taker.Position.Flat));
        // The lower bound keeps the helper from standing on top of the taker.
        Assert.InRange(nearest, 2, within);
        // The user's pass goes to whoever the stick points at, so each of them, even one by the line, must be in reach.
        Assert.All(
            Side(side).GamePlayers.Where(mate => mate != taker),
            mate =>
                Assert.Contains(
                    taker.FindPassPositions(mate).ToArray(),
                    point => point.EnableUserInput && point.PassTypes.Contains(PlayerBase.PassType.ShortPass)
                )
        );
    }

    [Theory]
    [InlineData(Home, 103, 30)]
    [InlineData(Away, 2, -30)]
    public void AGoalIsCountedStaysInTheNetAndTheOtherSideKicksOff(int scorer, float x, float speed)
    {
        // Listening starts before the opening kick-off so that its whistle is heard; the kick-off
        // after the goal must not add a second one.
        var (goals, firstWhistles) = (Heard<GoalScoredEvent>(), Heard<FirstWhistleEvent>());
        PlayUntil(MatchStatus.Playing);
        // Time past 23 full minutes belongs to the 24th, which is the minute the goal event has to
        // report.
        Manager.minutes = 23.2f;
        // From x = 103 at speed 30 the ball crosses the line after about 0.07 s near z = 36.7,
        // inside the post. Its sideways speed of 18 would take it past z = 50 within 0.9 s if the
        // net did not hold it.
        Kick(scorer, new Vector3(x, 1, 35.5f), new Vector3(speed, 0, 18));
        Game.Play(0.9f);

        Assert.Equal(MatchStatus.Freeze | MatchStatus.Special, Manager.MatchFlags);
        Assert.Equal([new GoalScoredEvent(scorer == Away, Forward(scorer).MatchPlayer.Player, 24)], goals);
        Assert.Equal((1 - scorer, scorer), (Manager.homeTeamScore, Manager.awayTeamScore));
        // Measuring from the halfway line covers both ends at once: 52.5 is the goal line itself
        // and 54.5 is two metres behind it.
        Assert.InRange(Math.Abs(Ball.Position.X - 52.5f), 52.5f, 54.5f);
        Assert.InRange(Ball.Position.Z, 30.3f, 37.7f);
        // The camera stays on the scorer during the stoppage and must be back on the ball by the
        // kick-off.
        Assert.Same(Forward(scorer).PlayerController.BodyObject.Transform, CameraSystem.Required.target);

        PlayUntil(MatchStatus.WaitingForKickOff);
        Assert.Same(Ball.Transform, CameraSystem.Required.target);
        Assert.Same(Side(1 - scorer), Ball.HolderTeam);
        Assert.Equal(Manager.CentreSpot, Ball.Position.Flat);
        Assert.Single(firstWhistles);
    }

    [Theory]
    [InlineData(105.05f)]
    [InlineData(106)]
    public void ABallThatComesToRestOnTopOfTheGoalGivesAGoalKick(float x)
    {
        // With no speed of its own the ball just drops from three metres, a little behind Away's
        // goal line. Home touched it last, hence the goal kick for Away.
        Kick(Home, new Vector3(x, 3, 33.2f), Vector3.Zero);
        PlayUntil(MatchStatus.WaitingForKickOff);

        Assert.Same(Side(Away), Ball.HolderTeam);
        Assert.True(Ball.HolderPlayer!.IsGoalKickHolder);
    }

    [Theory]
    [InlineData(1f, 37.72f, true)]
    [InlineData(2.5f, 34, true)]
    [InlineData(1f, 38.1f, false)]
    [InlineData(3f, 34, false)]
    public void AShotOnOrPastTheFrameIsNoGoal(float height, float z, bool hitsWoodwork)
    {
        var (woodwork, outs) = (Heard<BallHitTheWoodWorkEvent>(), Heard<OutEvent>());
        Kick(Home, new Vector3(104.5f, height, z), new Vector3(35, 1, 0));
        Game.Play(0.2f);

        // One event must come without the other: a shot off the frame may not be called out within
        // these 0.2 s, and a miss may not count as woodwork.
        Assert.Equal((hitsWoodwork, !hitsWoodwork), (woodwork.Count > 0, outs.Count > 0));
        Assert.Equal(0, Manager.homeTeamScore);
    }

    [Theory]
    [InlineData(30, 20, 20)]
    [InlineData(12, 20, 12)]
    [InlineData(80, 70, 52.5f)]
    [InlineData(-1, 20, 0)]
    public void TheOffsideLineIsTheNearestOfBallHalfwayAndSecondLastDefender(float ball, float defender, float line)
    {
        var defenders = Side(Home).GamePlayers;
        // Slot 5 is the last defender at x = 3, and slot 10 the second last at the given x, so the
        // line has to be found by position and not by list order. With the defender at 20, a ball
        // at 30 gives 20 and a ball at 12 gives 12; a ball at -1 is held at the goal line, 0.
        foreach (var (slot, player) in defenders.Index())
            player.PlayerController.SetInstantPosition(new Vector3(slot == 5 ? 3 : defender + 10 - slot, 0, slot));

        Manager.CalculateOffsideLine(52.5f, ball, Manager.offsideLine1, Manager.goalNet1, defenders);

        Assert.Equal(line, Manager.offsideLine1.Position.X);
    }
}
