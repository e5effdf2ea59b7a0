namespace Velmora.Content.Models;

/// <summary>Models the parts of the footballer at one level of detail.</summary>
public sealed class Sculptor(MeshBuilder mesh, Detail detail)
{
    private const float FabricsInAlpha = 8;

    public MeshBuilder Mesh => mesh;
    public Detail Detail => detail;

    public static Color Shade(Fabric fabric, float brightness = 1) =>
        Color.White.Shaded(brightness).WithAlpha((int)fabric / FabricsInAlpha);

    /// <summary>Models one part and binds it to the bones by where each of its points lies.</summary>
    public void Part(Fabric fabric, Func<Vector3, BoneWeights> weigh, Action model)
    {
        var first = mesh.Vertices.Length;
        mesh.Paint(Shade(fabric));
        model();
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Bones = weigh(vertex.Position);
    }

    /// <summary>Models a part of the right side, and its mirror image on the left.</summary>
    public void Pair(Fabric fabric, Func<Vector3, BoneWeights> weighOnTheRight, Action model)
    {
        foreach (var side in Side.Both)
        {
            using var mirrored = mesh.Placed(Vector3.Zero, scale: side.Mirror(Vector3.One));
            Part(fabric, point => OnSide(side, weighOnTheRight(side.Mirror(point))), model);
        }
    }

    /// <summary>Stretches a skin over sections given from the top down. Its picture starts on the +x flank.</summary>
    /// <param name="reshape">A last say on each point.</param>
    /// <param name="reshade">A last say on the normal of each point, as placed in the model.</param>
    public void Loft(
        Section[] sections,
        KitPanel panel = default,
        float squareness = 0,
        int? sides = null,
        Func<Vector3, Vector3>? reshape = null,
        Func<Vector3, Vector3, Vector3>? reshade = null
    )
    {
        var first = mesh.Vertices.Length;
        var (columns, rows) = (sides ?? detail.Sides, (sections.Length - 1) * detail.Steps);
        var (top, bottom) = (sections[0].Height, sections[^1].Height);
        mesh.Grid(
            columns,
            rows,
            (column, row) =>
            {
                var round = (float)column / columns;
                var point = Section
                    .Along(sections, (float)row / detail.Steps)
                    .PointAt((round - 0.25f) * MathF.Tau, squareness);
                var uv = panel.UvOf(round, Scalar.InverseLerp(top, bottom, point.Y));
                return new Vertex(reshape?.Invoke(point) ?? point, Vector3.Up, uv, mesh.Color, mesh.Bones);
            }
        );
        if (reshade is null)
            return;
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Normal = reshade(vertex.Position, vertex.Normal).Normalized;
    }

    /// <summary>A rounded finger, lock or cord along a bent line, thickest where <paramref name="girth"/> says.</summary>
    /// <param name="girth">The radius along its length, from 0 to 1.</param>
    public void Strand(Vector3 root, Vector3 bend, Vector3 tip, Func<float, float> girth)
    {
        var (sides, rows) = (Math.Max(detail.Sides / 2, 4), detail.IsDistant ? 2 : 2 + 2 * detail.Steps);
        var turn = Quaternion.FromTo(Vector3.Down, tip - root);
        mesh.Grid(
            sides,
            rows,
            (side, row) =>
            {
                // Rings crowd towards the ends, where the shape turns fastest.
                var share = Scalar.SmoothStep(0, rows, row);
                var (leaving, arriving) = (Vector3.Lerp(root, bend, share), Vector3.Lerp(bend, tip, share));
                var across = Quaternion.FromTo(tip - root, arriving - leaving) * turn;
                var outline = Section.Round(0, girth(share)).PointAt(MathF.Tau * side / sides);
                return new Vertex(
                    Vector3.Lerp(leaving, arriving, share) + across * outline,
                    Vector3.Up,
                    default,
                    mesh.Color,
                    mesh.Bones
                );
            }
        );
    }

    /// <summary>Leaves every other inner section out of a distant figure.</summary>
    public Section[] Thinned(Section[] sections) => detail.IsDistant ? EveryOther(sections) : sections;

    /// <summary>Leaves every other inner section out of an outline too, where a limb is a pixel or two wide.</summary>
    public Section[] Outlined(Section[] sections) => detail.IsOutline ? EveryOther(sections) : sections;

    private static Section[] EveryOther(Section[] sections) =>
        [.. sections.Where((_, index) => index % 2 == 0 || index == sections.Length - 1)];

    private static BoneWeights OnSide(Side side, BoneWeights weights)
    {
        var ids = weights.Ids;
        for (var slot = 0; slot < 4; slot++)
            ids[slot] = side.Index((Bones)ids[slot]);
        return weights with { Ids = ids };
    }
}
