namespace Velmora.Data;

/// <summary>The colour of the tape round a player's socks.</summary>
public enum SockAccessoryColor
{
    None,
    Black,
    Gray,
    White,
    ParametersCount,
}
