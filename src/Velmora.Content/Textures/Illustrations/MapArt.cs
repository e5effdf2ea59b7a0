/*
 * Draws the level map's pieces as static textures, and a district's ground in a given colour on
 * request. Button and Scenery add the common parts, such as rims or a shadow, to a motif passed in
 * as an action on the pen. The pen's calls are chained and a later shape covers an earlier one, so
 * moving a call changes what is hidden. Trees of one build differ only in the colours given to
 * Crown or Conifer.
 */
namespace Velmora.Content.Textures;

/// <summary>The level map's buttons, and the scenery beside its path.</summary>
public static class MapArt
{
    public static Texture LockedButton { get; } = Button(Metal.Dull, pen => pen.Put(0, -5, 0.44f, Motifs.Padlock));
    public static Texture PlayedButton { get; } = Button(Metal.Blue);
    public static Texture PerfectButton { get; } = Button(Metal.Gold);
    public static Texture NextButton { get; } = Button(Metal.Lime);

    /// <summary>The plate under a button, by the stars that it shows.</summary>
    public static Texture[] StarPlates { get; } = [.. Enumerable.Range(0, 4).Select(StarPlate)];

    public static Texture Tree { get; } = Scenery("Tree", Crown(0x6FD34E, 0x2A9440));
    public static Texture Blossom { get; } = Scenery("Blossom", Crown(0xFFC4DD, 0xF070A8));
    public static Texture Maple { get; } = Scenery("Maple", Crown(0xFFC04D, 0xE8641E));
    public static Texture Pine { get; } = Scenery("Pine", Conifer(0x35A860, 0x17683F));
    public static Texture SnowyPine { get; } = Scenery("Snowy pine", Conifer(0xFFFFFF, 0x3E8C86));
    public static Texture Palm { get; } = Scenery("Palm", DrawPalm);
    public static Texture Rocks { get; } = Scenery("Rocks", DrawRocks);
    public static Texture Cottage { get; } = Scenery("House", DrawHouse);
    public static Texture Towers { get; } = Scenery("Towers", DrawTowers);
    public static Texture Arena { get; } = Scenery("Arena", DrawArena);
    /// <summary>
    /// Made without Scenery, and so without its shadow, like the pond and the pitch below.
    /// </summary>
    public static Texture Tuft { get; } = Prizes.Badge("Tuft", DrawTuft, detail: 1.6f);
    public static Texture Pond { get; } = Prizes.Badge("Pond", DrawPond);
    public static Texture FiveASide { get; } = Prizes.Badge("Little pitch", DrawPitch);

    /// <summary>A district's ground in mown bands, each a few pixels high so that its edges stay crisp when stretched.</summary>
    public static Texture Ground(Color color) =>
        Texture.Shaded("Map ground", 1, 1024, at => (int)(at.Y * 16) % 2 == 0 ? color : color.Shaded(0.95f));

    /// <summary>
    /// The face reaches from y = -42 to 34 and the dark disc under it from -42 to 40, so 6 units of
    /// dark show at the bottom and make the button look raised. Without a mark an empty action is
    /// put, which keeps the chain whole.
    /// </summary>
    private static Texture Button(Metal metal, Action<Sketch>? mark = null) =>
        Prizes.Badge(
            "Level button",
            pen =>
                pen.Disc(0, 5, 45, Ink.Shade(0.3f))
                    .Disc(0, -1, 46, 0xFFFFFF)
                    .Disc(0, -1, 41, metal.Dark)
                    .Oval(0, -4, 40, 38, metal.Face)
                    .Line("M-29 -19A33 33 0 0 1 -10 -35", Ink.Light(0.6f), 3.5f)
                    .Put(0, 0, 1, mark ?? (_ => { })),
            detail: 2.4f
        );

