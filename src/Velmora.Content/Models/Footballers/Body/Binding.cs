namespace Velmora.Content.Models;

/// <summary>Which bones carry a point of the unposed model. Limbs are those of the right side.</summary>
public static class Binding
{
    private const float Elbow = Rig.UpperArmLength;
    private const float Wrist = Elbow + Rig.ForearmLength;
    private const float Knuckles = Wrist + Rig.PalmLength;
    private const float FingerJoints = Knuckles + Rig.KnuckleLength;

    /// <summary>Shirt and shorts share it, so that the one never cuts through the other where they overlap.</summary>
    public static BoneWeights Trunk(Vector3 point)
    {
        var side = point.X < 0 ? Side.Left : Side.Right;
        var (aboveWaist, aboveRibs) = (
            Scalar.SmoothStep(0.98f, 1.13f, point.Y),
            Scalar.SmoothStep(1.13f, 1.32f, point.Y)
        );
        var shoulder = Scalar.SmoothStep(0.06f, 0.17f, Math.Abs(point.X)) * Scalar.SmoothStep(1.27f, 1.42f, point.Y);
        // The seat stays with the hips for longer than the front of the thigh does.
        var thigh = Scalar.SmoothStep(1 + point.Z * 0.2f, 0.8f + point.Z * 0.3f, point.Y);
        var ownThigh = float.Lerp(
            Scalar.SmoothStep(-0.05f, 0.05f, Math.Abs(point.X)),
            1,
            Scalar.SmoothStep(0.86f, 0.8f, point.Y)
        );
        return BoneWeights.Of(
            ((int)Bones.Hips, (1 - aboveWaist) * (1 - thigh)),
            ((int)Bones.Spine, aboveWaist * (1 - aboveRibs)),
            ((int)Bones.Chest, aboveRibs * (1 - shoulder)),
            (side.Index(Bones.RightShoulder), shoulder),
            (side.Index(Bones.RightThigh), thigh * ownThigh),
            (new Side(-side.Sign).Index(Bones.RightThigh), thigh * (1 - ownThigh))
        );
    }

    public static BoneWeights Neck(Vector3 point) => Chain(point.Y, Bones.Chest, (1.51f, 0.035f), (1.585f, 0.03f));

    public static BoneWeights Arm(Vector3 point) =>
        Chain(
            Vector3.Dot(point - Rig.At(Bones.RightArm), Rig.ArmRest(Side.Right) * Vector3.Down),
            Bones.RightArm,
            (Elbow, 0.04f),
            (Wrist - 0.01f, 0.035f),
            (Knuckles, 0.014f),
            (FingerJoints, 0.012f)
        );

    public static BoneWeights Sleeve(Vector3 point)
    {
        var outwards = Vector3.Dot(point - Rig.At(Bones.RightArm), new Vector3(0.8f, -0.6f, 0));
        return BoneWeights.Between(
            (int)Bones.RightShoulder,
            (int)Bones.RightSleeve,
            Scalar.SmoothStep(-0.065f, 0.045f, outwards)
        );
    }

    public static BoneWeights Leg(Vector3 point) =>
        Chain(-point.Y, Bones.RightThigh, (-0.51f, 0.05f), (-0.125f, 0.04f));

    public static BoneWeights Boot(Vector3 point) => Chain(point.Z, Bones.RightFoot, (0.12f, 0.03f));

    public static BoneWeights Head(Vector3 _) => (int)Bones.Head;

    /// <summary>Bones that follow one another, each giving way to the next within some distance of their joint.</summary>
    private static BoneWeights Chain(float along, Bones first, params ReadOnlySpan<(float At, float Softness)> joints)
    {
        var joint = 0;
        while (joint < joints.Length - 1 && along > joints[joint].At + joints[joint].Softness)
            joint++;
        var (at, softness) = joints[joint];
        return BoneWeights.Between(
            (int)first + joint,
            (int)first + joint + 1,
            Scalar.SmoothStep(at - softness, at + softness, along)
        );
    }
}
