/*
 * Draws reusable motifs in layers around the origin, or standing on it, for callers to place,
 * size, mirror and tilt with Sketch.Put. Motifs without options are methods that fit
 * Action<Sketch> directly, while those that take a metal or clothes return a closure. Later layers
 * hide the ends of earlier ones, which is why handles, shackle and limbs come before the parts
 * they join.
 */
namespace Velmora.Content.Textures;

/// <summary>Things that many illustrations show. Each is drawn around the origin and reaches about 50 units from it.</summary>
internal static class Motifs
{
    public const int Navy = 0x0F1C3F;

    public static void Ball(Sketch pen)
    {
        // As 17 * cos 36° is 13.75, the inner corners fall on the middle of the sides, and the ten
        // points make a straight-sided pentagon instead of a star.
        var patch = Sketch.Points(5, 17, 13.75f);
        pen.Disc(0, 0, 48, (0xFFFFFF, 0xC9D6EA));
        // Rim patches are centred 47 from the middle and reach past the ball's radius of 48, so
        // the clip trims them. The shade is drawn outside the turned seams, which keeps it at the
        // bottom.
        pen.Within(
            Sketch.Circle(48),
            inside =>
                inside
                    .Shape(patch, Navy, 1)
                    .Repeat(5, side => inside.Put(0, 0, 1, Seam, side * 72))
                    .Shape("M-50 10C-30 48 34 46 50 -12V50H-50Z", Ink.Shade(0.14f))
        );

        // One fifth of the pattern, repeated every 72 degrees. The half turn points a corner of
        // the rim patch inwards, at -47 + 17 = -30, where it meets the seam from the middle patch.
        void Seam(Sketch seam) =>
            seam.Line("M0 -17V-32M16 -42L35 -31", Navy, 2.2f).Put(0, -47, 1, rim => rim.Shape(patch, Navy, 1), 180);
    }

    public static Action<Sketch> Star(Metal metal) =>
        pen =>
        {
            var outline = Sketch.Points(5, 40, 20);
            pen.Put(0, 6, 1, under => under.Shape(outline, metal.Dark, 7));
            pen.Put(0, 2, 1, top => top.Shape(outline, metal.Body, 7).Shape(outline, metal.Face, 3));
            // Records compare by value, so a metal with the same three tones as Unlit also goes
            // without the glint.
            if (metal != Metal.Unlit)
                pen.Line("M-27 -6L-12 -9L-3 -26", Ink.Light(0.75f), 4);
        };

    public static void Coin(Sketch pen) =>
        pen.Disc(0, 3, 45, Metal.Gold.Dark)
            .Disc(0, -2, 45, Metal.Gold.Face)
            .Disc(0, -2, 33, (0xE58E00, 0xFFC933))
            .Put(0, 1, 1, mark => mark.Shape(Sketch.Points(5, 20, 10), Metal.Gold.Dark, 2.5f))
            .Put(0, -2, 1, mark => mark.Shape(Sketch.Points(5, 20, 10), (0xFFFBD6, 0xFFE066), 2.5f))
            .Line("M-35 -18A38 38 0 0 1 -14 -38", Ink.Light(0.8f), 3.5f);

    public static Action<Sketch> Cup(Metal metal) =>
        pen =>
            pen.Line("M-24 -34H-41C-43 -14 -34 -5 -18 -2M24 -34H41C43 -14 34 -5 18 -2", metal.Edge, 6)
                .Shape("M-5 6H5C5 20 9 25 16 30H-16C-9 25 -5 20 -5 6Z", metal.Edge)
                .Shape("M-27 -42H27C28 -10 18 8 0 11C-18 8 -28 -10 -27 -42Z", metal.Face)
                .Shape("M14 -42H27C28 -10 18 8 0 11C11 2 16 -16 14 -42Z", Color.Hex((uint)metal.Dark, 0.3f))
                .Box(-31, -47, 62, 8, metal.Face, 4)
                .Line("M-19 -32C-19 -20 -16 -11 -12 -5", Ink.Light(0.65f), 3.5f)
                .Put(0, -19, 1, badge => badge.Shape(Sketch.Points(5, 10, 4.6f), metal.Dark, 1))
                .Box(-22, 29, 44, 16, (0x34467A, 0x1B2850), 3)
                .Box(-27, 42, 54, 6, 0x16214A, 3)
                .Box(-11, 33, 22, 6, metal.Face, 2);

