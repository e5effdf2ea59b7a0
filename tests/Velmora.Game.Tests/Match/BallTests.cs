/*
 * Checks how the ball is kicked, crossed, shot and received, inside the running match that
 * MatchTest provides. Most tests place the ball and a player by hand, let the game play on and
 * then look at the ball's state. Those that need an exact path turn the direction error off first.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;

namespace Velmora.Game.Tests.Match;

public sealed class BallTests : MatchTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(35)]
    public void ACrossComesDownWherePlayersExpectIt(float distance)
    {
        EngineSettings.Current.IsDirectionErrorEnabled = false;
        // A kick without speed only puts the ball on the centre spot. The forward is then moved
        // onto it to take the cross.
        Kick(Home, Manager.CentreSpot with { Y = 0.13f }, Vector3.Zero);
        Forward(Home).PlayerController.SetInstantPosition(Ball.Position);

        Ball.Cross(Ball.Position.Flat + Vector3.Right * distance, Forward(Home), ignoreOffside: false);
        Game.Play(0.5f);
        Assert.True(Ball.IsOnCrossMode && Ball.crossIndicator.IsActive);
        Game.PlayUntil(() => !Ball.IsOnCrossMode);

        Assert.InRange(Vector3.Distance(Ball.Position, Ball.CrossTarget), 0, 2);
        Assert.False(Ball.crossIndicator.IsActive);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(28)]
    public void AShotWithoutErrorGoesInAtEveryAimPoint(float distance)
    {
        EngineSettings.Current.IsDirectionErrorEnabled = false;
        var (goal, shooter) = (Manager.goalNet2, Forward(Home));
        // The index is also the number of goals scored so far. After each goal the test has to
        // wait for the kick-off and for play to resume before the next shot, and the first shot
        // has no goal to wait out.
        foreach (var (scored, point) in goal.goalPoints.Index())
        {
            if (scored > 0)
                PlayUntil(MatchStatus.WaitingForKickOff);
            PlayUntil(MatchStatus.Playing);
            shooter.PlayerController.SetInstantPosition(goal.Position + goal.Direction * distance);
            Kick(Home, shooter.Position with { Y = 0.13f }, goal.GetShootingVectorFromPoint(shooter, point));
            Game.PlayUntil(() => !Manager.IsPlaying);

            Assert.Equal(scored + 1, Manager.homeTeamScore);
        }
    }

    [Fact]
    public void ABetterKickerStraysLessAndToEitherSide()
    {
        float[] Strays(float skill) =>
            [
                .. Enumerable
                    .Range(0, 300)
                    .Select(_ =>
                        Vector3.SignedAngle(
                            Vector3.Right,
                            Ball.ApplyDirectionError(Vector3.Right, skill, Ball.NoErrorLimit).Flat
                        )
                    ),
            ];
        var (poor, fine) = (Strays(40), Strays(95));

        // The average miss, whichever side it falls on, must be over half as large again for skill
        // 40 as for 95.
        Assert.True(poor.Average(Math.Abs) > 1.5f * fine.Average(Math.Abs));
        // An even spread puts about 150 of the 300 kicks on each side, and 30 either way allows
        // for chance.
        Assert.InRange(poor.Count(angle => angle > 0), 120, 180);
    }

    [Fact]
    public void AFeebleKickLeavesAtTheLeastSpeedAndAnImpossibleOneNotAtAll()
    {
        var taker = Ball.HolderPlayer!;
        // The refused kick must leave the ball with the taker, because the next kick relies on him
        // still holding it.
        Ball.BallHit(taker, new Vector3(float.NaN), ignoreOffside: false);
        Assert.Same(taker, Ball.HolderPlayer);

        Ball.BallHit(taker, Vector3.Right, ignoreOffside: false);
        // The asked speed of 1 is raised to the minimum and the direction kept.
        Assert.Equal(Vector3.Right * EngineSettings.Current.Ball_MinHitVelocity, Ball.Velocity);
        Assert.Equal(MatchStatus.Playing, Manager.MatchFlags);
    }

    [Fact]
    public void ACrossWithNoArcToItsTargetLeavesTheBallWithTheTakerAndNoCrossAwaited()
    {
        var taker = Ball.HolderPlayer!;
        Ball.Cross(Ball.Position.Flat + Vector3.Right * 0.05f, taker, ignoreOffside: true);

        Assert.Same(taker, Ball.HolderPlayer);
        Assert.False(Ball.IsOnCrossMode);
        // An opponent still asks where to meet the ball, and a failed cross must not hand him a
        // NaN position.
        Assert.False(float.IsNaN(Ball.BallPosition(Forward(Away), 0).Length()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerTakesABallThatRollsToHimUnlessHeWasCaughtOffside(bool offside)
    {
        PlayUntil(MatchStatus.Playing);
        var (receiver, controls) = (Side(Home).GamePlayers[2], Heard<PlayerControlBallEvent>());
        Ball.ResetBall(receiver.Position + Vector3.Right * 3);
        Ball.physicsBody.Velocity = Vector3.Left * 8;
        receiver.CaughtInOffside = offside;

        // Both cases get this far, because a touch is recorded even for a player caught offside.
        // Only holding the ball and the control event depend on the flag.
        Game.PlayUntil(() => Ball.LastTouchedPlayer == receiver);

        Assert.Equal(!offside, Ball.HolderPlayer == receiver);
        Assert.Equal(offside ? 0 : 1, controls.Count);
    }

    [Fact]
    public void APlayerMeetsACrossingBallAheadOfItAndAnOncomingOneWhereItIs()
    {
        var player = Forward(Away);
        Ball.ResetBall(player.Position + Vector3.Left * 10);
        Ball.physicsBody.Velocity = Vector3.Right * 10;
        Assert.InRange(Vector3.Distance(Ball.Position.Flat, Ball.BallPosition(player, 0)), 0, 0.01f);

        // Now the ball runs across the player's view. The meeting point moves along its path only:
        // at speed 5, a lead of 3 to 15 is 0.6 to 3 seconds of travel.
        Ball.physicsBody.Velocity = Vector3.Forward * 5;
        var lead = Ball.BallPosition(player, 0) - Ball.Position.Flat;
        Assert.Equal(0, lead.X, 0.01f);
        Assert.InRange(lead.Z, 3, 15);
    }
}
