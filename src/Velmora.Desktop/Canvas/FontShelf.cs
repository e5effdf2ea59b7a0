using SkiaSharp;

namespace Velmora.Desktop.Canvas;

/// <summary>The fonts that the screens have asked for.</summary>
internal sealed class FontShelf : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<string, SKFont> fonts = [];
    private readonly Dictionary<Glyph, float> advances = [];

    /// <summary>A face at a size; it is good until the next call.</summary>
    public SKFont Get(Typeface face, float size)
    {
        if (!fonts.TryGetValue(face.File, out var font))
        {
            var typeface =
                SKTypeface.FromFile(ContentFile.PathOf(face.File))
                ?? throw new ContentException($"content/{face.File} can't be read.");
            fonts[face.File] = font = new SKFont(typeface)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
            };
        }
        font.Size = size;
        return font;
    }

    public float AdvanceOf(Glyph glyph)
    {
        if (!advances.TryGetValue(glyph, out var advance))
            advances[glyph] = advance =
                Get(glyph.Face, MeasuringSize).MeasureText(char.ConvertFromUtf32(glyph.CodePoint)) / MeasuringSize;
        return advance;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }
}
