namespace Velmora.Content.Clips;

/// <summary>How an arm is held, in degrees from hanging straight down with the palm to the thigh.</summary>
/// <param name="Swing">Forwards, and on up over the head.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Twist">Turns a bent forearm inwards.</param>
/// <param name="Palm">Turns the palm backwards.</param>
/// <param name="Grip">From an open hand, 0, to a fist, 1.</param>
public readonly record struct Arm(
    float Swing,
    float Spread,
    float Elbow,
    float Twist = 0,
    float Palm = 0,
    float Grip = 0.3f
)
{
    private const float FurthestBack = -100;

    /// <summary>The arm that puts its wrist at a point of the upright body.</summary>
    /// <param name="elbowOut">From an elbow that points down and back, 0, to one that points sideways, 1.</param>
    public static Arm To(
        float outwards,
        float height,
        float ahead,
        float elbowOut = 0.3f,
        float palm = 0,
        float grip = 0.1f
    )
    {
        var (pose, limb) = (new Pose(Rig.Skeleton), Rig.Skeleton.RightArm);
        var bend = Vector3.Lerp(new Vector3(0, -1, -0.5f), Vector3.Right, elbowOut);
        pose.Reach(limb, new Vector3(outwards, height, ahead), bend);
        var upper = (pose.PositionOf(limb.Lower) - pose.PositionOf(limb.Upper)).Normalized;
        var lower = (pose.PositionOf(limb.End) - pose.PositionOf(limb.Lower)).Normalized;

        var swing = Scalar.Repeat(MathF.Atan2(upper.Z, -upper.Y) * Scalar.ToDegrees - FurthestBack, 360) + FurthestBack;
        var untwisted = new Arm(
            swing,
            MathF.Asin(upper.X) * Scalar.ToDegrees,
            Vector3.Angle(upper, lower),
            0,
            palm,
            grip
        );
        var forearm = untwisted.UpperOn(Side.Right).Inverted * lower;
        return untwisted with { Twist = -MathF.Atan2(forearm.X, forearm.Z) * Scalar.ToDegrees };
    }

    /// <summary>The turn, within the chest, from the hanging upper arm to this one.</summary>
    public Quaternion UpperOn(Side side) =>
        Quaternion.Euler(-Swing, 0, 0)
        * Quaternion.Euler(0, 0, Spread * side.Sign)
        * Quaternion.Euler(0, -Twist * side.Sign, 0);
}
