/*
 * Ranks what a playmaker may do, from his first choice to his fallback. Options on the ball come
 * first, then winning it back, then moving without it. Forward runs return three times with
 * growing risk, Careful, Normal and Risky, and shots, crosses and passes are ranked between them.
 * LastResorts and BallWinning are spliced in from outside this class.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>The playmaker behind the strikers: he carries the ball at goal and looks for the forward pass.</summary>
public abstract class AttackingMidfielder(GameTeam team, MatchPlayer player, Material kit)
    : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// Order is priority here, so moving an entry changes his play. The widest pass stops at a ball
    /// progress of 0.75, which leaves the forward passes from 0.5 and 0.8 to serve the final
    /// quarter.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.8f, onlyIfCloserToGoalNet: true),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal),
            new PassingBehaviour(minBallProgress: 0.5f, onlyIfFrontOfUs: true, frontXThreshold: 0),
            new RunForwardWithBallBehaviour(MostlyStraight, Risky),
            new PassingBehaviour(maxBallProgress: 0.75f),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new BecomeAPassOptionBehaviour(),
            new JoinTheAttackBehaviour(KeepX, ballToOffsideLinePercentage: 0.75f, joinPower: 1),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
