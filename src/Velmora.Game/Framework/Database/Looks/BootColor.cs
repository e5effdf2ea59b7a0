namespace Velmora.Data;

/// <summary>The colour of a player's boots.</summary>
public enum BootColor
{
    Black,
    Red,
    Orange,
    Purple,
    Cyan,
    Gray,
    White,
    ParametersCount,
}
