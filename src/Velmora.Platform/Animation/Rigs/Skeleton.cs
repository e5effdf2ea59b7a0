namespace Velmora.Platform.Animation;

/// <summary>One bone of a <see cref="Skeleton"/>: its parent's index (-1 for the root) and its place on the unposed model.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Position)
{
    /// <summary>A sister limb that this bone points along without sharing its twist, so that cloth on it is never wrung.</summary>
    public Limb? SwingsWith { get; init; }
}

/// <summary>Three bones that bend like an arm or a leg, and the axis about which the middle one folds when unposed.</summary>
public readonly record struct Limb(int Upper, int Lower, int End, Vector3 Hinge);

/// <summary>The bones of a figure, parents first. Unposed, every bone's axes are the model's own.</summary>
public sealed class Skeleton(params Joint[] joints)
{
    public int Count => joints.Length;
    public Limb LeftArm { get; init; }
    public Limb RightArm { get; init; }

    /// <summary>The bones that turn towards a look target, the head last, each with its share of the remaining turn.</summary>
    public (int Bone, float Share)[] Gaze { get; init; } = [];

    public ref readonly Joint this[int bone] => ref joints[bone];

    public int IndexOf(string name) =>
        Array.FindIndex(joints, joint => joint.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"The skeleton has no bone '{name}'.");

    /// <summary>Where a bone sits within its parent.</summary>
    public Vector3 Offset(int bone) =>
        joints[bone].Position - (joints[bone].Parent is var parent and >= 0 ? joints[parent].Position : Vector3.Zero);
}
