/*
 * Walks him at right angles to the ball's flight for as long as he is caught offside, with the
 * side of the turn chosen by which half of the pitch's width he is in.
 */
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Caught offside, he walks out of the ball's way.</summary>
public sealed class IsInOffsideBehaviour : BaseBehaviour
{
    private const float WALK = 10;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.CaughtInOffside)
            return false;
        var aside = ball.Velocity.Normalized.Yawed(Player.Position.Z > MiddleZ ? 90 : -90);
        Player.MoveTo(deltaTime, Player.Position + aside * WALK, faceTowards: true, MovementType.Relax);
        return true;
    }
}
