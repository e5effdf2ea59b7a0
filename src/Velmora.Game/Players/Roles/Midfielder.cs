/*
 * Ranks a central midfielder's choices with the forward pass on top and the first run only in
 * fifth place. He does not use LastResorts; his own late options are a run that ignores chasers, a
 * second shot, a second cross and clearing the ball. Without the ball he tries to win it, offers
 * himself for a pass, joins the attack, marks, and finally takes up his position.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A central midfielder: he passes before anything else, and offers himself for the return.</summary>
public abstract class Midfielder(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// Shooting and crossing appear twice on purpose of rank: the later entries carry looser
    /// settings, a tolerance and a chance multiplier of 2, and are reached only after the passes
    /// and runs above them.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new PassingBehaviour(minBallProgress: 0.5f, onlyIfFrontOfUs: true, frontXThreshold: 0),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.7f, onlyIfCloserToGoalNet: true),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(MostlyStraight, Careful, maxBallProgress: 0.7f),
            new PassingBehaviour(maxBallProgress: 1),
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal, ignoreChasing: true),
            new ShootingBehaviour(toleranceMulti: 2),
            new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2),
            new SendBallToSafe(),
            .. BallWinning,
            new BecomeAPassOptionBehaviour(),
            new JoinTheAttackBehaviour(KeepX, ballToOffsideLinePercentage: 0.75f, joinPower: 1.25f),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
