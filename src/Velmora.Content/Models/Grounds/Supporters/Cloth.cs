using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>Flags and bunting, and the sheet of designs that they are printed from: the home side's, then the visitors'.</summary>
internal static class Cloth
{
    public const int DesignsPerSide = 4;

    private const int Designs = DesignsPerSide * 2;
    private const int Cell = 128;

    private static readonly KitPattern[] Patterns =
    [
        KitPattern.Band,
        KitPattern.Quarters,
        KitPattern.Plain,
        KitPattern.Stripes,
    ];

    public static Material Material(Texture sheet) => new("Flag") { MainTexture = sheet, TwoSided = true };

    /// <summary>From frame to frame the folds move across the cloth.</summary>
    public static Texture Sheet(Following home, Following away, int frame = 0) =>
        Painter.Paint(
            $"Flags {frame}",
            Cell * Designs,
            Cell,
            canvas =>
            {
                for (var design = 0; design < Designs; design++)
                    using (canvas.Moved(design * Cell, 0, Cell / 100f))
                        Print(canvas, design < DesignsPerSide ? home : away, Patterns[design % DesignsPerSide], frame);
            }
        );

    /// <summary>A flag that flies towards +x from the top of its pole.</summary>
    public static void Flag(this MeshBuilder mesh, Vector3 poleTop, Vector2 size, int design) =>
        mesh.Printed(poleTop, size, design, share => share.X * size.X * 0.16f);

    /// <summary>A banner that is tied along its top edge.</summary>
    public static void Banner(this MeshBuilder mesh, Vector3 topLeft, Vector2 size, int design) =>
        mesh.Printed(topLeft, size, design, share => share.Y * 0.04f);

    /// <summary>One triangle of bunting, in the first or second colour of the home side, or white.</summary>
    public static void Pennant(this MeshBuilder mesh, Vector3 left, Vector3 right, int number)
    {
        ReadOnlySpan<Vector2> inks =
        [
            SpotOf(1, new Vector2(0.25f)),
            SpotOf(1, new Vector2(0.75f, 0.25f)),
            SpotOf(2, new Vector2(0.5f)),
        ];
        var tied = new Vertex(left, Vector3.Back, inks[number % inks.Length], Color.White.WithAlpha(0));
        var tip = (left + right) / 2 + Vector3.Down * Vector3.Distance(left, right) * 1.2f;
        mesh.Triangle(
            mesh.Add(tied),
            mesh.Add(tied with { Position = right }),
            mesh.Add(tied with { Position = tip, Color = Color.White.WithAlpha(0.12f) })
        );
    }

    private static void Printed(
        this MeshBuilder mesh,
        Vector3 topLeft,
        Vector2 size,
        int design,
        Func<Vector2, float> swingAt
    )
    {
        const int Columns = 6;
        const int Rows = 2;
        mesh.Grid(
            Columns,
            Rows,
            (column, row) =>
            {
                var share = new Vector2((float)column / Columns, (float)row / Rows);
                var point = topLeft + new Vector3(share.X * size.X, -share.Y * size.Y, 0);
                return new Vertex(point, Vector3.Back, SpotOf(design, share), mesh.Color.WithAlpha(swingAt(share)));
            }
        );
    }

    /// <summary>Stays clear of the design's edges, where its neighbours would bleed in.</summary>
    private static Vector2 SpotOf(int design, Vector2 share) =>
        new((design + 0.06f + share.X * 0.88f) / Designs, share.Y);

    private static void Print(SKCanvas canvas, Following colours, KitPattern pattern, int frame)
    {
        using var inside = canvas.Within("M0 0h100v100H0z");
        new Inks(colours.First, colours.Second, Color.White).PaintPattern(canvas, pattern);
        for (var fold = -1; fold < 3; fold++)
            canvas.FillOutline($"M{fold * 40 + frame * 9} 0h12l14 100h-12z", Color.Black.WithAlpha(0.07f));
        if (pattern != KitPattern.Plain)
            return;
        // Flags are half as wide again as they are high.
        canvas.Scale(0.62f, 1, 50, 50);
        canvas.DrawEmblem(Emblem.Star, new Vector2(50), 90, Color.White, (colours.Second, 5));
    }
}
