/*
 * Turns motifs and local drawings into textures for rewards and signs. Badge moves a motif made
 * around the origin to the middle of a square of 100 units; the ribbon, which is wide, and the
 * rays, which place themselves, call Sketch.Picture directly. Cup fragments keep their place in
 * the square, so slices 0 to count - 1 laid over one another make the whole cup. Both chests
 * finish with DrawChestBody, whose rim covers the foot of the lid or of the coins.
 */
namespace Velmora.Content.Textures;

/// <summary>Pictures of what is won, and of the small signs around it.</summary>
public static class Prizes
{
    private static readonly Ink Wood = (0xC9772E, 0x8A4516);

    public static Texture Coin { get; } = Badge("Coin", Motifs.Coin, detail: 1.6f);
    public static Texture Star { get; } = Badge("Star", Motifs.Star(Metal.Gold));
    public static Texture UnlitStar { get; } = Badge("Unlit star", Motifs.Star(Metal.Unlit));
    public static Texture GoldCup { get; } = Badge("Gold cup", Motifs.Cup(Metal.Gold), detail: 6);
    public static Texture SilverCup { get; } = Badge("Silver cup", Motifs.Cup(Metal.Silver), detail: 5);
    public static Texture GreyCup { get; } = Badge("Grey cup", Motifs.Cup(Metal.Dull), detail: 4);
    public static Texture Crown { get; } = Badge("Crown", CrownOf(Metal.Gold));
    public static Texture GreyCrown { get; } = Badge("Grey crown", CrownOf(Metal.Dull));
    public static Texture Ribbon { get; } = RibbonOf(Metal.Red);
    public static Texture GreyRibbon { get; } = RibbonOf(Metal.Dull);
    public static Texture ClosedChest { get; } = Badge("Closed chest", DrawClosedChest);
    public static Texture OpenChest { get; } = Badge("Open chest", DrawOpenChest);
    public static Texture Padlock { get; } = Badge("Padlock", Motifs.Padlock, detail: 1.6f);
    public static Texture Ball { get; } = Badge("Ball", Motifs.Ball);
    public static Texture Alert { get; } =
        Badge(
            "Alert",
            pen => pen.Disc(0, 0, 49, 0xFFFFFF).Disc(0, 0, 42, Metal.Red.Face).Word("!", -2, 0, 76, 0xFFFFFF),
            1
        );
    public static Texture Hand { get; } = Badge("Pointing hand", DrawHand, detail: 2);
    public static Texture Rays { get; } = Sketch.Picture("Rays", 100, 100, 5, DrawRays);

    /// <summary>
    /// At 0.98, a motif that reaches 50 units ends at 49, just inside the texture. The default
    /// detail gives 320 pixels a side.
    /// </summary>
    internal static Texture Badge(string name, Action<Sketch> motif, float detail = 3.2f) =>
        Sketch.Picture(name, 100, 100, detail, pen => pen.Put(50, 50, 0.98f, motif));

    /// <summary>One of several level slices of the gold cup, counted from its foot.</summary>
    public static Texture CupFragment(int index, int count) =>
        Badge(
            $"Cup fragment {index}",
            pen => pen.Within($"M-50 {50 - index * 100f / count}h100v{-100f / count}h-100Z", Motifs.Cup(Metal.Gold))
        );

    /// <summary>
    /// The balls sit 3 units above the outline's points, the middle one highest at -33. A crown
    /// with the tones of Gold gets a red stone, and other metals use their own dark tone.
    /// </summary>
    private static Action<Sketch> CrownOf(Metal metal) =>
        pen =>
            pen.Shape("M-32 24L-40 -18L-18 2L0 -30L18 2L40 -18L32 24Z", metal.Face, 2)
                .Box(-36, 22, 72, 12, metal.Edge, 5)
                .Repeat(3, tip => pen.Disc(tip * 40 - 40, tip == 1 ? -33 : -21, 6.5f, metal.Face))
                .Disc(0, 8, 6, metal == Metal.Gold ? Metal.Red.Face : metal.Dark);

