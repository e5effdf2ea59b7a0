namespace Velmora.Platform.Maths;

/// <summary>One point of a <see cref="KeyframeCurve"/>, with the slopes on either side of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A curve that is cubic between its keys and holds its value beyond the first and the last.</summary>
public sealed class KeyframeCurve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>A curve that is flat at every key.</summary>
    public static KeyframeCurve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Keyframe(point.Time, point.Value))]);

    /// <summary>A curve of straight lines from key to key.</summary>
    public static KeyframeCurve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) =>
            from < 0 || from + 1 >= points.Length
                ? 0
                : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
        return new([.. points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    /// <summary>What a curve of just these two keys gives at a time, without making the curve.</summary>
    public static float Between(in Keyframe from, in Keyframe to, float time) =>
        !(time > from.Time) ? from.Value
        : time < to.Time ? Hermite(from, to, time)
        : to.Value;

    private static float Hermite(in Keyframe from, in Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var share = (time - from.Time) / span;
        var rest = 1 - share;
        return from.Value
            + (to.Value - from.Value) * share * share * (3 - 2 * share)
            + span * share * rest * (from.OutTangent * rest - to.InTangent * share);
    }
}
