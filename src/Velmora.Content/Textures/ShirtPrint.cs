using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>
/// Names and numbers for the backs of shirts, as the footballer's shader lays them on: a square with the line in its
/// middle, in the ink, on a clear ground of the same colour so that the letters' edges never darken.
/// </summary>
public static class ShirtPrint
{
    public const int Resolution = 256;

    /// <summary>At size 1 the type is this share of the square's height; a long line is narrowed to fit its width.</summary>
    private const float TypeShare = 0.3f;

    /// <summary>Painted on other threads ahead of the first picture, like any other texture.</summary>
    public static Texture Paint(string text, Color ink, float size)
    {
        return new Texture($"Shirt {text}", Resolution, Resolution, Print) { Repeats = true };

        byte[] Print()
        {
            var pixels = Painter.Rasterise(Resolution, Resolution, Draw);
            var levels = ink.ToSkia();
            for (var pixel = 0; pixel < pixels.Length; pixel += 4)
                (pixels[pixel], pixels[pixel + 1], pixels[pixel + 2]) = (levels.Red, levels.Green, levels.Blue);
            return pixels;
        }

        void Draw(SKCanvas canvas)
        {
            var line = Lettering.SizeOf(text);
            var height = TypeShare * TextVisual.LineHeight * size * Resolution;
            var width = Math.Min(height * line.X / line.Y, Resolution);
            var area = Rect.Around(new Vector2(Resolution / 2f), new Vector2(width, height));
            Lettering.Print(canvas, text, Color.White, area);
        }
    }
}
