/*
 * Walks the keeper to a point in front of his goal once per catch. Behave plans the walk on its
 * first call, keeps the point and pace until MoveTo reports arrival, then sets a flag that blocks
 * another walk until IsGKUntouchable has been false.
 */
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper carries a catch out towards the penalty spot before he kicks.</summary>
public sealed class GKGoToPenaltyPoint : BaseBehaviour
{
    private const float PENALTY_BOX_RANDOM_MIN = 4;
    private const float PENALTY_BOX_RANDOM_MAX = 4;
    private const float PENALTY_POINT_FROM_GOALNET = 8;
    private const int HURRY_PERCENT = 50;

    private bool skipGointToPenaltyPoint;
    private MovementType movementType;
    private Vector3? targetPoint;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable)
            skipGointToPenaltyPoint = false;
        if (!Player.IsGKUntouchable || skipGointToPenaltyPoint || Player.IsGoalKickHolder)
        {
            targetPoint = null;
            return false;
        }
        // PlanWalk runs only while there is no target; otherwise the random pace would be drawn
        // anew on each call. If it returns false, MoveTo is skipped and the walk counts as done.
        var isWalking =
            (targetPoint is not null || PlanWalk())
            && !Player.MoveTo(deltaTime, targetPoint!.Value, faceTowards: true, movementType);
        skipGointToPenaltyPoint = !isWalking;
        return isWalking;
    }

    /// <summary>False when he is that far out already.</summary>
    private bool PlanWalk()
    {
        var aside = Vector3.Forward * Chance.Range(PENALTY_BOX_RANDOM_MIN, PENALTY_BOX_RANDOM_MAX);
        // The point is set even when the walk is refused; the next call clears it through the skip
        // flag.
        targetPoint = goalNet.Position + goalNet.Direction * PENALTY_POINT_FROM_GOALNET + aside;
        movementType = Chance.Range(0, 100) < HURRY_PERCENT ? MovementType.BestHeCanDo : MovementType.Normal;
        return Player.IsFrontOfMe(targetPoint.Value);
    }
}
