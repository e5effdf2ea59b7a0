/*
 * Builds a tiling noise texture by adding five layers of smoothed random values, each finer and
 * fainter than the last. ColorAt samples the sum twice for each pixel, and Noise blends the hashed
 * corners of the cell around it.
 */
namespace Velmora.Desktop.Rendering;

/// <summary>The seamless lumps that the sky's clouds are cut from.</summary>
internal static class CloudNoise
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
        // Cells run 5, 10, 20, 40, 80 and weights 1/2 down to 1/32, so the sum stays below 1, at
        // 31/32 at most.
        for (var octave = 0; octave < Octaves; octave++)
            sum += Noise(uv, CoarsestCells << octave) / (2 << octave);
        return sum;
    }

    private static float Noise(Vector2 uv, int cells)
    {
        var (x, y) = ((int)(uv.X * cells), (int)(uv.Y * cells));
        var (across, down) = (Scalar.SmoothStep(x, x + 1, uv.X * cells), Scalar.SmoothStep(y, y + 1, uv.Y * cells));
        return Scalar.Lerp(Row(y), Row(y + 1), down);

        float Row(int row) => Scalar.Lerp(Corner(x, row), Corner(x + 1, row), across);

        float Corner(int column, int row)
        {
            // The remainder makes the column after the last equal the first, so the edges meet.
            var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 1442695041);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (hash ^ hash >> 16) % 1024 / 1023f;
        }
    }
}
