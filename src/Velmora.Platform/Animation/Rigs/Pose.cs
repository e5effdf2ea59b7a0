namespace Velmora.Platform.Animation;

/// <summary>How a skeleton stands at one moment: the root's place and each bone's turn within its parent.</summary>
public sealed partial class Pose
{
    private readonly Vector3[] positions;
    private readonly Quaternion[] rotations;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        Turns = new Quaternion[skeleton.Count];
        positions = new Vector3[skeleton.Count];
        rotations = new Quaternion[skeleton.Count];
        Array.Fill(Turns, Quaternion.Identity);
        Root = skeleton[0].Position;
        Resolve();
    }

    public Skeleton Skeleton { get; }
    public Vector3 Root { get; set; }
    public Quaternion[] Turns { get; }

    /// <summary>A bone's place in the model, as of the last <see cref="Resolve"/>.</summary>
    public Vector3 PositionOf(int bone) => positions[bone];

    /// <summary>A bone's rotation in the model, as of the last <see cref="Resolve"/>.</summary>
    public Quaternion RotationOf(int bone) => rotations[bone];

    /// <summary>Works out where the turns put every bone from <paramref name="firstBone"/> on.</summary>
    public void Resolve(int firstBone = 0)
    {
        for (var bone = firstBone; bone < Turns.Length; bone++)
        {
            ref readonly var joint = ref Skeleton[bone];
            if (joint.SwingsWith is { } limb)
                Turns[bone] = Quaternion.FromTo(
                    Skeleton.Offset(limb.Lower),
                    Turns[limb.Upper] * Skeleton.Offset(limb.Lower)
                );
            (positions[bone], rotations[bone]) = joint.Parent is var parent and >= 0
                ? (positions[parent] + rotations[parent] * Skeleton.Offset(bone), rotations[parent] * Turns[bone])
                : (Root, Turns[bone]);
        }
    }

    /// <summary>Gives a bone a rotation in the model; its children follow.</summary>
    public void Orient(int bone, Quaternion rotation)
    {
        var parent = Skeleton[bone].Parent;
        Turns[bone] = Quaternion.Normalize(parent < 0 ? rotation : rotations[parent].Inverted * rotation);
        Resolve(bone);
    }

    /// <summary>Moves a share of the way to another pose, for all bones or for those of a mask.</summary>
    public void BlendTowards(Pose other, float share, bool[]? mask = null)
    {
        if (mask is null || mask[0])
            Root = Vector3.Lerp(Root, other.Root, share);
        for (var bone = 0; bone < Turns.Length; bone++)
            if (mask is null || mask[bone])
                Turns[bone] = Quaternion.Lerp(Turns[bone], other.Turns[bone], share);
    }

    internal void Clear()
    {
        Root = Vector3.Zero;
        Array.Clear(Turns);
    }

    /// <summary>Adds a weighted pose to a sum that <see cref="Normalize"/> completes.</summary>
    internal void Add(Pose other, float weight)
    {
        Root += other.Root * weight;
        for (var bone = 0; bone < Turns.Length; bone++)
            Turns[bone] += other.Turns[bone] * (Quaternion.Dot(Turns[bone], other.Turns[bone]) < 0 ? -weight : weight);
    }

    internal void Normalize()
    {
        foreach (ref var turn in Turns.AsSpan())
            turn = turn == default ? Quaternion.Identity : Quaternion.Normalize(turn);
    }
}
