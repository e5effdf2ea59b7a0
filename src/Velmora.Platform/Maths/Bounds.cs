/*
 * Keeps a box as its two corners and works the rest out from them. Changes return a new box, and
 * touching faces count as overlap, for Contains too.
 */
namespace Velmora.Platform.Maths;

/// <summary>A box along the axes that holds something.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max so that the first point included replaces both corners.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        // Absolute values keep the reach positive: half sizes (1, 2, 3) turned 90 degrees about y
        // give (3, 2, 1).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return Around(centre, reach);
    }
}
