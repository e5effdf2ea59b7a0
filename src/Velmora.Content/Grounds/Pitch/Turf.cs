/*
 * Makes three grass textures from the same noise, differing only in their two colours, and keeps
 * them for reuse.
 */
using Velmora.Content.Textures;

namespace Velmora.Content.Grounds;

/// <summary>The grass's textures: the colour of the blades, and their height in alpha.</summary>
internal static class Turf
{
    public static Texture Lush { get; } = Grow("Lush turf", Color.Hex(0x3C8A32), Color.Hex(0x69B244));
    public static Texture Dry { get; } = Grow("Dry turf", Color.Hex(0x538A2E), Color.Hex(0x8DB648));
    public static Texture Deep { get; } = Grow("Deep turf", Color.Hex(0x237A3A), Color.Hex(0x48A64E));

    private static Texture Grow(string name, Color root, Color tip) =>
        Texture.Shaded(
            name,
            512,
            512,
            uv =>
            {
                // Each layer of noise weighs less than the one before, and together they vary the
                // height about 0.5.
                var height =
                    0.5f
                    + 0.36f * ValueNoise.Tiled(uv, 256)
                    + 0.22f * ValueNoise.Tiled(uv, 96)
                    + 0.13f * ValueNoise.Tiled(uv, 40)
                    + 0.08f * ValueNoise.Tiled(uv, 14);
                // One height drives both, so blade and colour agree: 0.5 gives the midway colour
                // and an alpha of 0.5.
                return Color.Lerp(root, tip, height).WithAlpha(height);
            },
            repeats: true
        );
}
