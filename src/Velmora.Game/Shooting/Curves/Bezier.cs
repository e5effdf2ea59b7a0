namespace Velmora.Shooting;

/// <summary>The smooth curve that a set of control points pulls on.</summary>
public static class Bezier
{
    public static Vector3 PointAt(ReadOnlySpan<Vector3> controls, float share)
    {
        Span<Vector3> points = [.. controls];
        for (var last = points.Length - 1; last > 0; last--)
        for (var i = 0; i < last; i++)
            points[i] = Vector3.Lerp(points[i], points[i + 1], share);
        return points[0];
    }

    /// <summary>Both ends and some points between them, spaced by an ease.</summary>
    public static Vector3[] Sample(EaseType ease, ReadOnlySpan<Vector3> controls, int pointsBetween)
    {
        var samples = new Vector3[pointsBetween + 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = PointAt(controls, ease.At((float)i / (samples.Length - 1)));
        return samples;
    }
}
