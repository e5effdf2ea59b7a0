/*
 * Paints the textures for score badges, ring multipliers and scoring areas, and makes the text
 * that floats up when points are won. Badges and multipliers are painted once, when the class is
 * first initialised, and then shared, whereas Panel paints a texture at each call because its
 * size, points and colour vary. FloatScore draws on a template whose text comes from Figure, so
 * both share one look.
 */
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The marks that score and aim are shown with in the scene.</summary>
internal static class ShootingArt
{
    private const int BadgeSize = 192;
    private const int PanelPixelsPerMetre = 128;

    public static readonly Texture PlainBadge = Badge(Theme.Steel);
    public static readonly Texture GoldBadge = Badge(Color.Hex(0xF29E0C));
    public static readonly Texture RedBadge = Badge(Color.Hex(0xE02F44));
    public static readonly Texture BlueBadge = Badge(Color.Hex(0x1F7FEB));

    /// <summary>What a goal is worth after the first, second and third ring.</summary>
    public static readonly Texture[] Multipliers = [Multiplier(2), Multiplier(3), Multiplier(4)];

    /// <summary>Points that float up from where they were won.</summary>
    private static readonly Template<ShowScore> FloatingScore = new(
        "Floating score",
        root => root.Add(new ShowScore { MyText = root.Add(Figure(1)) })
    );

    /// <summary>
    /// Each call gives a new visual, so a caller may set its text without changing another's. It is
    /// drawn on top of the scene and turns to the camera, so that goal or players don't cover it.
    /// </summary>
    public static TextVisual Figure(float height) =>
        new()
        {
            Height = height,
            Outlined = true,
            FacesCamera = true,
            Material = { AlwaysOnTop = true, Order = 2 },
        };

    public static void FloatScore(int points, Vector3 at) =>
        FloatingScore.Create(position: at).MyText.Text = $"+{points}";

    /// <summary>The frame of a scoring area, with its points in it.</summary>
    public static Texture Panel(Vector2 metres, int points, Color color)
    {
        // The cast drops part pixels: 1.5 by 0.8 metres gives 192 by 102, not 102.4. Each side
        // must come to more than 12 pixels, since the frame is set in by 6 at both edges.
        var (width, height) = ((int)(metres.X * PanelPixelsPerMetre), (int)(metres.Y * PanelPixelsPerMetre));
        return Painter.Paint(
            $"Scoring area {points}",
            width,
            height,
            canvas =>
            {
                using var rim = Painter.Stroke(color.WithAlpha(0.9f), 5);
                canvas.FillBox(
                    6,
                    6,
                    width - 12,
                    height - 12,
                    Color.Lerp(Theme.Night, color, 0.35f).WithAlpha(0.4f),
                    14
                );
                // The rim is drawn after the fill and on the same box and corners, so that it lies
                // over the fill's edge.
                canvas.DrawRoundRect(6, 6, width - 12, height - 12, 14, 14, rim);
                canvas.Write($"{points}", new Vector2(width, height) / 2, Typefaces.Banner, 64, Color.White);
            }
        );
    }

    private static Texture Badge(Color color) =>
        Painter.Paint(
            "Score badge",
            BadgeSize,
            BadgeSize,
            canvas =>
            {
                const float Middle = BadgeSize / 2f;
                // Each disc covers the middle of the one before, so the order matters. With a
                // Middle of 96 the radii are 94, 82 and 75, which leaves a faint halo 12 pixels
                // wide and a white ring of 7 around the coloured face.
                canvas.FillDisc(Middle, Middle, Middle - 2, color.WithAlpha(0.35f));
                canvas.FillDisc(Middle, Middle, Middle - 14, Color.White);
                canvas.FillDisc(Middle, Middle, Middle - 21, color);
            }
        );

    private static Texture Multiplier(int times) =>
        Painter.Paint(
            $"Times {times}",
            BadgeSize,
            BadgeSize,
            canvas =>
            {
                const float Middle = BadgeSize / 2f;
                canvas.FillDisc(Middle, Middle, Middle - 8, Theme.Night.WithAlpha(0.7f));
                canvas.Write($"×{times}", new Vector2(Middle), Typefaces.Banner, 128, Theme.Gold);
            }
        );
}
