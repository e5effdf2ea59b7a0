/*
 * Holds the cards for the level modes, one more for shots over the wall, and the stage flags.
 * Scene lays down the parts that its cards share and takes the two that vary: the ball's flight as
 * path data, and a method that draws the props. Later shapes cover earlier ones, so the props
 * stand before the goal, the flight passes over both, and the ball hides the flight's start near
 * (120, 130).
 */
using static Velmora.Content.Textures.Motifs;

namespace Velmora.Content.Textures;

/// <summary>What each kind of level asks for, as a picture.</summary>
public static class LevelArt
{
    private const string CurledFlight = "M120 130C190 120 196 84 178 52";

    /// <summary>By the level table's mode; the moving target shares the standing one's.</summary>
    public static Texture[] ByMode { get; } =
    [
        Scene("Free kick", CurledFlight, pen => pen.Put(104, 96, 0.44f, Keeper)),
        Scene("Penalty", "M120 130Q96 80 60 50", pen => pen.Put(122, 96, 0.46f, Keeper, 34)),
        ModeArt.Tournament,
        Scene("Woodwork", "M120 130Q156 84 150 42", DrawGlowingFrame),
        Scene("Target", "M120 130Q150 110 158 86", pen => pen.Put(160, 66, 0.46f, ModeArt.Target)),
        Scene("Boxes", "M120 132V116", DrawPyramid),
        Scene("Rings", "M120 130C130 100 150 76 180 52", DrawRings),
        Scene("Gaps", "M120 130Q154 104 163 68", DrawSteelWall),
    ];

    public static Texture OverTheWall { get; } = Scene("Over the wall", CurledFlight, DrawWall);

    /// <summary>By stage.</summary>
    public static Texture[] Flags { get; } = [Flag(Metal.Blue), Flag(Metal.Red), Flag(Metal.Lime)];

    private static Action<Sketch> Keeper => Figure((0xFFE14D, 0xFFB31A), Navy, Limbs.Reaching);

    private static Texture Scene(string name, string flight, Action<Sketch> props) =>
        ModeArt.Card(
            name,
            pen =>
                ModeArt
                    .Ground(pen)
                    .Line("M0 96H240", Ink.Light(0.7f), 1.4f)
                    .Put(120, 96, 0.8f, Goal)
                    .Put(0, 0, 1, props)
                    .Line(flight, Metal.Lime.Bright, 3.2f, 6.5f)
                    .Oval(120, 143, 11, 2.5f, Ink.Shade(0.35f))
                    .Put(120, 132, 0.23f, Ball)
        );

    private static void DrawWall(Sketch pen) =>
        pen.Repeat(3, man => pen.Put(84 + man * 19, 114, 0.54f, Figure(Metal.Red.Face, 0xFFFFFF, Limbs.InWall)));

    /// <summary>
    /// Draws the same frame twice: a wide translucent line for the glow, then a narrow solid one on
    /// top.
    /// </summary>
    private static void DrawGlowingFrame(Sketch pen) =>
        pen.Line("M40 96V38.4H200V96", Color.Hex(0xFFD21A, 0.35f), 12).Line("M40 96V38.4H200V96", 0xFFE14D, 5);

    private static void DrawPyramid(Sketch pen)
    {
        const int Rows = 4;
        // Rows of 4, 3, 2 and 1 crates go up from y = 98 to 38. Taking off half a row's span
        // centres it on 120, so the crates of the lowest have their middles from x = 87 to 153.
        for (var row = 0; row < Rows; row++)
        for (var box = 0; box < Rows - row; box++)
            pen.Put(120 + (box - (Rows - row - 1) / 2f) * 22, 98 - row * 20, 1, Crate);

        static void Crate(Sketch crate) =>
            crate.Box(-10, -10, 20, 20, (0xF0B060, 0xC9802E), 1.5f).Line("M-8 -8H8V8H-8ZL8 8", 0x8A4516, 1.8f);
    }

    /// <summary>
    /// Goes from far to near: each ring is lower, further left and larger than the last, from (164,
    /// 66) to (132, 100).
    /// </summary>
    private static void DrawRings(Sketch pen) =>
        pen.Repeat(
            3,
            ring => pen.Oval(164 - ring * 16, 66 + ring * 17, 11 + ring * 4, 13 + ring * 4, Metal.Gold.Face, 3 + ring)
        );

    private static void DrawSteelWall(Sketch pen)
    {
        const int Columns = 9;
        // Plates are numbered from 0 along the rows, nine to a row, so 10 and 15 are the second
        // and seventh of the middle row.
        int[] holes = [10, 15];
        foreach (var plate in Enumerable.Range(0, Columns * 3).Except(holes))
            pen.Box(
                42.5f + plate % Columns * 17.3f,
                41 + plate / Columns * 18.5f,
                16.5f,
                17.7f,
                Metal.Silver.Edge,
                1.5f
            );
    }

    private static Texture Flag(Metal cloth) =>
        Prizes.Badge(
            "Stage flag",
            pen =>
                pen.Shape("M-32 -40C-10 -50 14 -28 42 -38V10C14 20 -10 -2 -32 8Z", cloth.Face, 1)
                    .Put(5, -15, 0.34f, Star(Metal.Gold))
                    .Line("M-35 -43V45", Metal.Silver.Face, 6),
            detail: 1.6f
        );
}
