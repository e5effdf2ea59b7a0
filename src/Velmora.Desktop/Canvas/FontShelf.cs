/*
 * Keeps one font and one kerning table for each font file, loaded on first request, and remembers
 * the width of each pair of characters measured. Widths are worked out once at a large size and
 * stored for size 1, so callers multiply by the size they need.
 */
using SkiaSharp;
using Velmora.Content.Textures;

namespace Velmora.Desktop.Canvas;

/// <summary>The fonts that the screens have asked for.</summary>
internal sealed class FontShelf : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<string, SKFont> fonts = [];
    private readonly Dictionary<string, KerningTable> kernings = [];
    /// <summary>
    /// The following character is part of the key because kerning depends on it; null stands for
    /// the end of a run.
    /// </summary>
    private readonly Dictionary<(Glyph, Glyph?), float> advances = [];

    /// <summary>A face at a size; it is good until the next call.</summary>
    public SKFont Get(Typeface face, float size)
    {
        if (!fonts.TryGetValue(face.File, out var font))
        {
            var typeface = Typefaces.Read(face.File);
            kernings[face.File] = new KerningTable(
                typeface.TryGetTableData(KerningTable.Tag, out var table) ? table : []
            );
            fonts[face.File] = font = new SKFont(typeface)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
            };
        }
        // The font is shared by all sizes of its face, so this also changes it for whoever still
        // holds it.
        font.Size = size;
        return font;
    }

    /// <summary>The width of a character at size 1, kerned against the one that follows.</summary>
    public float AdvanceOf(Glyph glyph, Glyph? next)
    {
        if (advances.TryGetValue((glyph, next), out var advance))
            return advance;
        // This call also makes sure that the face's kerning table is loaded before it is looked up
        // below.
        var font = Get(glyph.Face, MeasuringSize);
        advance = font.MeasureText(char.ConvertFromUtf32(glyph.CodePoint)) / MeasuringSize;
        // Kerning is in font units, so -50 in a face of 1000 units per em takes 0.05 off the
        // width. Characters of different faces aren't kerned.
        if (next is { } follower && follower.Face == glyph.Face)
            advance +=
                (float)
                    kernings[glyph.Face.File].Between(font.GetGlyph(glyph.CodePoint), font.GetGlyph(follower.CodePoint))
                / font.Typeface.UnitsPerEm;
        return advances[(glyph, next)] = advance;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }
}
