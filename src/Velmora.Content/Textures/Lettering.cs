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
        using var font = new SKFont(Typefaces.Title, TypeSize);
        var textWidth = Math.Min(font.MeasureText(text), WidestPicture - 2 * RimWidth);
        var width = (int)(textWidth + 2 * RimWidth);
        return Painter.Paint(text, width, Height, Draw);

        void Draw(SKCanvas canvas)
        {
            using var rim = Painter.Stroke(Rim, RimWidth);
            using var fill = Painter.Fill(Color.White);
            foreach (var paint in outlined ? [rim, fill] : new[] { fill })
                canvas.DrawCentred(text, new Vector2(width, Height) / 2, Typefaces.Title, TypeSize, paint, textWidth);
        }
    }
}
