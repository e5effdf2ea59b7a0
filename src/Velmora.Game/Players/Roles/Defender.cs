/*
 * Ranks a centre back's choices so that risk stays low. His runs are all Careful, and the
 * unrestricted pass comes just before LastResorts. He joins the attack with the lowest settings of
 * the roles that do, 0.25 and 0.65, and falls back on defensive positioning when nothing above it
 * applies.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A centre back: he holds the line, passes safely and only edges forward in attack.</summary>
public abstract class Defender(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// At a ball progress of 0.6 the straight run, capped at 0.5, and the pass towards goal, open
    /// from 0.7, are both out, so after shooting and crossing the next choice is a pass to someone
    /// in front.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.7f, onlyIfCloserToGoalNet: true),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(MostlyStraight, Careful, maxBallProgress: 0.5f),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: 0),
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new PassingBehaviour(maxBallProgress: 1),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new JoinTheAttackBehaviour(KeepX, ballToOffsideLinePercentage: 0.25f, joinPower: 0.65f),
            new MarkTheLastGuy(),
            new DefensiveTacticalPositioningBehaviour(),
        ];
}
