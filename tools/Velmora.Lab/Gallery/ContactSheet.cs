/*
 * Gathers captioned pictures and draws them as a grid of equal cells when the sheet is disposed.
 * Add only stores a picture, since the size of the sheet depends on how many there are. Dispose
 * works out the rows, draws and releases each picture, then saves the PNG and reports its path.
 */
using SkiaSharp;
using Velmora.Content.Textures;

namespace Velmora.Lab.Gallery;

/// <summary>A grid of captioned pictures, saved as one PNG file when it is disposed.</summary>
public sealed class ContactSheet(string path, int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int Gap = 6;
    private const int CaptionHeight = 26;
    private const float CaptionSize = 17;

    private static readonly Color Paper = Color.Hex(0x0E1B38);

    /// <summary>
    /// The sheet owns these pictures from Add until Dispose has drawn them, so a caller must not
    /// dispose or share them.
    /// </summary>
    private readonly List<(string Caption, SKImage Picture)> cells = [];

    /// <summary>Takes the picture over, and fits it into the next cell.</summary>
    public void Add(string caption, SKImage picture) => cells.Add((caption, picture));

    public void Add(string caption, Texture texture)
    {
        // Takes the texture's pixels as four bytes each, red first, with colours not multiplied by
        // alpha. The pixels are copied, so the texture may change afterwards.
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Add(caption, SKImage.FromPixelCopy(format, texture.Pixels));
    }

    public void Dispose()
    {
        // The distance from one cell to the next, with the caption and the gap included.
        var (across, down) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds up, so 7 pictures in 6 columns take (7 + 5) / 6 = 2 rows. The number of columns
        // must not be zero.
        var rows = (cells.Count + columns - 1) / columns;
        // Each cell brings the gap after it; the extra one is the margin at the left and top.
        using var surface = SKSurface.Create(new SKImageInfo(columns * across + Gap, rows * down + Gap));
        surface.Canvas.Clear(Paper.ToSkia());
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            // With 6 columns of 240 by 240, index 7 falls in column 1 of row 1, at x = 6 + 246 =
            // 252 and y = 6 + 272 = 278.
            var cell = SKRect.Create(
                Gap + index % columns * across,
                Gap + index / columns * down,
                cellWidth,
                cellHeight
            );
            Draw(surface.Canvas, cell, caption, picture);
            picture.Dispose();
        }
        // The picture of the sheet is taken only after the last cell is drawn.
        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
        Report.Line(new { Sheet = Path.GetFileNameWithoutExtension(path), File = path });
    }

    private static void Draw(SKCanvas canvas, SKRect cell, string caption, SKImage picture)
    {
        using var ink = Painter.Fill(Color.White);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Keeps the picture's proportions and centres it, leaving paper at the sides where the
        // shapes differ. The mipmaps keep large pictures smooth when they are shrunk.
        canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), smooth);
        // The middle of the caption's strip, which Dispose leaves free under the cell.
        var below = new Vector2(cell.MidX, cell.Bottom + CaptionHeight / 2f);
        canvas.DrawCentred(caption, below, Typefaces.Strong, CaptionSize, ink, cell.Width);
    }
}
