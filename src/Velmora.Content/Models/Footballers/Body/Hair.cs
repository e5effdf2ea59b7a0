/*
 * Models hair as a thin shell over the skull, with strands or spheres added for the styles that
 * need them. The two Model methods bind everything to the head bone and then choose a style; Cap
 * and Beard tell Shell where each hair is rooted and how far it grows, while Lock and Cord shape
 * single strands. Roots come from Skull.At, so a change to the skull's sections moves the hair
 * too. Unevenness replaces random numbers, so a style comes out the same each time it is built.
 */
using Velmora.Data;

namespace Velmora.Content.Models;

/// <summary>The hair styles and beards. They are white; their material gives them a colour.</summary>
public static class Hair
{
    /// <summary>A flat facet cuts into the round head by this over the square of the number of facets.</summary>
    private const float SagOverSidesSquared = 0.6f;

    /// <summary>
    /// Added wherever hair grows, on top of the clearance, so that even a depth near zero stands
    /// above the shell's bare edge.
    /// </summary>
    private const float Shortest = 0.002f;
    /// <summary>
    /// Degrees from one curl to the next. The angle runs far past 360, which does no harm because
    /// the outline is found by sine and cosine.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>The height at which hair ends, by degrees round from the nose: brow, temple, sideburn, ear and nape.</summary>
    private static readonly KeyframeCurve Hairline = KeyframeCurve.Eased(
        (0, 1.748f),
        (38, 1.752f),
        (58, 1.722f),
        (72, 1.672f),
        (80, 1.672f),
        (90, 1.698f),
        (106, 1.692f),
        (130, 1.636f),
        (180, 1.62f)
    );

    /// <summary>
    /// A style without a case leaves the mesh empty.
    /// </summary>
    public static void Model(Sculptor sculptor, HairStyles style)
    {
        // Set before any modelling, because the shell and the strands copy the mesh's current
        // bones into their vertices.
        sculptor.Mesh.Bones = (int)Bones.Head;
        switch (style)
        {
            case HairStyles.ShortHair:
                // 4 mm deep at the sides, growing to 15 mm on top.
                Cap(sculptor, point => 0.004f + 0.011f * OnTop(point));
                break;
            case HairStyles.StylishHair:
                Quiff(sculptor);
                break;
            case HairStyles.StylishUnordinaryHair:
                Curls(sculptor);
                break;
            case HairStyles.Mohawk:
                Mohawk(sculptor);
                break;
            case HairStyles.Dreadlocks:
                Dreadlocks(sculptor);
                break;
            case HairStyles.ShortItalian:
                SweptBack(sculptor);
                break;
        }
    }

    /// <summary>
    /// A moustache is added whatever the style; one that is neither the goatee nor the long beard
    /// gets that alone.
    /// </summary>
    public static void Model(Sculptor sculptor, FacialHairStyles style)
    {
        sculptor.Mesh.Bones = (int)Bones.Head;
        if (style == FacialHairStyles.Goatee)
            Beard(
                sculptor,
                34,
                KeyframeCurve.Eased((0, 1.59f), (14, 1.584f), (27, 1.612f), (34, 1.6f)),
                length: 0.003f
            );
        if (style == FacialHairStyles.LongBeard)
            Beard(
                sculptor,
                84,
                KeyframeCurve.Eased((0, 1.593f), (15, 1.591f), (28, 1.622f), (50, 1.628f), (76, 1.676f)),
                length: 0.026f
            );
        // Each half starts 5 mm beyond the middle line, so the two overlap under the nose. They
        // call Lock directly and not through Locks, so a distant figure keeps its moustache.
        foreach (var side in Side.Both)
            Lock(
                sculptor,
                side.Mirror(new(-0.005f, 1.625f, 0.103f)),
                side.Mirror(new(0.02f, 1.628f, 0.104f)),
                side.Mirror(new(0.037f, 1.612f, 0.092f)),
                0.0062f
            );
    }

    /// <summary>
    /// 0 up to a height of 1.71, 0.5 at 1.745 and 1 from 1.78, which lets a style be short at the
    /// sides and long on top.
    /// </summary>
    private static float OnTop(Vector3 point) => Scalar.SmoothStep(1.71f, 1.78f, point.Y);

    /// <summary>
    /// Moves a point straight away from the middle of the head; a negative distance sinks it, which
    /// hides the root of a lock.
    /// </summary>
    private static Vector3 Lifted(Vector3 point, float by) => point + (point - Skull.Centre).Normalized * by;

    /// <summary>The same for the same number, and unrelated to its neighbours', from 0 to 1.</summary>
    private static float Unevenness(int number) => Scalar.Repeat(MathF.Sin(number * 12.9898f) * 437.585f, 1);

