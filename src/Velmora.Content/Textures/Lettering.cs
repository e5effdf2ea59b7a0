using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>Pictures of the text that stands in the 3D world.</summary>
public static class Lettering
{
    private const int TypeSize = 128;
    private const int Height = (int)(TypeSize * TextVisual.LineHeight);
    private const float RimWidth = 20;
    private const int WidestPicture = 2048;

    private static readonly Color Rim = Color.Hex(0x0A1428);

    public static Texture Line(string text, bool outlined)
    {
        var (width, textWidth) = Measure(text);
        return Painter.Paint(text, (int)width, Height, canvas => Draw(canvas, text, Color.White, textWidth, outlined));
    }

    /// <summary>
    /// Paints a line, without a rim, as <see cref="Line"/> would picture it, but with its picture stretched over a
    /// rectangle of the canvas. Painting it there, rather than scaling the picture, keeps small type sharp.
    /// </summary>
    public static void Print(SKCanvas canvas, string text, Color ink, Rect area)
    {
        var (width, textWidth) = Measure(text);
        canvas.Save();
        canvas.Translate(area.Min.X, area.Min.Y);
        canvas.Scale(area.Size.X / (int)width, area.Size.Y / Height);
        Draw(canvas, text, ink, textWidth, outlined: false);
        canvas.Restore();
    }

    /// <summary>The size of the picture that <see cref="Line"/> makes, in pixels.</summary>
    public static Vector2 SizeOf(string text) => new((int)Measure(text).Picture, Height);

    /// <summary>The picture's width and that of its text, both in the picture's pixels.</summary>
    private static (float Picture, float Text) Measure(string text)
    {
        using var font = new SKFont(Typefaces.Title, TypeSize);
        var textWidth = Math.Min(font.MeasureText(text), WidestPicture - 2 * RimWidth);
        return (textWidth + 2 * RimWidth, textWidth);
    }

    private static void Draw(SKCanvas canvas, string text, Color ink, float textWidth, bool outlined)
    {
        var centre = new Vector2((int)(textWidth + 2 * RimWidth), Height) / 2;
        using var rim = Painter.Stroke(Rim, RimWidth);
        using var fill = Painter.Fill(ink);
        foreach (var paint in outlined ? [rim, fill] : new[] { fill })
            canvas.DrawCentred(text, centre, Typefaces.Title, TypeSize, paint, textWidth);
    }
}
