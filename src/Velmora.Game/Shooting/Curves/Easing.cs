namespace Velmora.Shooting;

/// <summary>The ways a value can gather and lose speed between its two ends.</summary>
public enum EaseType
{
    Linear,
    EaseOutCubic,
    EaseInOutCubic,
}

/// <summary>Turns the share of the time that has passed into the share of the way that is done.</summary>
public static class Easing
{
    public static float At(this EaseType ease, float share) =>
        ease switch
        {
            EaseType.EaseOutCubic => 1 + Cube(share - 1),
            EaseType.EaseInOutCubic => share < 0.5f ? 4 * Cube(share) : 1 + 4 * Cube(share - 1),
            _ => share,
        };

    /// <summary>A timed sequence that reports a value once a frame on its way from one end to the other.</summary>
    public static IEnumerable<Wait> Tween(this EaseType ease, float from, float to, float seconds, Action<float> report)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            report(Scalar.Lerp(from, to, ease.At(elapsed / seconds)));
            yield return Wait.NextFrame;
        }
        report(to);
    }

    private static float Cube(float value) => value * value * value;
}
