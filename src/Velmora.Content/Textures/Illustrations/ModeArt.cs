/*
 * Paints the mode cards as static textures of 240 by 150 units, clipped to rounded corners that
 * cut off whatever overshoots. The property initialisers hand a drawing to Card, which wraps it in
 * that clip; the drawing then layers scenery, motifs and figures. Later calls cover earlier ones,
 * so the order of a chain is the order of depth. Ground returns its pen so that such a chain can
 * go on after it.
 */
using static Velmora.Content.Textures.Motifs;

namespace Velmora.Content.Textures;

/// <summary>The pictures on the cards of the ways to play.</summary>
public static class ModeArt
{
    public const float Aspect = Width / Height;

    private const float Width = 240;
    private const float Height = 150;

    /// <summary>
    /// Static initialisers run from top to bottom, so these inks stand above the textures whose
    /// drawings read them.
    /// </summary>
    private static readonly Ink Home = (0xD8FF5E, 0x9FE020);
    private static readonly Ink Away = (0xFF6B6B, 0xE02F44);

    public static Texture Stadium { get; } =
        Card("Stadium", pen => Ground(pen).Put(150, 92, 0.66f, Goal).Put(0, 0, 1, FreeKick(Home)));

    public static Texture Street { get; } = Card("Street", DrawStreet);

    /// <summary>
    /// Draw holds just the left half of the bracket. The second Put, with scale -1, mirrors it
    /// about x = 120, so its outer edge at -108 lands at 12 and at 228.
    /// </summary>
    public static Texture Tournament { get; } =
        Card(
            "Tournament",
            pen =>
                pen.Box(0, 0, Width, Height, (0x7B3FE4, 0x35188A))
                    .Glow(120, 70, 120, Color.Hex(0xFFD966, 0.7f))
                    .Put(120, 75, 1, Draw)
                    .Put(120, 75, -1, Draw)
                    .Put(120, 78, 1.2f, Cup(Metal.Gold))
        );

    /// <summary>
    /// The white line follows the slanted edge of the orange shape, from x = 138 down to 102, so
    /// the two must move together. The navy VS is grown by 5 and leaves a rim round the white one.
    /// </summary>
    public static Texture Duel { get; } =
        Card(
            "Duel",
            pen =>
                pen.Box(0, 0, Width, Height, (0x2F86FF, 0x123C96))
                    .Shape("M138 0H240V150H102Z", (0xFF7A45, 0xC4213C))
                    .Line("M138 0L102 150", 0xFFFFFF, 4)
                    .Put(48, 134, 1.08f, Figure(Home, Navy, Limbs.Kicking), -6)
                    .Put(212, 138, 0.98f, Figure((0xFFE14D, 0xFFB31A), Navy, Limbs.Reaching, 0x9A6240), -17)
                    .Word("VS", 121, 62, 44, Navy, 5)
                    .Word("VS", 121, 62, 44, 0xFFFFFF)
                    .Put(112, 108, 0.24f, Ball)
        );

    public static Texture Training { get; } = Card("Training", DrawTraining);

    public static Texture Match { get; } = Card("Match", DrawMatch);

    internal static Texture Card(string name, Action<Sketch> draw) =>
        Sketch.Picture(name, Width, Height, 3, pen => pen.Within(Sketch.Rounded(Width, Height, 10), draw));

    /// <summary>A sunny stand behind a pitch that begins 80 units down.</summary>
    internal static Sketch Ground(Sketch pen)
    {
        // The stand starts at 22, over a sky that reaches 40, and the strip at 19 hides their
        // join. Nine crowd rows, 5 apart from 28, end near 68, just above the board at 72.
        pen.Box(0, 0, Width, 40, (0x3FA2FF, 0xA8DEFF)).Box(0, 22, Width, 52, (0x1B3C86, 0x142C66));
        Posters.Crowd(pen, 28, Width, 9, 5, 0.8f);
        pen.Box(0, 19, Width, 5, 0xEAF2FF).Box(0, 72, Width, 8, (0x2F86FF, 0x1A55C4));
        Posters.Turf(pen, 80, Width, 70);
        return pen;
    }

    /// <summary>
    /// The largest disc comes first, or it would hide the rest: radii 50, 30 and 10 are red, 40 and
    /// 20 white.
    /// </summary>
    internal static void Target(Sketch pen) =>
        pen.Disc(0, 3, 50, Ink.Shade(0.35f))
            .Repeat(5, ring => pen.Disc(0, 0, 50 - ring * 10, ring % 2 == 0 ? Away : 0xFFFFFF));