    private static void Quiff(Sculptor sculptor)
    {
        // The cap is deepest at the front of the top, 30 mm, against 16 mm at the back.
        Cap(sculptor, point => 0.002f + OnTop(point) * (0.014f + 0.014f * Scalar.SmoothStep(-0.03f, 0.07f, point.Z)));
        // Seven locks, from -36 to 36 degrees. The height below peaks at 8 degrees, so the quiff
        // is lopsided: the lock at 12 rises about 97 mm, the one at -36 only 65.
        foreach (var degrees in Locks(sculptor, 7).Select(index => (index - 3) * 12f))
        {
            var root = Lifted(Skull.At(degrees, 1.758f), -0.016f);
            var height = 0.1f - Math.Abs(degrees - 8) * 0.0008f;
            Lock(
                sculptor,
                root,
                root + new Vector3(-0.004f, height, 0.062f),
                root + new Vector3(-0.016f, height * 0.74f, -0.085f),
                0.019f
            );
        }
    }

    private static void Curls(Sculptor sculptor)
    {
        const int Count = 70;
        Cap(sculptor, Depth);
        foreach (var index in Locks(sculptor, Count))
        {
            // Heights fall evenly from the crown to 1.745 while the angle leaps round, which
            // spreads the curls in a spiral without visible columns.
            var point = Skull.At(index * GoldenAngle, float.Lerp(Skull.Crown, 1.745f, (index + 0.5f) / Count));
            // Leaves out curls that would hang over the forehead.
            if (point is { Z: > 0.05f, Y: < 1.762f })
                continue;
            sculptor.Mesh.Paint(Color.White.Shaded(0.85f + 0.15f * Unevenness(index)));
            // The centre sits 7 mm below the depth of the cap, so that a curl bulges out of the
            // hair and does not float on it.
            sculptor.Mesh.Sphere(
                Lifted(point, Depth(point) - 0.007f),
                0.015f + 0.005f * Unevenness(index),
                sculptor.Detail.Sides / 3 + 3
            );
        }

        // Shared by the cap and the curls, so that both keep to the same surface.
        static float Depth(Vector3 point) => 0.004f + 0.032f * OnTop(point);
    }

    private static void Mohawk(Sculptor sculptor)
    {
        var spikes = sculptor.Detail.IsDistant ? 7 : 13;
        Cap(sculptor, _ => 0.002f, brightness: 0.32f);
        for (var index = 0; index < spikes; index++)
        {
            // The spikes fan from 46 degrees forward of upright to 92 behind it; seven of them
            // stand 23 degrees apart.
            var outwards = Quaternion.Euler(float.Lerp(46, -92, index / (spikes - 1f)), 0, 0) * Vector3.Up;
            // The root is inside the skull, whose crown is 0.113 above the centre, so the wide
            // foot of the spike is hidden.
            var root = Skull.Centre + outwards * 0.08f;
            var tip =
                root
                + Quaternion.Euler(-16, 0, 0) * outwards * (0.07f + 0.03f * outwards.Y + 0.008f * Unevenness(index));
            sculptor.Mesh.Paint(Color.White.Shaded(0.85f + 0.15f * Unevenness(index)));
            sculptor.Strand(root, root + outwards * 0.05f, tip, share => 0.027f * (1 - share * share));
        }
    }

    private static void Dreadlocks(Sculptor sculptor)
    {
        var cords = sculptor.Detail.IsDistant ? 7 : 17;
        Cap(sculptor, _ => 0.009f);
        for (var index = 0; index < cords; index++)
        {
            // From 68 degrees round the back to 292, which leaves the face free; 17 cords hang 14
            // degrees apart. A distant figure keeps seven, about twice as thick.
            var degrees = float.Lerp(68, 292, index / (cords - 1f));
            var side = Skull.At(degrees, 1.73f);
            var tip = Lifted(side, 0.022f) + new Vector3(0, -0.15f - 0.04f * Unevenness(index), -0.022f);
            Cord(Lifted(Skull.At(degrees, 1.79f), 0.002f), Lifted(side, 0.052f) + Vector3.Up * 0.035f, tip, index);
        }
        // Seven more cords run from the brow over the top to the back of the head, arching lower
        // the further they start from the middle.
        foreach (var index in Locks(sculptor, 7))
        {
            var root = Skull.At((index - 3) * 15, 1.752f);
            Cord(
                root,
                new Vector3(root.X * 1.25f, 1.88f - Math.Abs(root.X) * 0.7f, 0.02f),
                new Vector3(root.X * 1.1f, 1.76f - Math.Abs(root.X) * 0.3f, -0.105f),
                index
            );
        }

        void Cord(Vector3 root, Vector3 bend, Vector3 tip, int index)
        {
            sculptor.Mesh.Paint(Color.White.Shaded(0.8f + 0.2f * Unevenness(index)));
            // The high power keeps the cord almost even: at 0.9 of its length it still has 94% of
            // its radius, then it rounds off to nothing at the tip.
            sculptor.Strand(
                root,
                bend,
                tip,
                share => (sculptor.Detail.IsDistant ? 0.022f : 0.0115f) * MathF.Sqrt(1 - MathF.Pow(share, 20))
            );
        }
    }

