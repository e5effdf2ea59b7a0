using Velmora.MatchEngine.Players;

namespace Velmora.Players.Behaviours;

/// <summary>A run for the ball, as the other runners see it.</summary>
public interface IBallChasing
{
    /// <summary>How far he had to go when he last looked; -1 if the ball was not his to chase.</summary>
    float ChasingDistance { get; }

    PlayerBase ActivePlayer { get; }
}
