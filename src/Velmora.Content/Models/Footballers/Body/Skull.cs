/*
 * Shapes the head from a list of level sections and answers where its surface lies, which is how
 * hair finds its roots. Model lofts a plain head for a distant figure; otherwise Face lays a grid
 * that is denser over the features and pushes it out by Relief, and Ear is modelled once and
 * mirrored. At knows nothing of the relief and gives the smooth head only. Hair depends on At and
 * the drawn head using the same sections and squareness.
 */
namespace Velmora.Content.Models;

/// <summary>The head: its shape, on which hair and beards grow, and the features pressed into it.</summary>
public static class Skull
{
    /// <summary>
    /// Crown and Chin are the heights of the first and last sections, so hair laid between them
    /// stays on the head.
    /// </summary>
    public const float Crown = 1.803f;
    public const float Chin = 1.552f;

    private const float Squareness = 0.2f;

    /// <summary>
    /// Must run from the top down, because the search in At relies on falling heights. The end
    /// sections are almost points, which closes the head without a hole.
    /// </summary>
    private static readonly Section[] Sections =
    [
        new(Crown, 0.0001f, -0.0099f, -0.0101f),
        new(1.797f, 0.031f, 0.026f, -0.047f),
        new(1.778f, 0.059f, 0.063f, -0.08f),
        new(1.748f, 0.077f, 0.087f, -0.101f),
        new(1.715f, 0.082f, 0.096f, -0.108f),
        new(1.682f, 0.082f, 0.096f, -0.105f),
        new(1.65f, 0.08f, 0.097f, -0.093f),
        new(1.62f, 0.075f, 0.098f, -0.072f),
        new(1.593f, 0.064f, 0.096f, -0.046f),
        new(1.571f, 0.046f, 0.093f, -0.018f),
        new(1.557f, 0.027f, 0.085f, 0.02f),
        new(Chin, 0.0001f, 0.0551f, 0.0549f),
    ];

    /// <summary>Swellings and hollows of the right half of the face: where, how wide and high, and how far out.</summary>
    private static readonly (Vector2 At, Vector2 Size, float Depth)[] Features =
    [
        (new(0, 1.668f), new(0.0085f, 0.022f), 0.0115f),
        (new(0, 1.644f), new(0.0115f, 0.0115f), 0.0195f),
        (new(0.0135f, 1.639f), new(0.007f, 0.0065f), 0.008f),
        (new(0.033f, 1.684f), new(0.02f, 0.012f), -0.005f),
        (new(0.03f, 1.706f), new(0.028f, 0.009f), 0.0025f),
        (new(0.047f, 1.648f), new(0.022f, 0.018f), 0.004f),
        (new(0, 1.614f), new(0.024f, 0.008f), 0.004f),
        (new(0, 1.602f), new(0.019f, 0.0055f), 0.003f),
        (new(0, 1.571f), new(0.022f, 0.013f), 0.004f),
    ];

    /// <summary>The middle of the head, from which hair stands out.</summary>
    public static Vector3 Centre => new(0, 1.69f, -0.005f);

    /// <summary>The point of the bare head at a height, some degrees round from the nose towards -x.</summary>
    public static Vector3 At(float degrees, float height)
    {
        // Sections are found by place in the list, not by height, so the place is searched by
        // halving. Sixteen halvings of 11 gaps leave an error below 0.0002 of a gap; a height
        // beyond either end settles on that end.
        var (above, below) = (0f, Sections.Length - 1f);
        for (var halving = 0; halving < 16; halving++)
        {
            var middle = (above + below) / 2;
            (above, below) = Section.Along(Sections, middle).Height > height ? (middle, below) : (above, middle);
        }
        return Section.Along(Sections, above).PointAt(degrees * Scalar.ToRadians, Squareness);
    }

    public static void Model(Sculptor sculptor)
    {
        // True for the shadow outline too. Both go without ears and relief, and thinning leaves 7
        // of the 12 sections.
        if (sculptor.Detail.IsDistant)
        {
            sculptor.Part(
                Fabric.Face,
                Binding.Head,
                () =>
                    sculptor.Loft(sculptor.Thinned(Sections), squareness: Squareness, sides: sculptor.Detail.HeadSides)
            );
            return;
        }
        sculptor.Part(Fabric.Face, Binding.Head, () => Face(sculptor));
        sculptor.Pair(Fabric.Skin, Binding.Head, () => Ear(sculptor));
    }

    private static void Face(Sculptor sculptor)
    {
        var (columns, rows) = (sculptor.Detail.HeadSides, sculptor.Detail.HeadSides * 7 / 8);
        // Rows are shared out unevenly: 58% of them fall between sections 4 and 8, heights 1.715
        // to 1.593, where most features lie.
        var rings = KeyframeCurve.Linear((0, 0), (0.22f, 4), (0.8f, 8), (1, Sections.Length - 1));
        sculptor.Mesh.Grid(
            columns,
            rows,
            (column, row) =>
            {
                // Most of the corners go to the face; the back of the head is smooth, and mostly under hair.
                var round = 2f * column / columns - 1;
                // Half way round, the angle is 44 degrees and not 90. At -1 and 1 it reaches half
                // a turn, so the edges meet at the back.
                var angle = MathF.PI * round * (0.32f + 0.68f * round * round);
                var point = Section.Along(Sections, rings.Evaluate((float)row / rows)).PointAt(angle, Squareness);
                return new Vertex(point + Vector3.Forward * Relief(point), Vector3.Up, default, sculptor.Mesh.Color);
            }
        );
    }

    /// <summary>
    /// Sums a bell-shaped bump for each feature, fading out behind z 0.06 and gone at 0.02. The
    /// absolute x mirrors the right half; a negative depth presses inwards. One size away from its
    /// centre a feature keeps 37% of its depth: 19.5 mm becomes 7.2.
    /// </summary>
    private static float Relief(Vector3 point) =>
        Scalar.SmoothStep(0.02f, 0.06f, point.Z)
        * Features.Sum(feature =>
            feature.Depth
            * MathF.Exp(-((new Vector2(Math.Abs(point.X), point.Y) - feature.At) / feature.Size).LengthSquared())
        );

    private static void Ear(Sculptor sculptor)
    {
        var mesh = sculptor.Mesh;
        using var placed = mesh.Placed(new Vector3(0.083f, 1.668f, -0.008f), Quaternion.Euler(-12, -24, -7));
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.008f, 0.027f, 0.0175f), sculptor.Detail.Sides);
        // Painted after the outer ear, so that only the smaller, inner one is darker; it is
        // shifted outwards, or the first would hide it.
        mesh.Paint(Sculptor.Shade(Fabric.Skin) * new Color(0.88f, 0.76f, 0.74f));
        mesh.Ellipsoid(
            new Vector3(0.0045f, 0.001f, 0.002f),
            new Vector3(0.0045f, 0.017f, 0.01f),
            sculptor.Detail.Sides
        );
    }
}
