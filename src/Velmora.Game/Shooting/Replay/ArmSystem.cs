namespace Velmora.Shooting;

/// <summary>The bones of one of the keeper's arms, from the shoulder outwards.</summary>
public sealed record ArmSystem(Bone bone1, Bone bone2, Bone bone3);

/// <summary>A bone's place and turn within its parent.</summary>
public readonly record struct PositionRotationData(Vector3 pos, Quaternion rot)
{
    public PositionRotationData(Bone bone)
        : this(bone.LocalPosition, bone.LocalRotation) { }
}

/// <summary>An arm as it was in one frame.</summary>
public readonly record struct BoneData(
    PositionRotationData bone1,
    PositionRotationData bone2,
    PositionRotationData bone3
)
{
    public BoneData(ArmSystem arm)
        : this(new(arm.bone1), new(arm.bone2), new(arm.bone3)) { }
}
