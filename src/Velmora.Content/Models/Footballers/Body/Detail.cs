namespace Velmora.Content.Models;

/// <summary>How finely the footballer is modelled.</summary>
/// <param name="Sides">Around a limb.</param>
/// <param name="Steps">Rings from one section of a limb to the next.</param>
/// <param name="HeadSides">Around the head.</param>
public sealed record Detail(int Sides, int Steps, int HeadSides)
{
    /// <summary>A figure a few dozen pixels tall: no fingers, ears or locks of hair.</summary>
    public static Detail Distant { get; } = new(6, 1, 10);

    /// <summary>Only for the shadow map, where a limb is a texel or two wide and the sun sees no more than an outline.</summary>
    public static Detail Silhouette { get; } = new(4, 1, 8);

    /// <summary>A figure up to a third of the picture tall: all its features, on fewer sides.</summary>
    public static Detail Middle { get; } = new(8, 1, 18);

    public static Detail Close { get; } = new(10, 1, 28);
    public static Detail Portrait { get; } = new(16, 2, 56);

    public bool IsDistant => Sides <= Distant.Sides;

    public bool IsOutline => Sides <= Silhouette.Sides;

    /// <summary>Around the trunk, in fours, so that a corner lies on each flank and on the middle line.</summary>
    public int TrunkSides => Sides * 2;
}
