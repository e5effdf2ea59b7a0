using Raylib_cs;
using SkiaSharp;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Canvas;

/// <summary>A character as it is wanted, all in pixels: its size, a shift to the right, a thickened edge and a blur.</summary>
internal readonly record struct GlyphKey(Glyph Glyph, float Size, float Shift = 0, float Edge = 0, float Blur = 0);

/// <summary>A character's picture: the pixels it covers around its pen, and where they are in the atlas.</summary>
internal readonly record struct GlyphImage(Rect Pixels, Rect Uv);

/// <summary>One texture with every character drawn so far, in rows. When it is full it starts again.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const float LargestExactSize = 56;

    private const int Side = 2048;
    private const float LargestSize = 640;
    private const float SizeStep = 1.12f;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    private readonly Dictionary<GlyphKey, GlyphImage> images = [];
    private readonly Action beforeClearing;
    private (int X, int Y) next;
    private int rowHeight;

    /// <param name="beforeClearing">Must draw whatever still relies on the old pictures.</param>
    public GlyphAtlas(Action beforeClearing)
    {
        this.beforeClearing = beforeClearing;
        fixed (byte* blank = new byte[Side * Side])
            TextureId = Rlgl.LoadTexture(blank, Side, Side, Format, 1);
        Rlgl.EnableTexture(TextureId);
        GpuTexture.SetSampling(Gl.ClampToEdge, Gl.Linear);
    }

    public uint TextureId { get; }
    public FontShelf Fonts { get; } = new();

    public GlyphImage this[GlyphKey key]
    {
        get
        {
            if (images.TryGetValue(key, out var image))
                return image;
            image = Draw(key);
            return images[key] = image;
        }
    }

    /// <summary>The size at which to make a character. Large ones come in steps, so that zooming text makes few.</summary>
    public static float SizeFor(float pixels) =>
        pixels <= LargestExactSize
            ? Math.Max(MathF.Round(pixels * 2) / 2, 1)
            : Math.Min(
                LargestExactSize * MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(pixels / LargestExactSize, SizeStep))),
                LargestSize
            );

    public void Dispose()
    {
        Fonts.Dispose();
        Rlgl.UnloadTexture(TextureId);
    }

    private GlyphImage Draw(GlyphKey key)
    {
        var (font, text) = (Fonts.Get(key.Glyph.Face, key.Size), char.ConvertFromUtf32(key.Glyph.CodePoint));
        font.MeasureText(text, out var ink);
        var margin = 2 + Math.Min(key.Edge + 2.5f * key.Blur, LargestSize / 2);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(ink, margin, margin), outwards: true);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = key.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = key.Edge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Edge,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };
        canvas.Clear();
        canvas.DrawText(text, key.Shift - bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);

        var (x, y) = Reserve(bounds.Width, bounds.Height);
        Rlgl.UpdateTexture(TextureId, x, y, bounds.Width, bounds.Height, Format, (void*)bitmap.GetPixels());
        return new GlyphImage(
            new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)),
            new Rect(new Vector2(x, y + bounds.Height) / Side, new Vector2(x + bounds.Width, y) / Side)
        );
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (next.X + width > Side)
            (next, rowHeight) = ((0, next.Y + rowHeight), 0);
        if (next.Y + height > Side)
        {
            beforeClearing();
            images.Clear();
            (next, rowHeight) = ((0, 0), 0);
        }
        var place = next;
        (next.X, rowHeight) = (next.X + width, Math.Max(rowHeight, height));
        return place;
    }
}
