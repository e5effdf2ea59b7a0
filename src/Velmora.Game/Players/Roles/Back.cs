/*
 * Ranks a full back's choices: careful run, shot and forward pass first, defensive positioning
 * last. Of the roles that join the attack, this one does so with the highest settings, a
 * percentage of 1 and a power of 8. Joining ranks below BallWinning and above marking.
 */
using Velmora.MatchEngine.Players.Behaviours;
using static Velmora.MatchEngine.Players.Behaviours.JoinTheAttackBehaviour.ForwardCurve;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players;

/// <summary>A full back: he holds the defensive line, and overlaps all the way when his side attacks.</summary>
public abstract class Back(GameTeam team, MatchPlayer player, Material kit) : OutfieldPlayer(team, player, kit)
{
    /// <summary>
    /// The two bolder runs leave a gap: Normal ends at a ball progress of 0.5 and Risky starts at
    /// 0.75. At 0.6 he has only the careful run and the passes before LastResorts, besides shooting
    /// and crossing.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
        [
            new RunForwardWithBallBehaviour(EarlyToGoal, Careful),
            new ShootingBehaviour(),
            new PassingBehaviour(minBallProgress: 0, onlyIfFrontOfUs: true, frontXThreshold: 5),
            new CrossingBehaviour(),
            new RunForwardWithBallBehaviour(MostlyStraight, Normal, maxBallProgress: 0.5f),
            new PassingBehaviour(maxBallProgress: 1),
            new RunForwardWithBallBehaviour(Wingman, Risky, minBallProgress: 0.75f),
            .. LastResorts,
            new PassAndRunBehaviour(),
            .. BallWinning,
            new JoinTheAttackBehaviour(KeepX, ballToOffsideLinePercentage: 1, joinPower: 8),
            new MarkTheLastGuy(),
            new DefensiveTacticalPositioningBehaviour(),
        ];
}
