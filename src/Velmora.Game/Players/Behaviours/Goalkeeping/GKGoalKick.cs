/*
 * Kicks long to one of the furthest forwards, and stays active as goal-kick holder even if none is
 * found.
 */
namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper takes a goal kick.</summary>
public sealed class GKGoalKick : GKPassBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGoalKickHolder)
            return false;
        if (FindAOpponentToPass() is { } teammate)
            KickLongTo(teammate);
        return true;
    }
}
