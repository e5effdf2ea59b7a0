/*
 * Boxes are immutable values: each method returns a new one, grown from a point, another box, a
 * margin or a matrix.
 */
namespace Velmora.Platform.Graphics;

/// <summary>A box along the axes that holds something.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose, so that the first point included becomes both Min and Max.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), Size / 2);
        // Absolute values add up how far the turned half sides reach along each axis: halves (2,
        // 1, 1), turned a quarter about y, reach (1, 1, 2).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
