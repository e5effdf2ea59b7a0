/*
 * Grows three grass textures that differ only in their colours, once each when the class is first
 * used.
 */
namespace Velmora.Content.Models;

/// <summary>The grass's textures: the colour of the blades, and their height in alpha.</summary>
internal static class Turf
{
    public static Texture Lush { get; } = Grow("Lush turf", Color.Hex(0x3A8032), Color.Hex(0x6BAC48));
    public static Texture Dry { get; } = Grow("Dry turf", Color.Hex(0x4C812F), Color.Hex(0x86AE4A));
    public static Texture Deep { get; } = Grow("Deep turf", Color.Hex(0x27743A), Color.Hex(0x52A354));

    private static Texture Grow(string name, Color root, Color tip) =>
        Texture.Shaded(
            name,
            512,
            512,
            uv =>
            {
                // Four layers of noise, the finest weighing most. The one height both picks the
                // colour between root and tip and goes into alpha, so paler blades are also the
                // taller ones. Tiled noise lets the texture repeat without a seam.
                var height =
                    0.5f
                    + 0.36f * ValueNoise.Tiled(uv, 256)
                    + 0.22f * ValueNoise.Tiled(uv, 96)
                    + 0.13f * ValueNoise.Tiled(uv, 40)
                    + 0.08f * ValueNoise.Tiled(uv, 14);
                return Color.Lerp(root, tip, height).WithAlpha(height);
            },
            repeats: true
        );
}
