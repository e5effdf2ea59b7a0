namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Clears the ball in a hurry, with an opponent on top of him near his own goal.</summary>
public sealed class CriticalSendBallToSafe()
    : ClearanceBehaviour(maxBallProgress: 0.2f, sendAwayPowerMin: 26, sendAwayPowerMax: 38)
{
    private const float RISK_AREA = 3;

    protected override bool IsInDanger(bool isAlreadyActive)
    {
        if (isAlreadyActive)
            return true;
        foreach (var opponent in opponents)
            if (opponent.IsInPlay && Player.DistanceTo(opponent.Position) < RISK_AREA)
                return true;
        return false;
    }

    /// <summary>Halfway between the way he is running and straight up the pitch: there is no time to turn.</summary>
    protected override Vector3 PickDirection() =>
        Vector3.Forward.Yawed(Scalar.LerpAngle(Player.Direction.Yaw, Player.GoalDirection.Yaw, 0.5f));
}
