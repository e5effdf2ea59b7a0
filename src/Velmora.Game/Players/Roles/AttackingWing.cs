/*
 * Ranks a winger's choices, with two careful runs ahead of any pass or shot. The riskiest run,
 * along the wing, ranks below the pass that is open up to full progress, so he looks for a
 * team-mate before he gambles. Without the ball he tries the striker's positioning before marking,
 * and the general positioning comes last.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A winger in the front line: he takes on the full back and never drops behind the ball in attack.</summary>
public abstract class AttackingWing(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// The straight run is capped at a ball progress of 0.5. At 0.3 it outranks the run that turns
    /// to goal early; at 0.6 it drops out and the early turn leads.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(MostlyStraight, Careful, maxBallProgress: 0.5f),
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: 5),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.8f, onlyIfCloserToGoalNet: true),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal),
            new PassingBehaviour(maxBallProgress: 1),
            new RunForwardWithBallBehaviour(Wingman, Risky),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new BecomeAPassOptionBehaviour(),
            new StrikerTacticalPositioningBehaviour(),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
