/*
 * Runs the steps common to clearances, while subclasses decide when there is danger and which way
 * to kick.
 */
namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Hoofs the ball away from his own goal, to nobody in particular.</summary>
public abstract class ClearanceBehaviour(float maxBallProgress, float sendAwayPowerMin, float sendAwayPowerMax)
    : BallChasingBehaviour
{
    private Vector3 targetSendAwayPosition;

    public sealed override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || BallProgress > maxBallProgress || !IsInDanger(isAlreadyActive))
            return false;
        // Chosen only on taking over: a fresh random target each frame would keep him turning
        // after a moving point.
        if (!isAlreadyActive)
            targetSendAwayPosition =
                Player.Position + PickDirection() * Chance.Range(sendAwayPowerMin, sendAwayPowerMax);
        if (TurnTo(targetSendAwayPosition))
            Player.Cross(targetSendAwayPosition);
        // True even while he is still turning, so that he stays with the clearance until the ball
        // is gone.
        return true;
    }

    protected abstract bool IsInDanger(bool isAlreadyActive);

    protected abstract Vector3 PickDirection();
}