    private static Action<Sketch> FreeKick(Ink shirt) =>
        pen =>
            pen.Oval(44, 139, 24, 4, Ink.Shade(0.3f))
                .Line("M98 108C150 104 196 90 200 58", Ink.Light(0.95f), 3.2f, 7)
                .Put(50, 141, 0.98f, Figure(shirt, Navy, Limbs.Kicking), -8)
                .Put(200, 57, 0.19f, Ball);

    private static void Draw(Sketch half) =>
        half.Line("M-108 -48H-88V-18H-108M-108 18H-88V48H-108M-88 -33H-70V33H-88M-70 0H-54", Ink.Light(0.55f), 3);

    private static void DrawStreet(Sketch pen)
    {
        pen.Put(0, 0, 1, Posters.Skyline).Box(0, 58, Width, 34, (0xC2553A, 0x96392B));
        pen.Repeat(5, course => pen.Line($"M0 {62 + course * 6.5f}H240", Ink.Shade(0.18f), 0.8f));
        pen.Box(0, 90, Width, 60, (0x2A8C9E, 0x1B5E86)).Line("M0 94H240M70 94Q150 140 236 94", Ink.Light(0.6f), 1.6f);
        pen.Put(156, 94, 0.58f, Goal).Put(0, 0, 1, FreeKick((0xFFFFFF, 0xDCE6F7)));
    }

    private static void DrawTraining(Sketch pen)
    {
        pen.Box(0, 0, Width, 80, (0x39B8FF, 0xC8EEFF));
        // The heights go 70, 65, 60 in turn, and the turf, painted next from 76 down, hides the
        // lower part of the trees.
        pen.Repeat(9, tree => pen.Disc(tree * 30, 70 - tree % 3 * 5, 22, (0x2E9E55, 0x1C7440)));
        Posters.Turf(pen, 76, Width, 74);
        pen.Put(130, 92, 0.74f, Goal).Put(172, 62, 0.36f, Target);
        // Farther cones stand higher and smaller: (36, 138) at full size, (70, 126) at 0.83 and
        // (104, 114) at 0.66.
        pen.Repeat(3, cone => pen.Put(36 + cone * 34, 138 - cone * 12, 1 - cone * 0.17f, Cone));
        pen.Oval(170, 139, 18, 4, Ink.Shade(0.3f)).Put(170, 122, 0.37f, Ball);

        static void Cone(Sketch cone) =>
            cone.Box(-16, -3, 32, 5, 0xD9560B, 2)
                .Shape("M-10 -3L-2 -34H2L10 -3Z", (0xFFA03D, 0xFF6F14), 1)
                .Shape("M-8 -14L-6 -22H6L8 -14Z", 0xFFFFFF);
    }

    /// <summary>
    /// The players are listed for the left half, measured from the centre spot, and a mirrored Put
    /// makes the other team: x = -102 becomes 18 for blue and 222 for red. A positive x would put a
    /// player in the opponents' half.
    /// </summary>
    private static void DrawMatch(Sketch pen)
    {
        (float X, float Y)[] side =
        [
            (-102, 0),
            (-76, -45),
            (-80, -15),
            (-80, 15),
            (-76, 45),
            (-50, -28),
            (-54, 0),
            (-50, 28),
            (-22, -42),
            (-17, 0),
            (-22, 42),
        ];
        pen.Box(0, 0, Width, Height, (0x48C24A, 0x2A9E46))
            .Repeat(5, band => pen.Box(band * 48, 0, 24, Height, Ink.Shade(0.08f)));
        pen.Line("M9 10H231V140H9ZM120 10V140M9 42H44V108H9M231 42H196V108H231", Ink.Light(0.8f), 1.6f);
        pen.Oval(120, 75, 25, 25, Ink.Light(0.8f), 1.6f);
        pen.Put(120, 75, 1, Team(Metal.Blue)).Put(120, 75, -1, Team(Metal.Red)).Put(120, 75, 0.15f, Ball);

        Action<Sketch> Team(Metal kit) =>
            half =>
            {
                foreach (var (x, y) in side)
                    half.Disc(x, y + 1.5f, 7.5f, Ink.Shade(0.3f)).Disc(x, y, 7.5f, 0xFFFFFF).Disc(x, y, 6, kit.Face);
            };
    }
}
