namespace Velmora;

/// <summary>The bones of the footballer, who plays in matches, takes free kicks and poses in the shop.</summary>
public enum Bones
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    RightShoulder,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
    LeftSleeve,
    RightSleeve,
}
