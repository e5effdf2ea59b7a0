/*
 * Paints the logo and the screen-filling backdrops, and lends its crowd, turf and skyline to the
 * mode cards. The logo sets stars, crest and name in place with Put, and the wordmark uses the
 * same name alone. Backdrops go through PosterArt, which runs a drawing once for each of its two
 * widths, so those drawings measure across from the width or its middle, while their heights are
 * fixed numbers down to 960.
 */
namespace Velmora.Content.Textures;

/// <summary>The game's logo, and the floodlit ground that stands behind the screens without a scene of their own.</summary>
public static class Posters
{
    private const string Shield =
        "M0 -92C26 -80 50 -76 76 -76V-6C76 44 40 76 0 94C-40 76 -76 44 -76 -6V-76C-50 -76 -26 -80 0 -92Z";

    private static readonly Ink Sunset = (0xFF6F91, 0xFFC46B);
    private static readonly Ink Sun = 0xFFF1B8;

    public static Texture Logo { get; } = Sketch.Picture("Logo", 420, 380, 2.6f, DrawLogo);
    public static Texture Wordmark { get; } =
        Sketch.Picture("Wordmark", 420, 150, 1.8f, pen => pen.Put(210, 52, 1, DrawName));
    public static PosterArt NightGround { get; } = new("Night ground", 1.5f, DrawNightGround);

    /// <summary>A quiet blue for screens that are full of things to read.</summary>
    public static PosterArt Plain { get; } = new("Plain backdrop", 1, DrawPlain);

    /// <summary>Roofs against an evening sky, darkening towards the bottom.</summary>
    public static PosterArt Street { get; } = new("Street backdrop", 1.5f, DrawStreet);

    /// <summary>Specks of colour in rows, from a generator of their own so that every run shows the same crowd.</summary>
    internal static void Crowd(Sketch pen, float top, float width, int rows, float spacing, float strength)
    {
        uint[] clothes = [0xFFFFFF, 0x7FB4FF, 0x3D7BEA, 0x3D7BEA, 0xC8F54A, 0xFFD27A, 0x9FB0D6];
        // A seat takes its colour, strength and height from the generator in that order, so adding
        // or moving a draw changes the seats after it. Odd rows start half a spacing in. The
        // spacing must be above zero, or the inner loop never ends.
        var seats = new Scatter(7);
        for (var row = 0; row < rows; row++)
        for (var x = row % 2 * spacing / 2; x < width; x += spacing)
        {
            var color = Color.Hex(seats.Pick<uint>(clothes), strength * (0.3f + 0.7f * seats.Share()));
            pen.Disc(x, top + (row + seats.Share() * 0.3f) * spacing, spacing * 0.3f, color);
        }
    }

    /// <summary>Mown stripes that widen towards the viewer.</summary>
    internal static void Turf(Sketch pen, float top, float width, float depth)
    {
        const int Stripes = 8;
        pen.Box(0, top, width, depth, (0x2FA84A, 0x58C93F));
        for (var stripe = 1; stripe < Stripes; stripe += 2)
            pen.Box(0, Edge(stripe), width, Edge(stripe + 1) - Edge(stripe), Ink.Shade(0.09f));

        // The power squeezes the far stripes: with a depth of 70, stripe 1 runs from 2.0 to 6.6
        // below the top and stripe 7 from 55.8 to 70. Without the cast, whole-number division
        // would give 0 for edges 1 to 7.
        float Edge(int stripe) => top + depth * MathF.Pow((float)stripe / Stripes, 1.7f);
    }

    private static void DrawLogo(Sketch pen) =>
        pen.Repeat(
                3,
                star =>
                    pen.Put(160 + star * 50, star == 1 ? 24 : 36, star == 1 ? 0.44f : 0.34f, Motifs.Star(Metal.Gold))
            )
            .Put(210, 152, 1, DrawCrest)
            .Put(210, 276, 1, DrawName);

    /// <summary>
    /// The same shield is laid down grown by 11, then by 6, then not at all, which leaves a navy
    /// rim 5 wide around a lime one of 6.
    /// </summary>
    private static void DrawCrest(Sketch pen) =>
        pen.Shape(Shield, Motifs.Navy, 11)
            .Shape(Shield, Metal.Lime.Face, 6)
            .Shape(Shield, (0x2F86FF, 0x123C96))
            .Within(Shield, field => field.Repeat(3, band => field.Box(band * 60 - 75, -95, 30, 190, Ink.Light(0.09f))))
            .Disc(0, -4, 54, Ink.Shade(0.45f))
            .Put(0, -8, 1.06f, Motifs.Ball, 14);

    private static void DrawName(Sketch pen) =>
        pen.Shape("M-124 50H138L126 88H-136Z", Motifs.Navy, 6)
            .Word("VELMORA", -2, 5, 108, Motifs.Navy, 8)
            .Word("VELMORA", -2, 0, 108, (0xFFFFFF, 0xCFE0FF))
            .Shape("M-124 52H138L127 87H-135Z", Metal.Lime.Face, 1)
            .Word("F O O T B A L L", 0, 69.5f, 37, Motifs.Navy);

