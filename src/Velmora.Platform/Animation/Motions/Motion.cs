namespace Velmora.Platform.Animation;

/// <summary>What a state plays: a clip, or a blend of clips. Progress runs from 0 to 1 over its length.</summary>
public abstract class Motion
{
    public abstract bool Loops { get; }

    /// <summary>The length in seconds; a blend's depends on the animator's parameters.</summary>
    public abstract float LengthFor(Animator animator);

    /// <summary>Adds the weighted pose at some progress to a sum.</summary>
    internal virtual void AddPose(Animator animator, float progress, float weight, Pose sum) { }

    /// <summary>Moves the objects that it animates.</summary>
    internal virtual void Apply(SceneObject target, float progress) { }

    internal float Wrap(float progress) => Loops ? progress - MathF.Floor(progress) : Scalar.Clamp01(progress);

    /// <summary>Whether playing from one progress to another passes a mark; the start counts and the end does not.</summary>
    internal bool Passes(float mark, float from, float to) =>
        from <= to && (Loops ? MathF.Ceiling(from - mark) + mark : mark) is var next && next >= from && next < to;
}
