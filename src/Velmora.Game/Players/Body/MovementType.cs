namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>How hard a player runs: a walk, a jog or a sprint.</summary>
public enum MovementType
{
    Relax,
    Normal,
    BestHeCanDo,
}
