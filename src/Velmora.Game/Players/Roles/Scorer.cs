/*
 * Supplies the striker's part of the behaviour list, which OutfieldPlayer appends to the shared
 * block. It runs from play on the ball, through the spliced LastResorts and BallWinning, down to
 * positioning.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A striker: he goes for goal, and without the ball runs in behind the defence.</summary>
public abstract class Scorer(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// The forward pass with frontXThreshold -5 needs 0.7 ball progress; the one below it starts
    /// from 0 and takes -10. RunBehindDefenseLineBehaviour ranks above the positioning entries,
    /// with TacticalPositioningBehaviour last.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Normal, minBallProgress: 0.75f),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0.7f, onlyIfFrontOfUs: true, frontXThreshold: -5),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: -10),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(EarlyToGoal, Risky),
            new PassingBehaviour(maxBallProgress: 1),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new RunBehindDefenseLineBehaviour(),
            new StrikerTacticalPositioningBehaviour(),
            new MarkTheLastGuy(),
            new TacticalPositioningBehaviour(),
        ];
}
