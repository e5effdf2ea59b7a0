/*
 * Draws a club's crest as vector shapes on a square of 100 units, which Draw scales to the size
 * asked for. It paints the pattern and borders inside the outline first, then lays over them a
 * ring with the name for a roundel, or an emblem and a ribbon for the other shapes. The colours
 * come from the Inks passed in, so ToEntry can paint the same crest twice, once with mask inks and
 * once in the club's own colours.
 */
using SkiaSharp;
using Velmora.Database;

namespace Velmora.Content.Textures;

/// <summary>The outline of a crest.</summary>
public enum CrestShape
{
    Roundel,
    Shield,
    Badge,
    Pennant,
    Hexagon,
    Diamond,
}

/// <summary>A club's crest: an emblem on a field of two colours, with the club's name.</summary>
public sealed record Crest(CrestShape Shape, KitPattern Field, Emblem Emblem, Color First, Color Second)
{
    private const int Side = 384;
    private const string Ribbon = "M9 62Q50 55 91 62V77Q50 70 9 77z";
    private const string RibbonEnds = "M1 67H14V81H1L5 74z M99 67H86V81H99L95 74z";

    /// <summary>
    /// The last arm serves Diamond and also any value outside the enum.
    /// </summary>
    private string Outline =>
        Shape switch
        {
            CrestShape.Roundel => "M50 3A47 47 0 1 1 50 97A47 47 0 1 1 50 3z",
            CrestShape.Shield => "M50 3Q68 12 88 11V52Q86 82 50 97Q14 82 12 52V11Q32 12 50 3z",
            CrestShape.Badge =>
                "M22 4H78Q79 13 88 14V66Q88 86 62 90Q54 92 50 97Q46 92 38 90Q12 86 12 66V14Q21 13 22 4z",
            CrestShape.Pennant => "M13 5H87V72L50 97L13 72z",
            CrestShape.Hexagon => "M50 3L90 24V76L50 97L10 76V24z",
            _ => "M50 2Q80 16 95 46Q78 80 50 98Q22 80 5 46Q20 16 50 2z",
        };

    public LogoEntry ToEntry(string clubName) =>
        new()
        {
            TeamLogoMaterial = Paint(clubName, Inks.Mask),
            teamLogoSprite = Sprite.Of(Paint(clubName, new Inks(First, Second, Color.White))),
            TeamLogoColor1 = First,
            TeamLogoColor2 = Second,
        };

    /// <summary>Draws it into the square from the origin to <paramref name="side"/>.</summary>
    public void Draw(SKCanvas canvas, float side, string clubName, Inks inks)
    {
        using var fitted = canvas.Moved(0, 0, side / 100);
        // The outer half of this line, 1.75 units, stays visible as a white rim; the inner half is
        // painted over.
        canvas.TraceOutline(Outline, inks.White, 3.5f);
        using (canvas.Within(Outline))
        {
            inks.PaintPattern(canvas, Field);
            // The clip hides the outer halves, so 5.5 units of the first colour remain, of which
            // the second then covers the outer 3.5.
            canvas.TraceOutline(Outline, inks.First, 11);
            canvas.TraceOutline(Outline, inks.Second, 7);
            canvas.FillBox(50, 0, 50, 100, Color.Black.WithAlpha(0.12f));
        }
        // Comes after the clip is lifted, as the ribbon's ends reach from 1 to 99 while a shield
        // spans only 12 to 88.
        if (Shape == CrestShape.Roundel)
            DrawRing(canvas, clubName.ToUpperInvariant(), inks);
        else
            DrawRibbon(canvas, clubName.ToUpperInvariant(), inks);
    }

    private Texture Paint(string clubName, Inks inks) =>
        Painter.Paint($"{clubName} crest", Side, Side, canvas => Draw(canvas, Side, clubName, inks));

    private void DrawRing(SKCanvas canvas, string name, Inks inks)
    {
        canvas.FillDisc(50, 50, 27, inks.White);
        canvas.FillDisc(50, 50, 25.5f, inks.Second);
        canvas.DrawEmblem(Emblem, new Vector2(50), 41, inks.White);
        foreach (var star in (int[])[-1, 0, 1])
            canvas.DrawEmblem(Emblem.Star, new Vector2(50 + star * 12, 85 - star * star * 2), 8.5f, inks.White);

        const float Radius = 35;
        const float Spacing = 1.5f;
        using var font = new SKFont(Typefaces.Title, 14) { LinearMetrics = true };
        // Starts half the name's length before the top, which centres it there. Arc length over
        // radius gives the angle: a letter 17.5 units along is turned by half a radian, about 29
        // degrees.
        var along = -(font.MeasureText(name) + Spacing * name.Length) / 2;
        foreach (var letter in name.Select(char.ToString))
        {
            var width = font.MeasureText(letter) + Spacing;
            using var turned = canvas.Moved(50, 50, degrees: (along + width / 2) / Radius * Scalar.ToDegrees);
            canvas.Write(letter, new Vector2(0, -Radius), font.Typeface, font.Size, inks.White);
            along += width;
        }
    }

    private void DrawRibbon(SKCanvas canvas, string name, Inks inks)
    {
        var plain = Field == KitPattern.Plain;
        canvas.DrawEmblem(
            Emblem,
            new Vector2(50, 37),
            46,
            plain ? inks.Second : inks.White,
            (inks.First.Shaded(plain ? 0.7f : 0.45f), 1.8f)
        );
        canvas.DrawEmblem(Emblem.Star, new Vector2(50, 82), 10, inks.White);
        canvas.FillOutline(RibbonEnds, inks.White.Shaded(0.72f));
        canvas.FillOutline(Ribbon, inks.White);
        // Each letter is lifted onto the ribbon's bow by drawing the name in upright slivers.
        for (var left = 8f; left < 92; left++)
        {
            using var sliver = new SKAutoCanvasRestore(canvas, doSave: true);
            canvas.ClipRect(SKRect.Create(left, 50, 1, 30));
            // Follows the ribbon's upper edge, which lies 3.5 units lower at its ends than in the
            // middle. A sliver's own middle is left + 0.5, hence 49.5 for a centre at 50.
            var bow = 3.5f * MathF.Pow((left - 49.5f) / 41, 2);
            canvas.Write(name, new Vector2(50, 66 + bow), Typefaces.Title, 13, inks.First.Shaded(0.7f), maxWidth: 74);
        }
    }
}
