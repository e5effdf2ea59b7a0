namespace Velmora.Content.Models;

/// <summary>A side of the body. The footballer is modelled and posed for his right side, and mirrored.</summary>
public readonly record struct Side(float Sign)
{
    private const int BonesOfAnArm = Bones.RightShoulder - Bones.LeftShoulder;
    private const int BonesOfALeg = Bones.RightThigh - Bones.LeftThigh;

    public static Side Left => new(-1);
    public static Side Right => new(1);
    public static Side[] Both => [Left, Right];

    /// <summary>A bone as the right side names it; on the left, its mirror image. A bone of the trunk is its own.</summary>
    public Bones Bone(Bones onTheRight) =>
        onTheRight switch
        {
            _ when Sign > 0 => onTheRight,
            Bones.RightSleeve => Bones.LeftSleeve,
            Bones.LeftSleeve => Bones.RightSleeve,
            >= Bones.RightThigh => onTheRight - BonesOfALeg,
            >= Bones.LeftThigh => onTheRight + BonesOfALeg,
            >= Bones.RightShoulder => onTheRight - BonesOfAnArm,
            >= Bones.LeftShoulder => onTheRight + BonesOfAnArm,
            _ => onTheRight,
        };

    public int Index(Bones onTheRight) => (int)Bone(onTheRight);

    public Vector3 Mirror(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };
}
