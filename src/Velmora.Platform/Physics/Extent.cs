/*
 * Compares corners with faces included, so boxes that merely share a face overlap, and a point on
 * the surface is contained.
 */
namespace Velmora.Platform.Physics;

/// <summary>An upright box around something, in the world.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Reach is half the size: 2 each way gives 4.
    /// </summary>
    public static Extent Around(Vector3 center, Vector3 reach) => new(center - reach, center + reach);

    public bool Contains(Vector3 point) => Overlaps(new Extent(point, point));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
