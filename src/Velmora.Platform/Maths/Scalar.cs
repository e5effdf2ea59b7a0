namespace Velmora.Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees, and blends hold their ends.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An ease from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    /// <summary>Wraps a value into 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
