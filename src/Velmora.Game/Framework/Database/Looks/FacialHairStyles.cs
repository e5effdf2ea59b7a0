namespace Velmora.Data;

/// <summary>How a player wears his beard.</summary>
public enum FacialHairStyles
{
    None,
    Mustache,
    Goatee,
    LongBeard,
}
