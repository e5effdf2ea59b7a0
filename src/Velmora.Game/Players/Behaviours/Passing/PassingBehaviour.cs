/*
 * Chooses a pass once, when the behaviour starts, and then plays that same pass on each later call
 * while he has the ball. ChoosePass filters the team-mates by the limits that the constructor set,
 * and FindPassTarget picks among those left. PlayPass then needs as many frames as it takes him to
 * turn, which is why the target is kept in a field.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Plays the best pass that is on, to any team-mate or only to those in better places than his own.</summary>
public sealed class PassingBehaviour : BaseBehaviour
{
    private readonly float minBallProgress;
    /// <summary>
    /// Infinity means no upper limit, for the constructors that set only a minimum.
    /// </summary>
    private readonly float maxBallProgress = float.PositiveInfinity;
    private readonly bool onlyIfFrontOfUs;
    private readonly float frontXThreshold;
    private readonly bool onlyIfCloserToGoalNet;
    private PlayerBase.PassTarget target;

    public PassingBehaviour(float maxBallProgress) => this.maxBallProgress = maxBallProgress;

    public PassingBehaviour(float minBallProgress, bool onlyIfCloserToGoalNet) =>
        (this.minBallProgress, this.onlyIfCloserToGoalNet) = (minBallProgress, onlyIfCloserToGoalNet);

    public PassingBehaviour(float minBallProgress, bool onlyIfFrontOfUs, float frontXThreshold) =>
        (this.minBallProgress, this.onlyIfFrontOfUs, this.frontXThreshold) = (
            minBallProgress,
            onlyIfFrontOfUs,
            frontXThreshold
        );

    public override bool Behave(bool isAlreadyActive)
    {
        // The choice is skipped while active, so he doesn't change his mind halfway through the
        // turn.
        if (!HasTheBall || !isAlreadyActive && !ChoosePass())
            return false;
        // The result is ignored: the frame of the kick still counts as active, and losing the ball
        // ends the behaviour.
        Player.PlayPass(target, lofted: target.PassType == PlayerBase.PassType.LongPass, Acts.PassingToBetterChance);
        return true;
    }

    private bool ChoosePass()
    {
        if (BallProgress < minBallProgress || BallProgress > maxBallProgress)
            return false;
        var goal = targetGoalNet.Position;
        var candidates = new Ranking<PlayerBase>();
        foreach (var teammate in teammates)
            if (
                (!onlyIfCloserToGoalNet || teammate.DistanceTo(goal) < Player.DistanceTo(goal))
                && (!onlyIfFrontOfUs || Player.IsFrontOfMe(teammate.Position, frontXThreshold))
            )
                candidates.Add(teammate);
        target = Player.FindPassTarget(candidates.Items, goal);
        if (target.IsValid)
            Announce($"[PassingBehaviour] OptionName: {target.OptionName}");
        return target.IsValid;
    }
}
