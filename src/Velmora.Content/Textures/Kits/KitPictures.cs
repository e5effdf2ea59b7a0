/*
 * Draws a shirt and shorts from outlines in a space 100 units wide, scaled into a square of any
 * side. The same drawing serves real colours and the masks, which are painted with one colour
 * channel for each ink. Sleeves, trims and folds are outlined for the left half only, and a helper
 * draws them again mirrored. Each part chooses its inks by the pattern, while only the torso
 * carries the pattern itself.
 */
using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>The masks of the kits' pictures in the interface: a shirt above its shorts.</summary>
public static class KitPictures
{
    private const int Side = 512;

    private const string Torso = "M39 5Q50 10 61 5L75 10Q73 26 74 38Q72 62 75 90Q50 96 25 90Q28 62 26 38Q27 26 25 10z";
    private const string Sleeve = "M27 9.4Q19 12 15 21L5 42Q12 48 21 49L28 35z";
    private const string Cuff = "M5 42Q12 48 21 49L23 45Q14 44 7 38z";
    private const string Collar = "M39 5Q41 15 50 20Q59 15 61 5Q50 9 39 5z";
    private const string Shorts = "M26 88H74Q79 108 80 128Q67 133 53 130L50 114L47 130Q33 133 20 128Q21 108 26 88z";
    private const string ShortsTrim = "M26 88Q21 108 20 128l3.5 1Q24 108 29 88z";
    private const string Folds =
        "M27 40Q33 52 31 74Q28 58 27 40z M28 84Q40 78 47 68Q42 82 28 84z M27 11Q29 24 27 37Q25 24 27 11z";

    private static readonly Color Shadow = Color.Black.WithAlpha(0.16f);

    /// <summary>
    /// Walks the whole enum, so a new pattern gets its mask without a change here. Building the
    /// table paints nothing: each texture is drawn when it is first seen.
    /// </summary>
    private static readonly Dictionary<KitPattern, Texture> Masks = Enum.GetValues<KitPattern>()
        .ToDictionary(
            pattern => pattern,
            pattern =>
                Painter.Paint($"{pattern} kit picture", Side, Side, canvas => Draw(canvas, Side, pattern, Inks.Mask))
        );

    public static Texture MaskOf(KitPattern pattern) => Masks[pattern];

    /// <summary>Draws a kit into the square from the origin to <paramref name="side"/>.</summary>
    public static void Draw(SKCanvas canvas, float side, KitPattern pattern, Inks inks)
    {
        const float KitHeight = 136;
        // Height decides the scale, and the narrower width is centred: at side 512 the scale is
        // about 3.76, the kit is 376 wide and starts 68 from the left.
        using var fitted = canvas.Moved(side * (1 - 100 / KitHeight) / 2, 0, side / KitHeight);
        // A pale rim keeps a dark kit visible on a dark panel.
        BothSides(canvas, () => canvas.TraceOutline(Sleeve + Torso + Shorts, inks.White.WithAlpha(0.85f), 1.6f));
        // Later parts cover earlier ones: the shirt's hem, at 90 and below, hides the waist of the
        // shorts at 88, and the torso hides the inner edge of the sleeves.
        DrawShorts(canvas, pattern, inks);
        BothSides(canvas, () => DrawSleeve(canvas, pattern, inks));
        DrawTorso(canvas, pattern, inks);
    }

    private static void DrawShorts(SKCanvas canvas, KitPattern pattern, Inks inks)
    {
        // Shorts normally take the second ink with trim in the first; these three patterns swap
        // them, so a Band kit has shorts in the first ink.
        var matching = pattern is KitPattern.Sleeves or KitPattern.Band or KitPattern.Chevron;
        using var inside = canvas.Within(Shorts);
        canvas.FillBox(0, 80, 100, 60, matching ? inks.First : inks.Second);
        BothSides(canvas, () => canvas.FillOutline(ShortsTrim, matching ? inks.Second : inks.First));
        canvas.FillFade(0, 88, 100, 16, Shadow.WithAlpha(0.45f), Color.Clear);
        canvas.TraceOutline("M50 94V114", Shadow, 0.8f);
    }

    private static void DrawSleeve(SKCanvas canvas, KitPattern pattern, Inks inks)
    {
        // The torso of this pattern is painted plain, so the second colour of the shirt's body
        // comes from here, and the cuff swaps to the first to stay visible.
        var contrasting = pattern == KitPattern.Sleeves;
        using var inside = canvas.Within(Sleeve);
        canvas.FillBox(0, 0, 50, 60, contrasting ? inks.Second : inks.First);
        canvas.FillOutline(Cuff, contrasting ? inks.First : inks.Second);
        canvas.FillFade(0, 9, 50, 42, Color.Clear, Shadow);
    }

    private static void DrawTorso(SKCanvas canvas, KitPattern pattern, Inks inks)
    {
        using (canvas.Within(Torso))
        {
            inks.PaintPattern(canvas, pattern);
            canvas.FillFade(0, 35, 100, 60, Color.Clear, Shadow);
            BothSides(canvas, () => canvas.FillOutline(Folds, Shadow.WithAlpha(0.09f)));
        }
        // Drawn after the torso's clip has ended, so that the collar's stroke isn't cut off at the
        // neckline.
        canvas.FillOutline(Collar, inks.First.Shaded(0.5f));
        canvas.TraceOutline(Collar, inks.Second, 2.6f);
        canvas.FillDisc(62, 27, 4, inks.White);
        canvas.FillDisc(62, 27, 3.2f, inks.Second);
        canvas.DrawEmblem(Emblem.Star, new Vector2(62, 26.8f), 5, inks.First);
    }

    private static void BothSides(SKCanvas canvas, Action drawLeft)
    {
        drawLeft();
        // Together with the flip this maps x to 100 - x, so 5 lands on 95. Both end with this
        // scope, which leaves the canvas as it was for the next part.
        using var mirrored = canvas.Moved(100, 0);
        canvas.Scale(-1, 1);
        drawLeft();
    }
}
