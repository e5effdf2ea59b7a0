namespace Velmora.Utilities;

/// <summary>A straight stretch across the ground; heights take no part in its geometry.</summary>
public readonly record struct LineSegment2f(Vector3 From, Vector3 To)
{
    public Vector3 Delta => (To - From).Flat;

    public static float Fake2DCross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>Finds where two stretches cross, ends included.</summary>
    /// <param name="t">How far along this one the lines cross, as a share; not a number when they are parallel.</param>
    /// <param name="u">The same along the other.</param>
    public bool TryIntersect(LineSegment2f other, out Vector3 intersectionPoint, out float t, out float u)
    {
        var skew = Fake2DCross(Delta, other.Delta);
        var between = other.From - From;
        t = skew == 0 ? float.NaN : Fake2DCross(between, other.Delta) / skew;
        u = skew == 0 ? float.NaN : Fake2DCross(between, Delta) / skew;
        var crosses = t is >= 0 and <= 1 && u is >= 0 and <= 1;
        intersectionPoint = crosses ? From + Delta * t : Vector3.Zero;
        return crosses;
    }
}
