namespace Velmora.Content.Footballers;

/// <summary>A side of the body. The footballer is modelled and posed for his right side, and mirrored.</summary>
public readonly record struct Side(float Sign)
{
    private const int BonesOfAnArm = Bones.RightShoulder - Bones.LeftShoulder;
    private const int BonesOfALeg = Bones.RightThigh - Bones.LeftThigh;

    public static Side Left => new(-1);
    public static Side Right => new(1);
    public static Side[] Both => [Left, Right];

    /// <summary>This side's counterpart of a bone on the right; a bone of the trunk is its own.</summary>
    public Bones Bone(Bones onTheRight) =>
        Sign > 0 || onTheRight < Bones.RightShoulder
            ? onTheRight
            : onTheRight - (onTheRight < Bones.LeftThigh ? BonesOfAnArm : BonesOfALeg);

    public int Index(Bones onTheRight) => (int)Bone(onTheRight);

    public Vector3 Mirror(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };
}
