namespace Velmora.MatchEngine.Tactics;

/// <summary>The situation that a side is in.</summary>
public enum TeamBehaviour
{
    Defending,
    Attacking,
    BallChasing,
    WaitingForTeamGK,
    WaitingForOpponentGK,
    TeamThrowIn,
    OpponentThrowIn,
    ParameterCount,
}
