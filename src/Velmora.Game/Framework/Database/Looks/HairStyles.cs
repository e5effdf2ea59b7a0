namespace Velmora.Data;

/// <summary>How a player wears his hair.</summary>
public enum HairStyles
{
    None,
    ShortHair,
    StylishHair,
    StylishUnordinaryHair,
    Mohawk,
    Dreadlocks,
    ShortItalian,
}
