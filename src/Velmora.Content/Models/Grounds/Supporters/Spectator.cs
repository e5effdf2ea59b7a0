/*
 * Draws one person as flat vector shapes in a cell of 64 by 192 pixels. Dress rolls the looks from
 * a Scatter, AsSteward swaps the clothes for a jacket, and Draw paints the layers from the legs up
 * to the arms. Spectators fills its sheet with these cells and cuts its cards with TopOf, Waist
 * and Height, so the outlines and those measures have to change together.
 */
using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>What a spectator does with his arms.</summary>
internal enum Gesture
{
    /// <summary>
    /// The order counts: DrawHead opens the mouth for whatever comes after Clap.
    /// </summary>
    Watch,
    Clap,
    Wave,
    Cheer,
    Scarf,
}

/// <summary>The drawing of one person in the crowd.</summary>
internal sealed record Spectator(
    Gesture Gesture,
    Color Skin,
    Color Hair,
    string Haircut,
    Color Top,
    Color Trim,
    string Print,
    Color Trousers
)
{
    public const int Width = 64;
    public const int Height = 192;
    public const float Waist = 128;

    /// <summary>
    /// The outlines are path data in cell pixels with y running down. The torso ends at Waist, 128,
    /// and the legs start at 126, so no gap shows between them.
    /// </summary>
    private const string Torso = "M20 71Q32 66 44 71Q50 74 49 84L47 128H17L15 84Q14 74 20 71z";
    private const string Legs = "M17 126H47L46 184H35L32 142L29 184H18z";
    private const string Shoes = "M18 182h11v8H14q0-5 4-8z M35 182h11q4 3 4 8H35z";
    private const string Head = "M32 43Q43 43 43 55Q42 68 32 69Q22 68 21 55Q21 43 32 43z";
    private const string Cap = "M20 52Q20 39 32 39Q44 39 44 52z";

    private static readonly Color Shade = Color.Black.WithAlpha(0.18f);
    /// <summary>
    /// A colour that is listed twice has two chances of being picked.
    /// </summary>
    private static readonly uint[] Skins = [0xF3CDB0, 0xEBB993, 0xEBB993, 0xD59C72, 0xB27A52, 0x7E5033];
    private static readonly uint[] Hairs = [0x201A17, 0x201A17, 0x3F2819, 0x3F2819, 0x6E4526, 0xB58C45, 0x9A9A9C];
    private static readonly uint[] Everyday =
    [
        0x262B38,
        0x2D3B5A,
        0x48505E,
        0x7C8592,
        0xD8DADF,
        0x4C6486,
        0x5B6350,
        0xA3937A,
        0x6A3D42,
        0x1F2026,
    ];
    private static readonly uint[] Denims = [0x2C3E60, 0x3E5A86, 0x23252C, 0x8A7E68];

    private static readonly string[] Haircuts =
    [
        "M20 55Q19 40 32 40Q45 40 44 55Q41 48 32 48Q23 48 20 55z",
        "M20 56Q17 39 33 39Q46 40 44 55Q42 50 39 47Q28 52 22 50z",
        "M17 76Q16 39 32 39Q48 39 47 76H41Q44 54 34 47Q20 54 23 76z",
        "M20 55Q19 41 32 41Q45 41 44 55Q43 70 32 71Q21 70 20 55Q24 63 32 61Q40 63 42 55Q41 47 32 47Q23 47 22 55z",
    ];

    private static readonly string[] Prints =
    [
        "M26 68L32 77L38 68z",
        "M22 68h5v60h-5z M37 68h5v60h-5z",
        "M14 88h36v10H14z",
        "M23 67H41V74H39V104H33V75H23z",
    ];

    /// <summary>
    /// The highest row a card must include. Hair and caps begin at 39, so 37 clears them; a raised
    /// scarf begins at 20, so those gestures need 18.
    /// </summary>
    public static float TopOf(Gesture gesture) => gesture is Gesture.Watch or Gesture.Clap ? 37 : 18;

    /// <summary>Most supporters wear their club's first colour; neutrals wear quiet everyday clothes.</summary>
    public static Spectator Dress(Scatter scatter, Following? club, Gesture gesture)
    {
        var (top, trim) = (Any(Everyday), Any(Everyday));
        // For a club, 70% wear first over second, half of the other 30% the reverse, and the last
        // 15% an everyday top with the first colour as trim.
        if (club is var (first, second))
            (top, trim) =
                scatter.Odds(0.7f) ? (first, second)
                : scatter.Odds(0.5f) ? (second, first)
                : (top, first);
        // A cap is stored as the haircut, with the trim as its hair colour, so DrawHead needs no
        // case for it.
        var capped = scatter.Odds(0.15f);
        return new Spectator(
            gesture,
            Any(Skins),
            capped ? trim : Any(Hairs),
            capped ? Cap : scatter.Pick<string>(Haircuts),
            top.Shaded(scatter.Between(0.85f, 1)),
            trim,
            scatter.Pick<string>(Prints),
            Any(Denims)
        );

        Color Any(uint[] colors) => Color.Hex(scatter.Pick<uint>(colors));
    }

    /// <summary>
    /// Gesture, skin and hair stay as rolled. Print 2 is the band across the chest, so reordering
    /// Prints would change the jacket.
    /// </summary>
    public Spectator AsSteward() =>
        this with
        {
            Top = Color.Hex(0xFF8A1F),
            Trim = Scenery.Steel,
            Print = Prints[2],
            Trousers = Scenery.Navy,
        };

    /// <summary>Draws him at one of three moments of his gesture.</summary>
    public void Draw(SKCanvas canvas, int moment)
    {
        canvas.FillOutline(Legs, Trousers);
        canvas.FillOutline(Shoes, Hair.Luminance < 0.2f ? Scenery.Steel : Scenery.DarkSteel);
        // The clip lets the shirt and print be drawn roughly: the collar starts at 68, above the
        // shoulders, and is trimmed to the torso.
        using (canvas.Within(Torso))
        {
            canvas.FillBox(0, 0, Width, Height, Top);
            canvas.FillOutline(Print, Trim);
            canvas.FillFade(0, 84, Width, Waist - 84, Color.Clear, Shade.WithAlpha(0.35f));
        }
        DrawHead(canvas);
        // The scarf goes over the head but under the hands. Both move by two pixels a moment,
        // which keeps the hands on it.
        if (Gesture == Gesture.Scarf)
        {
            canvas.FillBox(4, 20 + moment * 2, 56, 12, Trim);
            canvas.FillBox(16, 20 + moment * 2, 32, 12, Top);
        }
        // A waver lifts one arm only, so his other one is drawn as if he were watching.
        DrawArm(canvas, -1, Gesture == Gesture.Wave ? Gesture.Watch : Gesture, moment);
        DrawArm(canvas, 1, Gesture, moment);
    }

    private void DrawHead(SKCanvas canvas)
    {
        canvas.FillBox(27, 62, 10, 10, Skin.Shaded(0.8f), rounding: 4);
        canvas.FillOutline(Head, Skin);
        canvas.FillOutline(Haircut, Hair);
        canvas.FillOutline("M26 53h3v3.5h-3z M35 53h3v3.5h-3z", Color.Black.WithAlpha(0.6f));
        canvas.FillBox(29, 61, 6, Gesture > Gesture.Clap ? 4 : 1.5f, Color.Hex(0x5A2320, 0.7f), rounding: 2);
    }

    private void DrawArm(SKCanvas canvas, int side, Gesture gesture, int moment)
    {
        // X counts outwards from the body's middle and is mirrored by side; Y is a row of the
        // cell. Clapping hands are 3, 8 and 13 pixels out at moments 0, 1 and 2.
        var (elbow, hand) = gesture switch
        {
            Gesture.Watch => (new Vector2(22, 100), new Vector2(19, 122)),
            Gesture.Clap => (new Vector2(22, 100), new Vector2(3 + moment * 5, 87)),
            Gesture.Scarf => (new Vector2(24, 55), new Vector2(24, 30 + moment * 2)),
            _ => (new Vector2(24, 58 + moment * 2), new Vector2(25 - moment * 3, 30 + moment * 5)),
        };
        canvas.TraceOutline($"M{At(elbow)}L{At(hand)}L{At(elbow)}z", Skin.Shaded(0.93f), 7);
        canvas.TraceOutline($"M{At(new Vector2(15, 77))}L{At(elbow)}z", Top.Shaded(0.86f), 10);
        canvas.FillDisc(Width / 2 + hand.X * side, hand.Y, 4.5f, Skin);

        string At(Vector2 point) => $"{Width / 2 + point.X * side} {point.Y}";
    }
}
