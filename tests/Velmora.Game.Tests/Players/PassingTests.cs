/*
 * Checks how a player picks a pass and what follows once the ball is struck: pass type, choice of
 * receiver, the moment of release, throws and headers. xUnit builds the class anew for each case,
 * so the constructor lays out the same scene every time: a passer at (50, 34) holding the ball,
 * everyone else benched. Tests then bring on the players they need and either ask FindPassTarget
 * for a choice or call Pass and Shoot. A kick is completed by playing the match on or by calling
 * BallHitEvent directly.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.Game.Tests.Players;

public sealed class PassingTests : IDisposable
{
    private readonly TrainingGround ground = new TrainingGround().Cleared();
    private readonly PlayerBase passer;

    public PassingTests()
    {
        // Still comes last because Place resets the player's behaviours; the idle one put in
        // afterwards keeps him from acting on the ball himself.
        passer = ground.Still(ground.Give(ground.Place(ground.Home[5], 50, 34)));

        // The rules are under test here, not the tuning.
        var settings = EngineSettings.Current;
        // With a single option the count of pass positions for one receiver is known, which the
        // tests of 15 and 16 copies build on.
        settings.ThroughtPassOptions = [new() { Name = "To feet", IsEnabled = true }];
        (settings.IsDirectionErrorEnabled, settings.PassingBackwardMaxDistance) = (false, 20);
        settings.PassingCrossBlockApproveDistanceToPasserByDistance = KeyframeCurve.Linear((0, 5));
        settings.PassingCrossBlockApproveDistanceToTargetByDistance = KeyframeCurve.Linear((0, 5));
        settings.CanSeeThreadDistanceAdditionByBallProgress = KeyframeCurve.Linear((0, -1));
        (settings.PassingCrossPriority, settings.PassingOptionDistanceToPriority) = (-10, 0);
    }

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// The pass runs 30 m along z = 34. The first opponent stands 26 m beside it; the second is in
    /// it, 14 m from the passer and 16 m from the receiver, both beyond the 5 m set above; the
    /// third is only 0.5 m from the receiver, so no pass is left.
    /// </summary>
    [Theory]
    [InlineData(65, 60, PlayerBase.PassType.ShortPass)] // Well out of the way.
    [InlineData(64, 34, PlayerBase.PassType.LongPass)] // In the lane, with room to go over him.
    [InlineData(79.5f, 34, null)] // On top of the receiver.
    public void AnOpponentDecidesWhetherThePassGoesAlongTheGroundOverHimOrNotAtAll(
        float x,
        float z,
        PlayerBase.PassType? expected
    )
    {
        ground.Place(ground.Home[9], 80, 34);
        ground.Place(ground.Away[3], x, z);

        var pass = BestPass();

        Assert.Equal(expected, pass.IsValid ? pass.PassType : null);
    }

    [Fact]
    public void HePrefersTheManFurtherUpButNotOneOffsideDownOrFarBehind()
    {
        // From x = 50 the man behind is 25 m back, over the limit of 20, while the other two are
        // 15 m away.
        var (back, square, forward) = (
            ground.Dummy(ground.Home[2], 25, 34),
            ground.Dummy(ground.Home[6], 50, 49),
            ground.Dummy(ground.Home[9], 65, 34)
        );
        Assert.Same(forward, BestPass().ActualTarget);

        // The opponents keep their z on the bench and so block no lane, but at x = 55 they leave
        // the man at 65 offside and the one at 50 onside. The step lets the match take in the new
        // positions.
        foreach (var opponent in ground.Away)
            opponent.PlayerController.SetInstantPosition(opponent.Position with { X = 55 });
        ground.Game.Step();
        Assert.Same(square, BestPass().ActualTarget);

        square.PlayerController.IsPhysicsEnabled = false;
        Assert.False(BestPass().IsValid);
        // The man behind is found once the checks are skipped, which shows that they alone ruled
        // him out before.
        Assert.Same(back, passer.FindPassTarget(ground.Home, default, ignoreChecks: true).ActualTarget);
    }

    [Fact]
    public void MoreWaysToPassThanHeCanWeighAreReported()
    {
        var receiver = ground.Place(ground.Home[9], 65, 34);
        var option = EngineSettings.Current.ThroughtPassOptions[0];
        EngineSettings.Current.ThroughtPassOptions = [.. Enumerable.Repeat(option, 15)];
        Assert.Equal(15, passer.FindPassPositions(receiver).Length);

        // One option over the limit gives no positions at all, not the first 15, and logs an error
        // that the test has to expect.
        EngineSettings.Current.ThroughtPassOptions = [.. Enumerable.Repeat(option, 16)];
        Assert.Equal(0, passer.FindPassPositions(receiver).Length);
        ground.Game.ExpectError("Pass points has 16");
    }

    [Fact]
    public void TheBallLeavesAtTheKickMomentAndTheReceiverSetsOff()
    {
        var receiver = passer.PassingTarget = ground.Place(ground.Home[9], 65, 34);
        // Set only so that its clearing by the kick can be seen below.
        passer.IsCornerHolder = true;

        passer.Pass(receiver.Position);
        // Pass starts the kick but does not release the ball; that comes later, within 0.35 s.
        Assert.True(passer.IsHoldingBall);
        ground.Game.PlayUntil(() => !passer.IsHoldingBall, withinSeconds: 0.35f);

        Assert.IsType<BallChasingWithoutCondition>(receiver.ActiveBehaviour);
        Assert.False(passer.IsCornerHolder);
        Assert.Equal(BallHitAnimationEvent.None, passer.ballHitAnimationEvent);
    }

    [Fact]
    public void APasserWhoFollowsHisPassRunsOnAndLeavesTheBallToItsReceiver()
    {
        var receiver = passer.PassingTarget = ground.Place(ground.Home[9], 62, 34);
        var tactics = passer.GameTeam.Team.TeamTactics;
        (tactics.passAndRunChance, tactics.passAndRunChanceModifierByBallProgress) = (
            100,
            KeyframeCurve.Linear((0, 1))
        );

        passer.Pass(receiver.Position);
        ground.Game.PlayUntil(() => !passer.IsHoldingBall, withinSeconds: 0.35f);
        ground.Game.Play(0.5f);

        // The ball still rolls at his feet, but it goes through him: he is no chaser of it.
        Assert.IsType<PassAndRunBehaviour>(passer.ActiveBehaviour);
        Assert.Equal(Acts.PassAndRun, passer.CurrentAct);
        Assert.IsType<BallChasingWithoutCondition>(receiver.ActiveBehaviour);
    }

    [Fact]
    public void AThrowCarriesNoFurtherThanFifteenMetres()
    {
        Assert.Equal(ThrowSpeed(15), ThrowSpeed(40), 0.01f);
        Assert.True(ThrowSpeed(10) < ThrowSpeed(15));

        float ThrowSpeed(float distance)
        {
            // The ball is handed back on every call because the previous throw sent it away.
            // Calling BallHitEvent at once lets the speed be read at release, before play can
            // change it.
            ground.Give(passer).IsThrowHolder = true;
            passer.Pass(passer.Position + Vector3.Right * distance);
            passer.BallHitEvent();
            return ground.Ball.Velocity.Length();
        }
    }

    [Fact]
    public void AFirstTimeHeaderIsWeakerThanAShotAndTakesTimeToLandFrom()
    {
        // Listening has to begin before the shot, or its event would be missed.
        var shots = Heard<PlayerShootEvent>();
        ground.Ball.Transform.Position = passer.Position + Vector3.Up * 2;
        passer.MatchPlayer.ActualAgility = 50;
        var options = EngineOptions_BallHitAnimations.Current;

        passer.Shoot(Vector3.Right * 20);
        passer.BallHitEvent();

        Assert.Equal(20 * options.Header_VelMulti, Assert.Single(shots).Power, 0.01f);
        // At agility 50 he is out of play for twice BlockForHeader; the two checks fall 0.05 s
        // before and 0.05 s after that moment.
        ground.Game.Play(2 * options.BlockForHeader - 0.05f);
        Assert.False(passer.IsInPlay);
        ground.Game.Play(0.1f);
        Assert.True(passer.IsInPlay);
    }

    private PlayerBase.PassTarget BestPass() => passer.FindPassTarget(ground.Home, passer.TargetGoalNet);
}
