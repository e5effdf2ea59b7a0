namespace Velmora.Content.Textures;

/// <summary>How two colours share a shirt, or the field of a crest.</summary>
public enum KitPattern
{
    Plain,
    Stripes,
    Hoops,
    Halves,
    Sash,

    /// <summary>One hoop across the chest.</summary>
    Band,
    Quarters,

    /// <summary>Plain, with the sleeves in the second colour.</summary>
    Sleeves,
    Pinstripes,
    Chevron,
}
