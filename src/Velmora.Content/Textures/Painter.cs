using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>Makes textures by drawing on a canvas, in pixels from the top left.</summary>
public static class Painter
{
    /// <summary>A texture that starts out clear and is drawn when it is first seen.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(name, width, height, () => Rasterise(width, height, draw)) { Repeats = repeats };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new()
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>Writes a line with the middle of its capitals on a point, shrinking it to fit a width if need be.</summary>
    public static void DrawCentred(
        this SKCanvas canvas,
        string text,
        Vector2 centre,
        SKTypeface face,
        float size,
        SKPaint paint,
        float maxWidth = float.MaxValue
    )
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        font.Size *= Math.Min(1, maxWidth / Math.Max(font.MeasureText(text), 1));
        canvas.DrawText(text, centre.X, centre.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Writes a picture as a PNG file, making its folder if need be.</summary>
    public static void SavePng(this SKImage picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static byte[] Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = straight.Bytes;
        BleedSideways(pixels);
        return pixels;
    }

    /// <summary>Gives clear pixels the colour of a painted neighbour, or filtering would draw dark rims around shapes.</summary>
    private static void BleedSideways(byte[] pixels)
    {
        var donor = -1;
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
        {
            if (pixels[pixel + 3] == 0)
                continue;
            var gapStart = donor + (donor < 0 ? 1 : 4);
            for (var gap = gapStart; gap < pixel; gap += 4)
                Array.Copy(pixels, donor >= 0 && gap - donor < pixel - gap ? donor : pixel, pixels, gap, 3);
            donor = pixel;
        }
        for (var gap = donor + 4; donor >= 0 && gap < pixels.Length; gap += 4)
            Array.Copy(pixels, donor, pixels, gap, 3);
    }
}
