namespace Velmora.Platform.Animation;

public sealed partial class Pose
{
    /// <summary>A limb never locks quite straight, so that it keeps a side to bend to.</summary>
    private const float LongestReach = 0.9995f;

    private const float ShortestReach = 0.15f;

    /// <summary>
    /// Bends a limb so that its end is at a point of the model, or as near as it gets, with the knee or elbow pointing
    /// along <paramref name="bendTowards"/>.
    /// </summary>
    public void Reach(in Limb limb, Vector3 target, Vector3 bendTowards)
    {
        var (upper, lower) = (Skeleton.Offset(limb.Lower), Skeleton.Offset(limb.End));
        var (upperLength, lowerLength) = (upper.Length(), lower.Length());
        var start = positions[limb.Upper];
        var along = (target - start).Normalized;
        var aside = Vector3.ProjectOnPlane(bendTowards, along).Normalized;
        if (along == Vector3.Zero || aside == Vector3.Zero)
            return;

        var span = upperLength + lowerLength;
        var distance = Scalar.Clamp(Vector3.Distance(start, target), span * ShortestReach, span * LongestReach);
        var toBend = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var bend = along * toBend + aside * MathF.Sqrt(Math.Max(upperLength * upperLength - toBend * toBend, 0));
        var hinge = Vector3.Cross(aside, along);
        Orient(limb.Upper, Align(upper, limb.Hinge, bend, hinge));
        Orient(limb.Lower, Align(lower, limb.Hinge, along * distance - bend, hinge));
    }

    /// <summary>Draws a limb's end towards a point, keeping the plane it is bent in.</summary>
    public void Pull(in Limb limb, Vector3 target, float weight)
    {
        var goal = Vector3.Blend(positions[limb.End], target, weight);
        var swing = Quaternion.FromTo(positions[limb.End] - positions[limb.Upper], goal - positions[limb.Upper]);
        var hinge = swing * (rotations[limb.Upper] * limb.Hinge);
        Reach(limb, goal, Vector3.Cross(goal - positions[limb.Upper], hinge));
    }

    /// <summary>Turns neck and head, about the model's upright, towards a point of the model.</summary>
    public void LookAt(Vector3 target, float weight)
    {
        const float WidestTurn = 70;

        if (Skeleton.Gaze is not [.., var (head, _)])
            return;
        var facing = (rotations[head] * Vector3.Forward).Flat;
        var upright = Math.Max((rotations[head] * Vector3.Up).Y, 0);
        var angle = Vector3.SignedAngle(facing, (target - positions[head]).Flat);
        // A body that lies, or has spun away from the target, lets go of it rather than wring its neck.
        var remaining = angle * weight * upright * Scalar.SmoothStep(2 * WidestTurn, WidestTurn, Math.Abs(angle));
        foreach (var (bone, share) in Skeleton.Gaze)
        {
            Orient(bone, Quaternion.AngleAxis(remaining * share, Vector3.Up) * rotations[bone]);
            remaining *= 1 - share;
        }
    }

    private static Quaternion Align(Vector3 restAxis, Vector3 restHinge, Vector3 axis, Vector3 hinge) =>
        Quaternion.LookRotation(axis, hinge) * Quaternion.LookRotation(restAxis, restHinge).Inverted;
}
