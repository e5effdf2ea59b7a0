namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Clears the ball from in front of his own goal, when the bulk of his side is further up than the ball.</summary>
public sealed class SendBallToSafe()
    : ClearanceBehaviour(maxBallProgress: 0.3f, sendAwayPowerMin: 20, sendAwayPowerMax: 30)
{
    /// <summary>Half the width of the central channel.</summary>
    private const float X_SIZE = 22;
    private const float ANGLE_MIN = -80;
    private const float ANGLE_MAX = 80;

    protected override bool IsInDanger(bool isAlreadyActive)
    {
        var sideProgress = Math.Abs(Player.GameTeam.TeamDensity - goalNet.Position.X) / fieldEndX;
        return sideProgress >= BallProgress && Math.Abs(Player.Position.Z - MiddleZ) <= X_SIZE;
    }

    protected override Vector3 PickDirection() => Player.GoalDirection.Yawed(Chance.Range(ANGLE_MIN, ANGLE_MAX));
}
