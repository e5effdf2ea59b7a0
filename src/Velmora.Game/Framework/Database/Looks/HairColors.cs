namespace Velmora.Data;

/// <summary>The colour of a player's hair or beard.</summary>
public enum HairColors
{
    Brown,
    DarkBrown,
    Black,
    LightYellow,
    Yellow,
    Gray,
    White,
    Green,
    DarkGreen,
    Blue,
    DarkBlue,
    LightRed,
    Red,
    LightOrange,
    Orange,
    ParametersCount,
}
