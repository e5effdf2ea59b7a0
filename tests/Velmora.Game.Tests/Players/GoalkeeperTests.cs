/*
 * Tests the home keeper, who guards the goal at X 0, in catching, releasing, diving and running
 * out. Most cases place him, give the ball a holder or a velocity, and play on until he should
 * have acted. Several set his speed or his ratings directly, so that the outcome hangs on the rule
 * under test and not on how he got there.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Players.Positions;

namespace Velmora.Game.Tests.Players;

public sealed class GoalkeeperTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();

    private GK Keeper => (GK)ground.Home[0];

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(14.1f, false, false)]
    public void ACatchIsSafeInHisAreaUnlessATeammatePlayedIt(float x, bool isBackPass, bool isSafe)
    {
        ground.Dummy(Keeper, x, 34);
        ground.Game.Step();
        // Whoever has the ball before the catch decides the case: from an opponent it is safe at X
        // 5, from a teammate it is a back pass and is not. At 14.1 he gets no protection even from
        // an opponent's ball.
        ground.Give(ground.Place(isBackPass ? ground.Home[2] : ground.Away[9], 20, 34));

        ground.Ball.Hold(Keeper);

        Assert.Equal(isSafe, Keeper.IsGKUntouchable);
    }

    [Fact]
    public void HeHoldsACatchWhileAnOpponentLurksThenWalksOutAndKicksLong()
    {
        var kicks = Heard<PlayerCrossEvent>();
        ground.Dummy(Keeper, 3, 34);
        ground.Game.Step();
        ground.Give(Keeper);
        // Teammates wait upfield at X 50, spread by shirt number: number 5 stands at Z 30.
        foreach (var teammate in ground.Home[1..])
            ground.Dummy(teammate, 50, 6 * teammate.MatchPlayer.Number);
        ground.Away[9].PlayerController.SetInstantPosition(new Vector3(12, 0, 34));

        // The opponent is 9 away, and for five seconds the keeper neither lets go nor leaves his
        // line.
        ground.Game.Play(5);
        Assert.True(Keeper.IsHoldingBall && Keeper.Position.X < 4);

        ground.Away[9].PlayerController.SetInstantPosition(new Vector3(40, 0, 34));
        ground.Game.PlayUntil(() => kicks.Count == 1, withinSeconds: 7);
        // He has walked from X 3 to about 8 before kicking, and the ball must then fly upfield.
        Assert.True(Keeper.DistanceTo(new Vector3(8, 0, 38)) < 2);
        Assert.True(ground.Ball.Velocity.X > 12);
        Assert.False(Keeper.IsGKUntouchable);
    }

    [Fact]
    public void AnOpponentWhoNeverLeavesCannotKeepHimHoldingForEver()
    {
        var kicks = Heard<PlayerCrossEvent>();
        ground.Dummy(Keeper, 3, 34);
        ground.Dummy(ground.Away[9], 1, 25);
        ground.Game.Step();
        ground.Give(Keeper);

        // The wait is itself the check: the kick has to come within 14 seconds although the
        // opponent stays about 9 away.
        ground.Game.PlayUntil(() => kicks.Count == 1, withinSeconds: 14);
    }

    [Fact]
    public void ADropKickThatIsInterceptedIsLost()
    {
        ground.Dummy(Keeper, 10, 34);
        ground.Game.Step();
        ground.Give(Keeper);
        ground.Game.PlayUntil(() => !Keeper.IsHoldingBall);

        // The ball has left the keeper's hands but is not yet kicked. Playing on for a second lets
        // the moment of the kick pass, and it must not take the ball from its new holder.
        var thief = ground.Still(ground.Give(ground.Place(ground.Away[9], 40, 34)));
        ground.Game.Play(1);

        Assert.True(thief.IsHoldingBall);
        Assert.False(Keeper.IsGKUntouchable);
    }

    [Theory]
    [InlineData(37, true)]
    [InlineData(31, true)]
    [InlineData(43, false)]
    public void HeDivesForAShotAtGoalButNotForOneGoingWellWide(float aimZ, bool dives)
    {
        ground.Place(Keeper, 0.8f, 34).MatchPlayer.ActualReaction = 100;
        ground.Ball.ResetBall(new Vector3(12, 0, 34));
        // At speed 25 the ball needs about half a second to cover the 12.5 to the goal line, so
        // the check comes halfway through its flight.
        ground.Ball.physicsBody.Velocity = (new Vector3(0, 2, aimZ) - ground.Ball.Position).Normalized * 25;

        ground.Game.Play(0.25f);

        Assert.Equal(dives, Keeper.IsOnJump);
        // Even for the wide shot at 43, which he does not dive for, he moves to the ball's side.
        Assert.Equal(aimZ > 34, Keeper.Position.Z > 34);
    }

    [Fact]
    public void AnAmateurKeeperMeetsEveryShotInTheFrameItIsStruck()
    {
        Keeper.GameTeam.Team.AILevel = AILevel.Amateur;
        for (var shot = 0; shot < 6; shot++)
        {
            ground.Place(Keeper, 0.8f, 34).MatchPlayer.ActualReaction = 100;
            ground.Ball.ResetBall(new Vector3(12, 0, 34));
            ground.Ball.physicsBody.Velocity = (new Vector3(0, 2, 37) - ground.Ball.Position).Normalized * 25;

            ground.Game.Step();

            Assert.True(Keeper.IsOnJump);
            // Taking the ball away lets him land, so each of the six shots finds him on his feet.
            ground.Ball.ResetBall(ground.Match.CentreSpot);
            ground.Game.PlayUntil(() => !Keeper.IsOnJump, withinSeconds: 5);
        }
    }

    [Fact]
    public void HeTurnsBackForHisGoalOnceAnOpponentHasTheBallHeRanOutFor()
    {
        // He is set running out at speed 7, so he must turn round within a quarter of a second,
        // not merely start from rest.
        var body = (CodeBasedController)ground.Place(Keeper, 6, 34).PlayerController;
        (body.Direction, body.MoveSpeed, body.TargetMoveSpeed) = (Vector3.Right, 7, 1);
        ground.Give(ground.Dummy(ground.Away[9], 24, 46));

        ground.Game.Play(0.25f);

        Assert.True(Keeper.Direction.X < 0, $"He still runs out, along {Keeper.Direction}.");
    }

    [Fact]
    public void ADiveAtFullTiltEndsNearWhereItWasAimed()
    {
        var body = (CodeBasedController)ground.Place(Keeper, 0.8f, 34).PlayerController;
        (body.Direction, body.MoveSpeed, body.TargetMoveSpeed) = (Vector3.Back, 6, 1);
        Keeper.MatchPlayer.ActualReaction = 100;
        ground.Ball.ResetBall(new Vector3(12, 0, 36));
        ground.Ball.physicsBody.Velocity = Vector3.Left * 25;
        ground.Game.PlayUntil(() => Keeper.IsOnJump, withinSeconds: 0.1f);
        // Once he is in the air the ball is removed, so where he ends depends on the dive alone.
        // The shot came along Z 36, and his earlier run must not carry him far from it.
        ground.Ball.ResetBall(ground.Match.CentreSpot);

        ground.Game.Play(1.9f);

        Assert.InRange(Keeper.Position.Z, 35, 36.5f);
    }

    [Fact]
    public void AfterATouchHeCannotTryAgainForASecond()
    {
        Keeper.MatchPlayer.ActualBallControl = 1000;
        Assert.True(Keeper.OnBallTouch(0.2f, 1, ground.Ball));
        ground.Game.Play(0.9f);
        // The refused try at 0.9 seconds does not prolong the wait: 1.1 after the first touch he
        // may try again.
        Assert.False(Keeper.OnBallTouch(0.2f, 1, ground.Ball));
        ground.Game.Play(0.2f);
        Assert.True(Keeper.OnBallTouch(0.2f, 1, ground.Ball));
    }
}