    private static void SweptBack(Sculptor sculptor)
    {
        const float Parting = 0.038f;
        // The edges of the step are reversed: on top, hair is 12 mm deep where x is 0.038 or more
        // and 26 mm where it is 0.013 or less, which makes the parting.
        Cap(
            sculptor,
            point => 0.009f + OnTop(point) * (0.003f + 0.014f * Scalar.SmoothStep(Parting, Parting - 0.025f, point.X))
        );
        // Negative degrees are on the +x side, so each lock starts near the parting and sweeps
        // over to the other side, the later ones further back.
        foreach (var index in Locks(sculptor, 5))
        {
            var root = Skull.At(-30 - index * 17, 1.764f + index * 0.006f);
            var tip = Lifted(Skull.At(58 + index * 17, 1.73f), 0.008f);
            Lock(sculptor, root, Lifted(Skull.At(12 + index * 20, 1.768f + index * 0.008f), 0.062f), tip, 0.018f);
        }
    }

    /// <summary>The numbers of a style's loose locks, of which a distant figure has none.</summary>
    private static IEnumerable<int> Locks(Sculptor sculptor, int count) =>
        Enumerable.Range(0, sculptor.Detail.IsDistant ? 0 : count);

    /// <summary>
    /// The radius starts at 0.61 of the full one, peaks about 0.43 of the way along and closes at
    /// the tip. There the sine can round to just below zero, and without Math.Max the root would
    /// give NaN.
    /// </summary>
    private static void Lock(Sculptor sculptor, Vector3 root, Vector3 bend, Vector3 tip, float radius)
    {
        sculptor.Mesh.Paint(Color.White);
        sculptor.Strand(
            root,
            bend,
            tip,
            share => radius * MathF.Sqrt(Math.Max(MathF.Sin(MathF.PI * (0.12f + 0.88f * share)), 0))
        );
    }

    private static void Cap(Sculptor sculptor, Func<Vector3, float> depth, float brightness = 1) =>
        Shell(
            sculptor,
            widest: 180,
            (degrees, down) =>
            {
                // Dividing by the step's value at 1 makes the last row land exactly on the
                // hairline. Rows are closer together near the crown: half way down the rows, the
                // height has fallen by only 42%.
                var point = Skull.At(
                    degrees,
                    float.Lerp(
                        Skull.Crown,
                        Hairline.Evaluate(Math.Abs(degrees)),
                        Scalar.SmoothStep(0, 1.15f, down) / Scalar.SmoothStep(0, 1.15f, 1)
                    )
                );
                // The last row does not grow, so the cap slopes down to the skin and shows no open
                // edge.
                return (point, (point - Skull.Centre).Normalized * depth(point), down < 1);
            },
            brightness
        );

    private static void Beard(Sculptor sculptor, float widest, KeyframeCurve upperEdge, float length) =>
        Shell(
            sculptor,
            widest,
            (degrees, down) =>
            {
                var point = Skull.At(
                    degrees,
                    float.Lerp(upperEdge.Evaluate(Math.Abs(degrees)), Skull.Chin, MathF.Sin(down * MathF.PI / 2))
                );
                // Only hair below 1.6 and towards the front hangs. At the chin the long beard's 26
                // mm come to about 24.
                var hanging =
                    length * Scalar.SmoothStep(1.6f, Skull.Chin, point.Y) * Scalar.SmoothStep(-0.02f, 0.07f, point.Z);
                var growth =
                    (point - Skull.Centre).Normalized * (0.003f + 0.006f * Scalar.SmoothStep(0, 0.5f, down))
                    + new Vector3(0, -1, 0.3f) * hanging;
                // The upper edge and both side edges stay bare, which closes the beard against the
                // cheeks.
                return (point, growth, down > 0 && Math.Abs(degrees) < widest);
            }
        );

    /// <summary>A layer of hair over part of the head, by degrees round from the nose and by the share of the way down.</summary>
    private static void Shell(
        Sculptor sculptor,
        float widest,
        Func<float, float, (Vector3 Root, Vector3 Growth, bool Grows)> hairAt,
        float brightness = 1
    )
    {
        var detail = sculptor.Detail;
        // Doubling a whole number keeps the count even, so a column falls on the middle line. A
        // full cap on 28 head sides gets 32 columns, the goatee 14.
        var columns = 2 * (int)Math.Max(detail.HeadSides * (0.2f + widest / 450), 2);
        var rows = detail.IsDistant ? 4 : detail.HeadSides / 8 + 7;
        // Coarser heads need more room: 28 sides give 0.8 mm, 8 sides 9.4 mm. Without it the flat
        // facets would cut into the head.
        var clearance = SagOverSidesSquared / (detail.HeadSides * detail.HeadSides);
        sculptor.Mesh.Grid(
            columns,
            rows,
            (column, row) =>
            {
                var (root, growth, grows) = hairAt(widest * (2f * column / columns - 1), (float)row / rows);
                var point = grows ? Lifted(root, clearance + Shortest) + growth : Lifted(root, clearance);
                // The remainder gives the last column the brightness of the first, so no seam
                // shows at the back of a full cap, where the two meet.
                var streak = brightness * (0.8f + 0.2f * Unevenness(column % columns));
                return new Vertex(point, Vector3.Up, default, Color.White.Shaded(streak), sculptor.Mesh.Bones);
            }
        );
    }
}
