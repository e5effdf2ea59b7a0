/*
 * Builds an outfield player's behaviour list by putting a shared block in front of the list his
 * role supplies. A role such as Scorer or Wing overrides PrivateBehaviours and splices LastResorts
 * and BallWinning into it at the rank it wants, and CreateBehaviours joins the two halves. The
 * shared lists are expression-bodied properties, so reading one makes new objects and players do
 * not share behaviour instances through them. Position in a list is the rank, so moving an entry
 * changes how the player decides.
 */
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Players.InputBehaviours;
using Velmora.MatchEngine.Players.PlayerController;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>Anybody but the keeper. All roles share the urgent decisions, and add their own below them.</summary>
public abstract class OutfieldPlayer(GameTeam gameTeam, MatchPlayer matchPlayer, Material kit)
    : PlayerBase(gameTeam, matchPlayer, kit)
{
    /// <summary>A fresh set of the role's own behaviours, in rank order.</summary>
    protected abstract BaseBehaviour[] PrivateBehaviours { get; }

    /// <summary>
    /// Input behaviours stand first, ahead of the automatic decisions. The same class recurs
    /// further down with looser settings, so the strict version ranks above the lenient one:
    /// shooting goes from toleranceMulti 0.5 through the default, 1.25 and 1.5 to 2.5. Merging such
    /// repeats would lose these steps. CriticalSendBallToSafe closes the block and so still
    /// outranks the role's own behaviours.
    /// </summary>
    private static BaseBehaviour[] baseBehaviours =>
        [
            new InputTackleBehaviour(),
            new InputCrossBehaviour(),
            new InputShortPassBehaviour(),
            new InputThroughtPassBehaviour(),
            new InputShootBehaviour(),
            new InputBlockRestBehaviour(),
            new ThrowInBehaviour(),
            new CornerBehaviour(),
            new KickOffBehaviour(),
            new OurGKDegageBehaviour(),
            new OpponentGKDegageBehaviour(),
            new IsInOffsideBehaviour(),
            new ChipShootingBehaviour(),
            new ShootingBehaviour(minBallProgress: 0.75f, toleranceMulti: 0.5f),
            new RunForwardWithBallBehaviour(
                Wingman,
                SuperCareful,
                maxBallProgress: 0.4f,
                movementType: MovementType.Normal
            ),
            new RunForwardWithBallBehaviour(Wingman, Risky, maxBallProgress: 0.65f, minBallHeight: 0.5f),
            new ShootingBehaviour(),
            new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 2),
            new DribblingBehaviour(MostlyStraight),
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful, minBallProgress: 0.5f),
            new ShootingBehaviour(toleranceMulti: 1.25f),
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal, minBallProgress: 0.7f),
            new ShootingBehaviour(toleranceMulti: 1.5f),
            new CrossingBehaviour(minBallProgress: 0.8f),
            new PassingBehaviour(minBallProgress: 0.8f, onlyIfFrontOfUs: true, frontXThreshold: 5),
            new PassingBehaviour(maxBallProgress: 0.95f),
            new ShootingBehaviour(toleranceMulti: 2.5f),
            new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 10),
            new CrossingBehaviour(minBallProgress: 0.8f),
            new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 0.25f),
            new CriticalSendBallToSafe(),
        ];

    /// <summary>What a player does with the ball when he has found nothing better: a hopeful ball, or a run.</summary>
    protected static BaseBehaviour[] LastResorts =>
        [
            new ShootingBehaviour(toleranceMulti: 2),
            new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2),
            new SendBallToSafe(),
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal, ignoreChasing: true),
        ];

    /// <summary>Going for a loose ball, or for the opponent who has it.</summary>
    protected static BaseBehaviour[] BallWinning =>
        [new BallChasingBehaviour(), new BallChasingWithoutCondition(), new TryToTackleBehaviour()];

    /// <summary>
    /// The shared block comes first, so a role adds choices below it and cannot outrank it; sealed
    /// keeps roles from changing that order.
    /// </summary>
    protected sealed override BaseBehaviour[] CreateBehaviours() => [.. baseBehaviours, .. PrivateBehaviours];
}
