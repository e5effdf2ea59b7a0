/*
 * Paints three wall pictures into one texture, stacked as rows, and lays them along a wall. Paint
 * moves and clips the canvas for each row, calls that row's painter and draws bricks over the
 * result. Cover then picks rows by the same numbering, so the order of the painters decides which
 * picture stands where. The middle of a wall always gets row 0, the skyline.
 */
using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>The paintings on the court's walls: three panels, of which the quietest stands behind the goal.</summary>
internal static class Mural
{
    private const int PanelWidth = 1024;
    private const int PanelHeight = 192;
    private const int Panels = 3;

    private static readonly Color Night = Color.Hex(0x2B2560);
    private static readonly Color Pink = Color.Hex(0xE8467C);
    private static readonly Color Orange = Color.Hex(0xFF8A3C);
    private static readonly Color Yellow = Color.Hex(0xFFCF45);
    private static readonly Color Teal = Color.Hex(0x19A7A8);
    private static readonly Color Cream = Color.Hex(0xFFF1D8);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours that Paint reads must stay
    /// declared above this.
    /// </summary>
    public static Texture Picture { get; } = Painter.Paint("Mural", PanelWidth, PanelHeight * Panels, Paint);

    /// <summary>Covers a wall that stands along x at the origin.</summary>
    public static void Cover(MeshBuilder mesh, float halfLength, float height)
    {
        // Finds the odd number of panels that comes nearest to the picture's own proportions, so
        // that one is centred. At height 3.4 a panel would be 18.1 wide: a half length of 27 gives
        // reach 1 and three panels of 18, and 41 gives reach 2 and five of 16.4.
        var reach = Scalar.RoundToInt(halfLength / (height * PanelWidth / PanelHeight) - 0.5f);
        var width = halfLength * 2 / (reach * 2 + 1);
        for (var panel = -reach; panel <= reach; panel++)
        {
            // Adding a multiple of three keeps the remainder from going negative left of the
            // middle: with reach 1, panel -1 takes row 2. The 0.02 trimmed from each row below
            // keeps neighbouring pictures from bleeding in.
            var row = (panel + reach * Panels) % Panels;
            mesh.Rectangle(
                new Vector3(panel * width, height / 2, 0),
                Vector3.Right * width,
                Vector3.Up * height,
                new Vector2(0, (row + 0.02f) / Panels),
                new Vector2(1, (row + 0.98f) / Panels)
            );
        }
    }

    private static void Paint(SKCanvas canvas)
    {
        Action<SKCanvas>[] panels = [PaintSkyline, PaintName, PaintSea];
        foreach (var (row, paint) in panels.Index())
        {
            // The move comes first so that the clip is in the row's own coordinates. The clip is
            // needed because houses and waves run past the bottom of their panel, and it has to
            // end with each turn, since clips only ever narrow.
            using var placed = canvas.Moved(0, row * PanelHeight);
            canvas.ClipRect(SKRect.Create(PanelWidth, PanelHeight));
            paint(canvas);
            PaintBricks(canvas);
        }
    }

    private static void PaintSkyline(SKCanvas canvas)
    {
        var scatter = new Scatter(4);
        canvas.FillFade(0, 0, PanelWidth, PanelHeight, Night, Color.Hex(0x7A2F7C), Pink);
        // The discs are translucent and share a centre, so the glow grows stronger inwards, where
        // all three overlap.
        for (var ring = 3; ring > 0; ring--)
            canvas.FillDisc(PanelWidth / 2, 170, 50 + ring * 34, Orange.WithAlpha(0.26f));
        for (var star = 0; star < 26; star++)
            canvas.DrawEmblem(
                Emblem.Star,
                new Vector2(star * 40 + 10, scatter.Between(14, 70)),
                scatter.Between(7, 15),
                Yellow.WithAlpha(0.7f)
            );
        // Each house is one pixel wider than the step, which leaves no slit of sky between
        // neighbours. The lowest still reach below the panel's edge.
        for (var x = 0f; x < PanelWidth; x += 30)
            canvas.FillBox(x, scatter.Between(112, 160), 31, 90, Night.Shaded(scatter.Between(0.7f, 1)));
        foreach (var (x, word, tilt) in ((float, string, float)[])[(105, "PLAY", -7), (PanelWidth - 105, "ON!", 6)])
            using (canvas.Moved(x, 92, degrees: tilt))
                Tag(canvas, word, 96, Yellow);
    }

