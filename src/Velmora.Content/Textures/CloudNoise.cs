namespace Velmora.Content.Textures;

/// <summary>The seamless lumps that the sky's clouds are cut from.</summary>
public static class CloudNoise
{
    private const int Size = 256;
    private const int Octaves = 5;
    private const int CoarsestCells = 5;

    public static Texture Texture { get; } = Texture.Shaded("Clouds", Size, Size, ColorAt, repeats: true);

    /// <summary>Red is the cloud's thickness, and green the thickness a little nearer, which shades its underside.</summary>
    private static Color ColorAt(Vector2 uv) => new(Thickness(uv), Thickness(uv + new Vector2(0.012f)), 0);

    private static float Thickness(Vector2 uv)
    {
        var sum = 0f;
        for (var octave = 0; octave < Octaves; octave++)
            sum += (ValueNoise.Tiled(uv, CoarsestCells << octave) + 1) / (4 << octave);
        return sum;
    }
}
