/*
 * Paints the icon into a static texture, from the back forwards: tile, rim, white disc and then
 * the ball glyph in navy.
 */
using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>The window's icon: a ball on a navy tile with a lime rim.</summary>
public static class AppIcon
{
    private const int Size = 128;
    private const string BallGlyph = "\U000F04B8";

    public static Texture Texture { get; } = Painter.Paint("Icon", Size, Size, Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var navy = Painter.Fill(Color.Hex(0x0E1B38));
        using var lime = Painter.Stroke(Color.Hex(0xB8F229), 7);

        using var icons = new SKFont(Typefaces.Icons, 100);
        using var tile = new SKRoundRect(SKRect.Create(5, 5, Size - 10, Size - 10), 26);
        canvas.DrawRoundRect(tile, navy);
        canvas.DrawRoundRect(tile, lime);
        canvas.FillDisc(Size / 2f, Size / 2f, 43, Color.White);
        // Text is placed by its baseline, so the glyph's measured bounds are used to bring the
        // middle of its ink to the tile's middle.
        icons.MeasureText(BallGlyph, out var ball);
        canvas.DrawText(BallGlyph, Size / 2f - ball.MidX, Size / 2f - ball.MidY, SKTextAlign.Left, icons, navy);
    }
}