    private static void PaintName(SKCanvas canvas)
    {
        canvas.FillBox(0, 0, PanelWidth, PanelHeight, Teal);
        for (var band = 0; band < 9; band++)
            canvas.FillOutline(
                $"M{band * 130 - 60} 192l90-192h48l-90 192z",
                band % 2 == 0 ? Yellow : Night.WithAlpha(0.5f)
            );
        // Splash, word and emblems are painted in this order, as each covers what lies under it.
        Splash(canvas, new Scatter(2), 200, 820, Pink);
        using (canvas.Moved(PanelWidth / 2, 94, degrees: -3))
            Tag(canvas, "VELMORA", 160, Cream);
        canvas.DrawEmblem(Emblem.Crown, new Vector2(110, 96), 140, Orange, (Night, 7));
        canvas.FillDisc(915, 96, 62, Night);
        canvas.DrawEmblem(Emblem.Ball, new Vector2(915, 96), 144, Cream);
    }

    private static void PaintSea(SKCanvas canvas)
    {
        canvas.FillFade(0, 0, PanelWidth, PanelHeight, Pink, Orange, Yellow);
        canvas.DrawEmblem(Emblem.Sun, new Vector2(130, 70), 140, Cream);
        canvas.DrawEmblem(Emblem.Sail, new Vector2(900, 78), 140, Night);
        // Each swell is 14 lower and 25 further right than the one before and is painted over it,
        // leaving a strip of crests. Discs of radius 52 every 76 pixels overlap into one wave, and
        // the extra 60 carries it past the right edge.
        foreach (var (swell, color) in ((Color[])[Cream, Teal, Night]).Index())
            for (var x = swell * 25; x < PanelWidth + 60; x += 76)
                canvas.FillDisc(x, 182 + swell * 14, 52, color);
        using (canvas.Moved(PanelWidth / 2, 76, degrees: 2))
            Tag(canvas, "OUR STREET", 116, Cream);
    }

    private static void Tag(SKCanvas canvas, string word, float size, Color color)
    {
        // The shadow goes first, offset down and to the right. Both words are written about the
        // origin, so the caller moves and tilts the canvas beforehand.
        canvas.Write(word, new Vector2(6, 7), Typefaces.Banner, size, Night, rim: (Night.Shaded(0.6f), 9));
        canvas.Write(word, Vector2.Zero, Typefaces.Banner, size, color, rim: (Night, 7));
    }

    private static void Splash(SKCanvas canvas, Scatter scatter, float left, float right, Color color)
    {
        // The smallest radius, 42, exceeds the step of 34, so the discs merge into one blob. The
        // drips end at y = 186 at the lowest, within the panel.
        for (var x = left; x < right; x += 34)
        {
            canvas.FillDisc(x + 20, scatter.Between(75, 110), scatter.Between(42, 70), color);
            canvas.FillBox(x, 120, 5, scatter.Between(30, 66), color, rounding: 3);
        }
    }

    private static void PaintBricks(SKCanvas canvas)
    {
        const int Course = 12;
        var mortar = Color.Black.WithAlpha(0.12f);
        // Sixteen courses of 12 pixels fill the panel exactly. Odd courses start 12 pixels in,
        // half a brick, so the upright joints alternate.
        for (var course = 0; course < PanelHeight / Course; course++)
        {
            canvas.FillBox(0, course * Course, PanelWidth, 1.2f, mortar);
            for (var x = course % 2 * Course; x < PanelWidth; x += Course * 2)
                canvas.FillBox(x, course * Course, 1, Course, mortar);
        }
        canvas.FillFade(
            0,
            0,
            PanelWidth,
            PanelHeight,
            mortar.WithAlpha(0.3f),
            Color.Clear,
            Color.Clear,
            Color.Clear,
            mortar.WithAlpha(0.3f)
        );
    }
}