    /// <summary>
    /// Called with 0 to 3, so a plate's index is its number of stars: for 2, stars 0 and 1 are gold
    /// and star 2 is dull.
    /// </summary>
    private static Texture StarPlate(int stars) =>
        Sketch.Picture(
            $"{stars} stars",
            100,
            36,
            2.4f,
            pen =>
                pen.Box(1, 1, 98, 34, Motifs.Navy, 17)
                    .Repeat(
                        3,
                        star =>
                            pen.Put(22 + star * 28, 17.5f, 0.27f, Motifs.Star(star < stars ? Metal.Gold : Metal.Dull))
                    )
        );

    /// <summary>
    /// The shadow is laid first, and the motif then draws over it on the pen that Oval returns.
    /// </summary>
    private static Texture Scenery(string name, Action<Sketch> motif) =>
        Prizes.Badge(name, pen => motif(pen.Oval(3, 41, 38, 8, Ink.Shade(0.18f))), detail: 2.6f);

    private static Action<Sketch> Crown(int light, int dark) =>
        pen =>
            pen.Line("M0 39V4M0 22L11 10", 0x7A4A26, 8)
                .Disc(-20, -2, 20, dark)
                .Disc(20, -2, 20, dark)
                .Disc(0, -16, 30, (light, dark))
                .Disc(-11, -27, 9, Ink.Light(0.25f))
                .Disc(16, -12, 5, Ink.Light(0.18f));

    /// <summary>
    /// The tiers stand at y = 26, 5 and -16 with scales 1, 0.78 and 0.56. They go from the bottom
    /// up, so that each covers the tip of the one below.
    /// </summary>
    private static Action<Sketch> Conifer(int light, int dark) =>
        pen =>
            pen.Line("M0 39V20", 0x7A4A26, 8)
                .Repeat(
                    3,
                    tier =>
                        pen.Put(
                            0,
                            26 - tier * 21,
                            1 - tier * 0.22f,
                            bough => bough.Shape("M-30 0L0 -44L30 0Z", (light, dark), 3)
                        )
                );

    /// <summary>
    /// Five fronds fan out from the trunk's top at -110, -55, 0, 55 and 110 degrees; the nuts come
    /// last and sit over their roots.
    /// </summary>
    private static void DrawPalm(Sketch pen) =>
        pen.Line("M-4 39Q-8 8 2 -18", (0xB9834A, 0x8A5A2B), 7)
            .Repeat(
                5,
                leaf =>
                    pen.Put(
                        2,
                        -18,
                        1,
                        frond => frond.Shape("M0 0Q-15 -16 0 -32Q13 -16 0 0Z", (0x6FD34E, 0x238A44), 1),
                        leaf * 55 - 110
                    )
            )
            .Disc(-2, -14, 4, 0x5C3A1A)
            .Disc(6, -13, 4, 0x5C3A1A);

    private static void DrawTuft(Sketch pen) =>
        pen.Line("M-22 24L-32 6M-20 24V0M-18 24L-8 8M22 -6L14 -20M24 -6L26 -26M26 -6L36 -18", Ink.Shade(0.2f), 5)
            .Repeat(
                2,
                flower =>
                    pen.Disc(flower * 44 - 26, flower * 50 - 24, 7, 0xFFFFFF)
                        .Disc(flower * 44 - 26, flower * 50 - 24, 3, 0xFFC83D)
            );

    /// <summary>
    /// The pale facet shares three corners with the big stone, so the two must be changed together.
    /// </summary>
    private static void DrawRocks(Sketch pen) =>
        pen.Shape("M-32 38L-24 8L-4 -4L16 10L22 38Z", Metal.Silver.Edge, 3)
            .Shape("M-24 8L-4 -4L16 10L-4 16Z", Ink.Light(0.4f), 2)
            .Shape("M12 40L18 24L32 22L38 40Z", Metal.Silver.Face, 3);

