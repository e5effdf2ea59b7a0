namespace Shared;

/// <summary>Straight lines from point to point, held at the first and the last value beyond them.</summary>
public readonly struct Curve(params Curve.Point[] points)
{
    private readonly Point[] points = [.. points.OrderBy(point => point.Time)];

    public float Evaluate(float time)
    {
        var (lower, upper) = (default(Point), default(Point));
        foreach (var point in points)
        {
            if (point.Time <= time && (!lower.IsValid || point.Time > lower.Time))
                lower = point;
            if (point.Time >= time && !upper.IsValid)
                upper = point;
        }
        lower = lower.IsValid ? lower : points[0];
        upper = upper.IsValid ? upper : points[^1];

        if (time == lower.Time)
            return lower.Value;
        return upper.Time == lower.Time
            ? upper.Value
            : lower.Value + (upper.Value - lower.Value) * (time - lower.Time) / (upper.Time - lower.Time);
    }

    /// <summary>A point of a curve; the default one stands for no point.</summary>
    public readonly record struct Point(float Time, float Value)
    {
        public bool IsValid { get; } = true;

        public static implicit operator Point((float Time, float Value) pair) => new(pair.Time, pair.Value);
    }
}