    /// <summary>
    /// The tails run in under the band, which starts at x = 42 while the left tail goes on to 70.
    /// The band is painted last to cover them, and the dark triangles show as folds below its edge
    /// at 63.
    /// </summary>
    private static Texture RibbonOf(Metal cloth) =>
        Sketch.Picture(
            "Ribbon",
            400,
            80,
            2.5f,
            pen =>
                pen.Shape("M4 22H70V76H4L22 49Z M396 22H330V76H396L378 49Z", cloth.Edge, 1)
                    .Shape("M42 62H70V76Z M358 62H330V76Z", Ink.Shade(0.5f))
                    .Box(42, 4, 316, 59, cloth.Face, 5)
                    .Line("M50 10H350M50 57H350", Ink.Light(0.3f), 1.2f)
        );

    private static void DrawChestBody(Sketch pen) =>
        pen.Oval(0, 43, 46, 6, Ink.Shade(0.35f))
            .Box(-40, 4, 80, 39, Wood, 5)
            .Line("M-38 19H38M-38 31H38", Ink.Shade(0.25f), 1.4f)
            .Box(-33, 4, 10, 39, Metal.Gold.Edge, 1)
            .Box(23, 4, 10, 39, Metal.Gold.Edge, 1)
            .Box(-43, 0, 86, 9, Metal.Gold.Face, 3)
            .Box(-9, 1, 18, 21, Metal.Gold.Face, 4)
            .Disc(0, 10, 3, Motifs.Navy)
            .Line("M0 11V16", Motifs.Navy, 2.4f);

    private static void DrawClosedChest(Sketch pen)
    {
        // The lid reaches down to 3, where the rim of the body, from 0 to 9, covers its edge. Its
        // straps line up with those at -33 and 23 in DrawChestBody, so they must move together.
        pen.Within(
            "M-41 3V-8C-41 -24 -32 -30 -22 -30H22C32 -30 41 -24 41 -8V3Z",
            lid =>
                lid.Box(-41, -30, 82, 34, (0xE59A4C, 0xA85A1E))
                    .Line("M-41 -19H41M-41 -9H41", Ink.Shade(0.2f), 1.4f)
                    .Box(-33, -30, 10, 34, Metal.Gold.Face)
                    .Box(23, -30, 10, 34, Metal.Gold.Face)
        );
        DrawChestBody(pen);
    }

    private static void DrawOpenChest(Sketch pen)
    {
        (float X, float Y)[] heap = [(0, -19), (-14, -12), (15, -13), (-27, -3), (28, -3), (-9, -2), (9, -3)];
        pen.Shape("M-36 0L-41 -32C-41 -40 -34 -43 -26 -43H26C34 -43 41 -40 41 -32L36 0Z", Metal.Gold.Edge, 1)
            .Shape("M-30 0L-34 -31C-34 -35 -30 -37 -25 -37H25C30 -37 34 -35 34 -31L30 0Z", (0x4A2208, 0x8A4516))
            .Glow(0, -8, 42, Color.Hex(0xFFE066, 0.95f));
        // The heap is listed roughly from the top down, so lower coins lie in front. A coin at -3
        // ends at about -3 + 0.24 * 48 = 8.5, behind the rim.
        foreach (var (x, y) in heap)
            pen.Put(x, y, 0.24f, Motifs.Coin);
        DrawChestBody(pen);
    }

    private static void DrawHand(Sketch pen)
    {
        const string Outline =
            "M-16 -36a7 7 0 0 1 14 0V-10a6 6 0 0 1 12 2a6 6 0 0 1 12 3a5.5 5.5 0 0 1 11 3V14C33 28 27 32 26 40H-10"
            + "C-14 30 -26 20 -34 6C-37 -1 -29 -6 -23 1L-16 9Z";
        // The navy pass, grown by 4, becomes the contour. The fingertip is at (-9, -43), not at
        // the origin, which matters to whoever makes the hand point at something.
        pen.Shape(Outline, Motifs.Navy, 4)
            .Shape(Outline, (0xFFFFFF, 0xDCE6F7))
            .Line("M-2 -10V4M10 -8V5M22 -5V7", Ink.Shade(0.35f), 2);
    }

    private static void DrawRays(Sketch pen)
    {
        const int Count = 12;
        pen.Repeat(Count, ray => pen.Put(50, 50, 1, Ray, ray * 360f / Count)).Glow(50, 50, 36, Ink.Light(0.6f));

        // A wedge opens about 16 degrees, so twelve of them, 30 degrees apart, leave gaps of about
        // 14. The glow fades out at radius 50, so the rays do not end in a hard edge.
        static void Ray(Sketch ray) => ray.Within("M0 0L-7 -50H7Z", wedge => wedge.Glow(0, 0, 50, Ink.Light(0.9f)));
    }
}
