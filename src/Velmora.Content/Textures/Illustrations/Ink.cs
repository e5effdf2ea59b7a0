namespace Velmora.Content.Textures;

/// <summary>A flat colour, or a blend from a shape's top to its bottom. Written as 0xRRGGBB or a pair of them.</summary>
internal readonly record struct Ink(Color Top, Color Bottom)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(int rgb) => Color.Hex((uint)rgb);

    public static implicit operator Ink((int Top, int Bottom) rgb) =>
        new(Color.Hex((uint)rgb.Top), Color.Hex((uint)rgb.Bottom));

    public static Ink Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Ink Shade(float alpha) => Color.Hex(0x06122E, alpha);
}
