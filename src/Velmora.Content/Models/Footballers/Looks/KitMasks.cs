using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>The pictures that the footballer's clothes wear, laid out in <see cref="KitPanel"/>s.</summary>
public static class KitMasks
{
    private const int Side = 512;

    private static readonly Color Crease = Color.Black.WithAlpha(0.1f);

    private static readonly Dictionary<KitPattern, Texture> Masks = Enum.GetValues<KitPattern>()
        .ToDictionary(pattern => pattern, pattern => Printed(pattern, Inks.Mask));

    private static readonly Dictionary<int, Texture> Numbers = [];

    /// <summary>Red where the kit's first colour goes, green for its second and blue for white.</summary>
    public static Texture Worn(KitPattern pattern) => Masks[pattern];

    /// <summary>
    /// White figures on nothing, as large as a match prints them. PERF: painted as a kit asks for it, on the
    /// workshop's threads: a free kick's wall grows by a man now and then, and his number was painted in the picture
    /// that first showed him, on the thread that draws.
    /// </summary>
    public static Texture Number(int number)
    {
        if (!Numbers.TryGetValue(number, out var picture))
            Numbers[number] = picture = Painter.Paint(
                $"Number {number}",
                Side / 2,
                Side / 2,
                canvas => canvas.Write($"{number}", new Vector2(Side / 4), Typefaces.Title, Side * 0.45f, Color.White)
            );
        ArtWorkshop.Prepare([picture]);
        return picture;
    }

    /// <summary>A kit's picture in inks of its own.</summary>
    public static Texture Printed(KitPattern pattern, Inks inks) =>
        Painter.Paint(
            $"{pattern} kit",
            Side,
            Side,
            canvas =>
            {
                var swapped = inks with { First = inks.Second, Second = inks.First };
                var shortsMatch = pattern is KitPattern.Sleeves or KitPattern.Band or KitPattern.Chevron;
                canvas.Scale(Side / 100f);
                Panel(canvas, KitPanel.Torso, inks.First, () => Torso(canvas, pattern, inks));
                var sleeve = pattern == KitPattern.Sleeves ? swapped : inks;
                Panel(canvas, KitPanel.Sleeve, sleeve.First, () => canvas.FillBox(-20, 91, 140, 30, sleeve.Second));
                var shorts = shortsMatch ? inks : swapped;
                Panel(canvas, KitPanel.Shorts, shorts.First, () => Shorts(canvas, shorts));
                Panel(canvas, KitPanel.Sock, inks.First, () => Sock(canvas, inks));
                Panel(canvas, KitPanel.Collar, inks.Second, () => { });
            }
        );

    /// <summary>Paints one panel, which runs from 0 to 100 each way.</summary>
    private static void Panel(SKCanvas canvas, KitPanel panel, Color ground, Action paint)
    {
        using var placed = canvas.Moved(panel.Left, panel.Top);
        var bounds = SKRect.Create(panel.Width, panel.Height);
        canvas.ClipRect(SKRect.Inflate(bounds, KitPanel.Margin, KitPanel.Margin));
        canvas.DrawColor(ground.ToSkia());
        canvas.Scale(panel.Width / 100, panel.Height / 100);
        paint();
    }

    private static void Torso(SKCanvas canvas, KitPattern pattern, Inks inks)
    {
        Half(isBack: false);
        if (pattern is not (KitPattern.Sash or KitPattern.Chevron or KitPattern.Band))
            Half(isBack: true);
        // Lettering needs a plain ground.
        if (pattern is KitPattern.Stripes or KitPattern.Hoops or KitPattern.Pinstripes)
            canvas.FillBox(61, 15, 28, 61, inks.First, rounding: 1.5f);
        Badge(canvas, inks);
        if (pattern is KitPattern.Plain or KitPattern.Sleeves)
            Sponsor(canvas, inks);
        canvas.FillFade(-5, 55, 110, 50, Color.Clear, Crease);

        void Half(bool isBack)
        {
            using var half = canvas.Moved(isBack ? 100 : 0, 0);
            canvas.Scale(isBack ? -1 : 1, 1);
            canvas.ClipRect(new SKRect(-5, -5, 50, 105));
            canvas.Scale(50 / 70f, 1.12f);
            canvas.Translate(-15, -4);
            inks.PaintPattern(canvas, pattern);
            foreach (var flank in (float[])[17, 83])
                canvas.Smudge(flank, 52, 7, 22, Crease.WithAlpha(0.2f));
            canvas.Smudge(50, 47, 22, 5, Crease.WithAlpha(0.06f));
            canvas.Smudge(42, 80, 16, 1.6f, Crease.WithAlpha(0.06f));
            canvas.Smudge(60, 86, 14, 1.6f, Crease.WithAlpha(0.06f));
        }
    }

    private static void Badge(SKCanvas canvas, Inks inks)
    {
        using var onTheHeart = canvas.Moved(30.5f, 27);
        canvas.Scale(0.62f, 1);
        const string Shield = "M-4 -4.5H4V1Q4 4.5 0 6Q-4 4.5 -4 1z";
        canvas.FillOutline(Shield, inks.Second);
        canvas.TraceOutline(Shield, inks.White, 0.9f);
        canvas.DrawEmblem(Emblem.Star, Vector2.Zero, 6, inks.First);
    }

    private static void Sponsor(SKCanvas canvas, Inks inks)
    {
        using var acrossTheChest = canvas.Moved(25, 45);
        canvas.Scale(0.6f, 1);
        canvas.Write("ZENVARA", Vector2.Zero, Typefaces.Banner, 11, inks.Second);
    }

    private static void Shorts(SKCanvas canvas, Inks inks)
    {
        canvas.FillBox(-10, -10, 12.5f, 120, inks.Second);
        canvas.FillBox(97.5f, -10, 12.5f, 120, inks.Second);
        canvas.FillFade(-10, 10, 120, 22, Crease.WithAlpha(0.3f), Color.Clear);
    }

    private static void Sock(SKCanvas canvas, Inks inks)
    {
        canvas.FillBox(-20, -10, 140, 22, inks.Second);
        canvas.FillBox(-20, 16, 140, 3, inks.Second);
        canvas.FillFade(-20, 12, 140, 4, Crease, Color.Clear);
    }
}
