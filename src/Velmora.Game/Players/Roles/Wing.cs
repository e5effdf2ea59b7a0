/*
 * Supplies the wide midfielder's part of the behaviour list, which OutfieldPlayer appends to the
 * shared block. Two types named ForwardCurve are imported statically, so a member name found in
 * both would be ambiguous if used here unqualified.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A wide midfielder: he runs the touch line, crosses, and comes in towards goal in attack.</summary>
public abstract class Wing(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// Carrying the ball towards goal ranks above passing, shooting and crossing, while the Wingman
    /// run comes only after them. LastResorts sits above BallWinning, and the entries for
    /// supporting an attack follow both. The forward pass uses frontXThreshold -10 from 0.8 ball
    /// progress and -5 from 0, the reverse of Scorer's order.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new PassingBehaviour(minBallProgress: 0.8f, onlyIfFrontOfUs: true, frontXThreshold: -10),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: -5),
            new ShootingBehaviour(),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(MostlyStraight, Careful, maxBallProgress: 0.5f),
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new RunForwardWithBallBehaviour(Wingman, Normal),
            new PassingBehaviour(maxBallProgress: 0.75f),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new BecomeAPassOptionBehaviour(),
            new JoinTheAttackBehaviour(GoalFocused, ballToOffsideLinePercentage: 0.5f, joinPower: 1.25f),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
