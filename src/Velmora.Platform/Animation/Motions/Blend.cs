namespace Velmora.Platform.Animation;

/// <summary>Motions played in step and mixed by where a number lies between their marks. Blends may hold blends.</summary>
/// <param name="stops">In rising order; the first and the last hold beyond their marks.</param>
public sealed class Blend(Func<Animator, float> input, params (float Mark, Motion Motion)[] stops) : Motion
{
    private const float Negligible = 0.001f;

    /// <summary>A blend by a float parameter.</summary>
    public Blend(string parameter, params (float Mark, Motion Motion)[] stops)
        : this(Parameter.Reader(parameter), stops) { }

    /// <summary>Spares looking at the input for the length when all of the motions are equally long.</summary>
    public float? CommonLength { get; init; }

    public override bool Loops { get; } = stops[0].Motion.Loops;

    public override float LengthFor(Animator animator)
    {
        if (CommonLength is { } length)
            return length;
        var (lower, upper, share) = Neighbours(animator);
        return float.Lerp(lower.LengthFor(animator), upper.LengthFor(animator), share);
    }

    internal override void AddPose(Animator animator, float progress, float weight, Pose sum)
    {
        var (lower, upper, share) = Neighbours(animator);
        if (share < 1 - Negligible)
            lower.AddPose(animator, progress, weight * (1 - share), sum);
        if (share > Negligible)
            upper.AddPose(animator, progress, weight * share, sum);
    }

    private (Motion Lower, Motion Upper, float Share) Neighbours(Animator animator)
    {
        var value = input(animator);
        var next = 1;
        while (next < stops.Length - 1 && value > stops[next].Mark)
            next++;
        var (lower, upper) = (stops[next - 1], stops[next]);
        return (lower.Motion, upper.Motion, Scalar.InverseLerp(lower.Mark, upper.Mark, value));
    }
}