    /// <summary>
    /// The chimney goes before the roof, whose slope hides its foot.
    /// </summary>
    private static void DrawHouse(Sketch pen) =>
        pen.Box(-30, -4, 60, 45, (0xFFF6E3, 0xEBD5B0), 2)
            .Box(14, -34, 9, 22, 0x96392B)
            .Shape("M-37 -3L0 -34L37 -3Z", Metal.Red.Face, 3)
            .Box(-21, 15, 15, 26, Metal.Blue.Edge, 2)
            .Box(4, 11, 17, 15, 0x7CC8FF, 2)
            .Line("M12.5 11V26M4 18.5H21", 0xFFFFFF, 1.6f);

    /// <summary>
    /// Every fourth pane from 1 is lit; with three to a row, that moves one column on each time and
    /// looks scattered. The left tower comes second, as it overlaps the other from x = -2 to 6.
    /// </summary>
    private static void DrawTowers(Sketch pen) =>
        pen.Box(-2, -18, 36, 60, (0xFF9A6B, 0xD9603F), 2)
            .Box(-32, -46, 38, 88, (0x6C8FE0, 0x3A55A6), 2)
            .Repeat(
                18,
                pane =>
                    pen.Box(
                        -27 + pane % 3 * 10.5f,
                        -39 + pane / 3 * 12,
                        6.5f,
                        7,
                        pane % 4 == 1 ? 0xFFE08A : Ink.Light(0.45f)
                    )
            )
            .Repeat(8, pane => pen.Box(11 + pane % 2 * 11, -11 + pane / 2 * 12, 6.5f, 7, Ink.Light(0.55f)));

    /// <summary>
    /// The gates follow the bowl's curve: the middle one is at y = 30, the outer ones at 30 - 9 *
    /// 0.7 = 23.7.
    /// </summary>
    private static void DrawArena(Sketch pen) =>
        pen.Line("M-38 8V-30M38 8V-30", Metal.Silver.Edge, 2.5f)
            .Shape("M-45 6V24A45 20 0 0 0 45 24V6Z", Metal.Silver.Edge)
            .Repeat(
                7,
                gate =>
                    pen.Box(
                        gate * 11 - 35.5f,
                        30 - Math.Abs(gate - 3) * Math.Abs(gate - 3) * 0.7f,
                        5,
                        9,
                        Motifs.Navy,
                        2.5f
                    )
            )
            .Oval(0, 6, 46, 21, 0xFFFFFF)
            .Oval(0, 6, 39, 16.5f, Metal.Blue.Edge)
            .Oval(0, 11, 26, 9.5f, 0x58C93F)
            .Line("M0 2V20", Ink.Light(0.8f), 1)
            .Box(-46, -37, 16, 10, 0xFFFBD6, 2)
            .Box(30, -37, 16, 10, 0xFFFBD6, 2);

    private static void DrawPond(Sketch pen)
    {
        // Shared by sand and water, so that both keep one shape; the water must go second or the
        // sand would hide it.
        const string Shore = "M-42 8C-44 -14 -18 -22 2 -16C22 -26 46 -12 42 8C38 28 12 24 -2 26C-22 30 -40 24 -42 8Z";
        pen.Shape(Shore, 0xF3E3B0, 4)
            .Shape(Shore, (0x2F9BEF, 0x6FD0FF))
            .Line("M-26 0h14M2 12h18M12 -6h12", Ink.Light(0.7f), 2.2f);
    }

    /// <summary>
    /// The first box has the pitch's size but lies 4 units lower, which leaves a strip of shadow
    /// along the bottom.
    /// </summary>
    private static void DrawPitch(Sketch pen) =>
        pen.Box(-48, -27, 96, 62, Ink.Shade(0.2f), 6)
            .Box(-48, -31, 96, 62, (0x2FA84A, 0x238E42), 6)
            .Line("M-42 -25H42V25H-42ZM0 -25V25M-42 -12H-29V12H-42M42 -12H29V12H42", Ink.Light(0.9f), 1.5f)
            .Oval(0, 0, 9, 9, Ink.Light(0.9f), 1.5f);
}
