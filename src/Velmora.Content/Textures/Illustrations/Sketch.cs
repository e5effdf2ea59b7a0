/*
 * Wraps a Skia canvas in a pen whose calls can be chained. Picture starts a drawing: it scales the
 * canvas so that the drawing can work in units, then hands over a new Sketch. Shapes get their
 * paint from PaintOf, are drawn at once and return the same pen. Put and Within change the shared
 * canvas while their delegate runs, so a closure that uses an outer pen is moved or clipped as
 * well. Points, Circle and Rounded write path text for Shape and Within.
 */
using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>The pen that the menus' illustrations are drawn with, in units of its own from the top left.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>An illustration of some size in units, each of which becomes <paramref name="detail"/> pixels.</summary>
    public static Texture Picture(string name, float width, float height, float detail, Action<Sketch> draw) =>
        Painter.Paint(
            name,
            (int)(width * detail),
            (int)(height * detail),
            canvas =>
            {
                canvas.Scale(detail);
                draw(new Sketch(canvas));
            }
        );

    /// <summary>Fills an outline in SVG path notation; its corners can be rounded by growing it.</summary>
    public Sketch Shape(string outline, Ink ink, float grown = 0)
    {
        // Half of a stroke falls outside its path, hence twice the growth, and round joins soften
        // the corners. The gradient is measured on the path before growing, and its end colours
        // carry on into the rim. The outline must be valid path data: anything else parses to
        // null, and reading the bounds throws.
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = PaintOf(ink, path.TightBounds);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, grown * 2);
        canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Line(string outline, Ink ink, float width, float dash = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = PaintOf(ink, path.TightBounds);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        // Tiny dashes with round caps come out as dots as wide as the line. The dash is the
        // distance between them, so it must exceed the width to keep them apart; zero gives a
        // solid line.
        using var dots = dash > 0 ? SKPathEffect.CreateDash([0.01f, dash], 0) : null;
        paint.PathEffect = dots;
        canvas.DrawPath(path, paint);
        return this;
    }

    public Sketch Box(float left, float top, float width, float height, Ink ink, float corner = 0)
    {
        var box = SKRect.Create(left, top, width, height);
        using var paint = PaintOf(ink, box);
        canvas.DrawRoundRect(box, corner, corner, paint);
        return this;
    }

    public Sketch Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public Sketch Oval(float x, float y, float across, float down, Ink ink, float outline = 0)
    {
        var box = new SKRect(x - across, y - down, x + across, y + down);
        using var paint = PaintOf(ink, box);
        if (outline > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline);
        canvas.DrawOval(box, paint);
        return this;
    }

    /// <summary>A light that fades to nothing at its rim.</summary>
    public Sketch Glow(float x, float y, float radius, Ink ink)
    {
        // Just the ink's upper colour counts. An alpha of 0.6 falls to 0.18 at 45% of the radius
        // and to 0 at the rim.
        SKColor[] colors =
        [
            ink.Top.ToSkia(),
            ink.Top.WithAlpha(ink.Top.A * 0.3f).ToSkia(),
            ink.Top.WithAlpha(0).ToSkia(),
        ];
        using var fade = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            colors,
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsDither = true, Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    public Sketch Word(string text, float x, float y, float size, Ink ink, float grown = 0)
    {
        // The gradient uses only the top and bottom of this box, so its width does not matter. At
        // size 108 it spans 37.8 to either side of y.
        using var paint = PaintOf(ink, SKRect.Create(x, y - size * 0.35f, 1, size * 0.7f));
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, grown * 2);
        canvas.DrawCentred(text, new Vector2(x, y), Typefaces.Banner, size, paint);
        return this;
    }

    /// <summary>Draws a motif that was made around the origin at another place, size and tilt.</summary>
    public Sketch Put(float x, float y, float scale, Action<Sketch> motif, float degrees = 0)
    {
        // The motif's points are turned first, then scaled, then moved. A negative scale swaps
        // left and right but keeps the motif upright, and it reverses the tilt that is seen. The
        // canvas is restored on leaving, even when the motif throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale, Math.Abs(scale));
        canvas.RotateDegrees(degrees);
        motif(this);
        return this;
    }

    /// <summary>Draws only inside an outline.</summary>
    public Sketch Within(string outline, Action<Sketch> draw)
    {
        using var inside = canvas.Within(outline);
        draw(this);
        return this;
    }

    public Sketch Repeat(int count, Action<int> draw)
    {
        for (var index = 0; index < count; index++)
            draw(index);
        return this;
    }

    /// <summary>The outline of a regular polygon around the origin; of a star, when its inner radius is the smaller.</summary>
    public static string Points(int count, float outer, float inner)
    {
        // Corners go clockwise from the top, outer and inner in turn: Points(5, 40, 20) steps by
        // 36 degrees, from (0, -40) to (11.76, -16.18) and onwards.
        var corners = Enumerable
            .Range(0, count * 2)
            .Select(corner => (Angle: corner * MathF.PI / count, Radius: corner % 2 == 0 ? outer : inner))
            .Select(at => $"{MathF.Sin(at.Angle) * at.Radius:F2} {-MathF.Cos(at.Angle) * at.Radius:F2}");
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>
    /// Two half circles are needed, because an arc that ends where it began draws nothing.
    /// </summary>
    public static string Circle(float radius) =>
        $"M{-radius} 0a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0Z";

    public static string Rounded(float width, float height, float corner)
    {
        // The corner may be at most half the shorter side, or the straight runs between the bends
        // would double back.
        var bend = $"a{corner} {corner} 0 0 1";
        return $"M{corner} 0H{width - corner}{bend} {corner} {corner}V{height - corner}{bend} {-corner} {corner}"
            + $"H{corner}{bend} {-corner} {-corner}V{corner}{bend} {corner} {-corner}Z";
    }

    private static SKPaint PaintOf(Ink ink, SKRect box)
    {
        var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        if (ink.Top == ink.Bottom)
            paint.Color = ink.Top.ToSkia();
        else
        {
            // The paint holds its own reference to the shader, so this one can be released here.
            // The paint itself is the caller's to dispose.
            using var blend = SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top),
                new SKPoint(0, box.Bottom),
                [ink.Top.ToSkia(), ink.Bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            paint.Shader = blend;
        }
        return paint;
    }
}