    /// <summary>Seven blocks of flats, 245 units wide, against a sunset.</summary>
    internal static void Skyline(Sketch pen) =>
        pen.Box(0, 0, 245, 80, Sunset).Disc(128, 30, 17, Sun).Put(0, 0, 1, Flats);

    private static void Flats(Sketch pen)
    {
        // Blocks are 70 high from their own roof, so their feet end anywhere from 82 to 114, and
        // the caller has to paint the ground over them afterwards.
        int[] roofs = [22, 40, 12, 34, 26, 44, 18];
        pen.Repeat(roofs.Length, Block);

        void Block(int index) =>
            pen.Box(index * 35, roofs[index], 32, 70, (0x5A3A8C, 0x3C2668))
                .Repeat(
                    9,
                    pane =>
                        pen.Box(
                            index * 35 + 5 + pane % 3 * 8.5f,
                            roofs[index] + 5 + pane / 3 * 10,
                            4.5f,
                            5.5f,
                            Pane(pane + index)
                        )
                );

        // Adding the block's index shifts the pattern: block 0 lights panes 0, 3, 5 and 6, and
        // block 1 lights 2, 4, 5 and 8.
        static Ink Pane(int number) => number % 3 == 0 || number % 5 == 0 ? 0xFFE08A : Ink.Shade(0.3f);
    }

    /// <summary>
    /// The bands drift 420 to the left on their way down, so some must start beyond the right edge.
    /// A width of 1700 gives 3 + 7 = 10 bands; the last starts at 2010, out of sight, and reaches
    /// the bottom at 1590.
    /// </summary>
    private static void DrawPlain(Sketch pen, float width) =>
        pen.Box(0, 0, width, 960, (0x173C8C, 0x0A1533))
            .Glow(width / 2, 260, 190 + width / 2, Color.Hex(0x3F8CFF, 0.45f))
            .Repeat(
                3 + (int)width / 230,
                band => pen.Shape($"M{band * 230 - 60} 0h90l-420 960h-90Z", Ink.Light(0.025f))
            );

    private static void DrawStreet(Sketch pen, float width)
    {
        const float RowWidth = 548;
        // The count is odd, so that one row stays in the middle: 1700 / 548 / 1.5 is 2.07, cut to
        // 2, which makes 5 rows.
        var (rows, middle) = (1 + 2 * (int)(width / RowWidth / 1.5f), width / 2);
        pen.Box(0, 0, width, 90, 0xFF6F91)
            .Box(0, 84, width, 180, Sunset)
            .Disc(middle + 16, 151, 38, Sun)
            .Repeat(rows, row => pen.Put(middle + (row - rows / 2f) * RowWidth + 4, 84, 2.24f, Flats))
            .Box(0, 170, width, 90, new Ink(Color.Hex(0x2B1C5C, 0), Color.Hex(0x2B1C5C)))
            .Box(0, 259, width, 701, (0x2B1C5C, 0x0A1533));
    }

    private static void DrawNightGround(Sketch pen, float width)
    {
        var middle = width / 2;
        pen.Box(0, 0, width, 620, (0x081538, 0x1F62D6)).Glow(middle, 520, 150 + middle, Color.Hex(0x6FC0FF, 0.5f));
        pen.Shape($"{Arc(500, 70)}V690H0Z", (0x14306E, 0x0C1C48));
        pen.Within($"{Arc(512, 70)}V668H0Z", stand => Crowd(stand, 510, width, 20, 8, 0.55f));
        pen.Line(Arc(500, 70), 0x0A1738, 12).Line(Arc(592, 36), 0x0A1738, 6);
        pen.Box(0, 668, width, 22, (0x2F86FF, 0x1A55C4));
        Turf(pen, 690, width, 270);
        pen.Line($"M0 716H{width}M{middle - 160} 716l-70 74h460l-70 -74m-240 74q80 32 160 0", Ink.Light(0.7f), 2.5f);
        pen.Put(middle, 716, 0.92f, Motifs.Goal);
        // Masts stand in pairs, 224, 664 and so on from the middle, while that is less than half
        // the width. The right one is mirrored so that its beam falls inwards too.
        for (var aside = 224; aside < middle; aside += 440)
            pen.Put(middle - aside, 452, 1, Floodlight).Put(middle + aside, 452, -1, Floodlight);
        pen.Box(0, 740, width, 220, new Ink(Color.Hex(0x06122E, 0), Color.Hex(0x06122E, 0.85f)));

        // A quadratic curve gets halfway to its control point, so a dip of 70 sags by 35 in the
        // middle.
        string Arc(int ends, int dip) => $"M0 {ends}Q{middle} {ends + dip} {width} {ends}";

        static void Floodlight(Sketch mast) =>
            mast.Shape("M-20 0L60 330H420L24 -8Z", new Ink(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)))
                .Line("M0 0V84", 0x0A1738, 6)
                .Box(-28, -18, 56, 32, 0x0A1738, 5)
                .Glow(0, -2, 110, Ink.Light(0.6f))
                .Repeat(8, lamp => mast.Disc(lamp % 4 * 13 - 19.5f, lamp / 4 * 13 - 8.5f, 5, 0xFFFFFF));
    }
}
