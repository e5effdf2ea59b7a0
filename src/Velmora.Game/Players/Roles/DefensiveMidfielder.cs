/*
 * Ranks a holding midfielder's choices much as a centre back's, with careful runs only. He carries
 * the ball straight for longer, ranks both runs above the pass to someone in front, and joins the
 * attack more strongly. His last fallback is the general positioning, not the defensive one.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>The midfielder who screens the defence and follows an attack from behind.</summary>
public abstract class DefensiveMidfielder(GameTeam team, MatchPlayer player, Material kit)
    : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// The pass towards goal opens at a ball progress of 0.7, just where the straight run ends, so
    /// one takes over from the other. Each read builds a new array with new behaviours, so anything
    /// these entries remember is lost with the old array.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.7f, onlyIfCloserToGoalNet: true),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(MostlyStraight, Careful, maxBallProgress: 0.7f),
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: 0),
            new PassingBehaviour(maxBallProgress: 1),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new JoinTheAttackBehaviour(KeepX, ballToOffsideLinePercentage: 0.4f, joinPower: 1.25f),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