    /// <summary>
    /// The light body ends at 40 and the dark one at 46, which leaves 6 units of dark below as its
    /// thickness.
    /// </summary>
    public static void Padlock(Sketch pen) =>
        pen.Line("M-19 -4V-20A19 19 0 0 1 19 -20V-4", Metal.Silver.Face, 10)
            .Box(-34, -6, 68, 52, Metal.Silver.Dark, 11)
            .Box(-34, -8, 68, 48, Metal.Silver.Face, 11)
            .Disc(0, 11, 7.5f, Navy)
            .Line("M0 13V27", Navy, 6);

    /// <summary>A goal from the front, 200 wide, standing on the origin.</summary>
    public static void Goal(Sketch pen) =>
        pen.Box(-100, -72, 200, 66, Ink.Shade(0.35f))
            .Repeat(19, cord => pen.Line($"M{cord * 10 - 90} -72V-6", Ink.Light(0.4f), 0.7f))
            .Repeat(7, cord => pen.Line($"M-100 {-6 - cord * 10}H100", Ink.Light(0.4f), 0.7f))
            .Line("M-100 0V-72H100V0", 0xFFFFFF, 5);

    /// <summary>A footballer 100 high, standing on the origin, with his limbs as one of the poses below.</summary>
    public static Action<Sketch> Figure(Ink shirt, Ink shorts, Limbs limbs, int skin = 0xE8B088) =>
        pen =>
            pen.Line(limbs.Legs, skin, 8.5f)
                .Line(limbs.Socks, shirt.Bottom, 9)
                .Line(limbs.Thighs, shorts, 12.5f)
                .Line(limbs.Arms, skin, 6.5f)
                .Shape("M-11 -77H11L8 -51H-8Z", shirt, 4)
                .Line(limbs.Sleeves, shirt.Top, 8.5f)
                .Disc(0, -91, 8.5f, skin)
                .Shape("M-8.5 -92C-10 -104 10 -104 8.5 -92C4 -97 -3 -97 -8.5 -92Z", 0x2A1A12, 0.6f);

    /// <summary>
    /// Socks and thighs must lie along the legs, and sleeves along the arms, because Figure paints
    /// them as wider lines over the skin; a bend that differs would leave skin showing beside the
    /// cloth. In Kicking, the raised sock starts at (32, -32), which is on the shin from (24, -34)
    /// to (45, -29).
    /// </summary>
    public sealed record Limbs(string Legs, string Socks, string Thighs, string Arms, string Sleeves)
    {
        public static readonly Limbs InWall = new(
            "M-6 -44L-7 -4M6 -44L7 -4",
            "M-6.6 -18L-7 -4M6.6 -18L7 -4",
            "M-6 -47V-36M6 -47V-36",
            "M-14 -75L-16 -60L-3 -47M14 -75L16 -60L3 -47",
            "M-13 -76L-15.5 -67M13 -76L15.5 -67"
        );

        public static readonly Limbs Kicking = new(
            "M-4 -45L-4 -24L-10 -4M5 -46L24 -34L45 -29",
            "M-6 -17L-10 -4M32 -32L45 -29",
            "M-4 -47V-36M5 -47L15 -40",
            "M-13 -76L-28 -68L-40 -74M13 -76L26 -68L34 -57",
            "M-12 -76L-21 -72M12 -76L20 -71"
        );

        /// <summary>
        /// The hands go up to -116, above the figure's usual height of 100, so this pose needs more
        /// room overhead.
        /// </summary>
        public static readonly Limbs Reaching = new(
            "M-5 -45L-9 -24L-6 -3M5 -45L16 -28L10 -9",
            "M-8 -16L-6 -3M14 -21L10 -9",
            "M-5 -47L-7 -36M5 -47L11 -37",
            "M-13 -77L-18 -96L-11 -116M13 -77L18 -96L11 -116",
            "M-13 -77L-18 -96M13 -77L18 -96"
        );
    }
}
