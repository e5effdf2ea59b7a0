namespace Velmora.MatchEngine.Enums;

/// <summary>How well the computer plays.</summary>
public enum AILevel
{
    Amateur,
    SemiPro,
    Professional,
    WorldClass,
    Legendary,
}
