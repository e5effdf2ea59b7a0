using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>The three inks that crests and the pictures of kits are painted with.</summary>
public readonly record struct Inks(Color First, Color Second, Color White)
{
    /// <summary>One channel for each ink, so that a shader can swap in any club's colours.</summary>
    public static Inks Mask => new(new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));

    /// <summary>Covers the square from (0, 0) to (100, 100), and a margin, with a pattern.</summary>
    public void PaintPattern(SKCanvas canvas, KitPattern pattern)
    {
        canvas.FillBox(-50, -50, 200, 200, First);
        if (OutlineOf(pattern) is { } outline)
            canvas.FillOutline(outline, Second);
    }

    private static string? OutlineOf(KitPattern pattern) =>
        pattern switch
        {
            KitPattern.Stripes => Repeat(-2, 2, stripe => $"M{45 + stripe * 20} 0h10v100h-10z"),
            KitPattern.Pinstripes => Repeat(-6, 6, stripe => $"M{49.5f + stripe * 7} 0h1v100h-1z"),
            KitPattern.Hoops => Repeat(0, 4, hoop => $"M0 {16 + hoop * 22}h100v11H0z"),
            KitPattern.Halves => "M50 0h50v100H50z",
            KitPattern.Quarters => "M50 0h50v50H50z M0 50h50v50H0z",
            KitPattern.Sash => "M68 0h20L28 100H8z",
            KitPattern.Band => "M0 34h100v18H0z",
            KitPattern.Chevron => "M0 8L50 40L100 8v15L50 55L0 23z",
            _ => null,
        };

    private static string Repeat(int first, int last, Func<int, string> piece) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(piece));
}
