/*
 * Picks the target on the first call only, because AimCorner scatters it at random, and leaves the
 * kick and the runs after the ball to TakeCorner.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Takes a corner.</summary>
public sealed class CornerBehaviour : BaseBehaviour
{
    private Vector3 target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsCornerHolder)
            return false;
        if (!isAlreadyActive)
        {
            target = Player.AimCorner();
            Announce($"Corner target is {target}");
        }
        Player.CurrentAct = Acts.ThrowIn;
        Player.TakeCorner(target);
        return true;
    }
}
