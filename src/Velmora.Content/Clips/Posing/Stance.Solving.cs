namespace Velmora.Content.Clips;

public readonly partial record struct Stance
{
    private const float LongestLeg = 0.836f;
    private const float HighestShrug = 20;
    private const float LowestWrist = 0.06f;

    /// <summary>A foot this far up has left the grass, and its toes no longer bend against it.</summary>
    private const float ToeOff = 0.08f;

    /// <summary>The joints that can bear the body's weight, and how much flesh lies between each and the grass.</summary>
    private static readonly (Bones Bone, float Radius)[] Cushions =
    [
        (Bones.Hips, 0.12f),
        (Bones.Chest, 0.125f),
        (Bones.Head, 0.11f),
        (Bones.RightArm, 0.06f),
        (Bones.RightThigh, 0.09f),
        (Bones.RightShin, 0.06f),
        (Bones.RightFoot, 0.05f),
        (Bones.RightToes, 0.025f),
    ];

    /// <summary>Turns the bones of an unposed skeleton into this stance.</summary>
    public void Strike(Pose pose)
    {
        PoseTrunk(pose);
        pose.Root -=
            Vector3.Up * Math.Max(Overreach(pose, Side.Left, LeftFoot), Overreach(pose, Side.Right, RightFoot));
        pose.Resolve();
        PoseLeg(pose, Side.Left, LeftFoot);
        PoseLeg(pose, Side.Right, RightFoot);
        PoseArm(pose, Side.Left, LeftArm);
        PoseArm(pose, Side.Right, RightArm);

        pose.Root += Shift;
        pose.Orient((int)Bones.Hips, Quaternion.Euler(TiltAngles) * pose.Turns[(int)Bones.Hips]);
        MeetTheGrass(pose);
    }

    /// <summary>How far the hips must sink for a leg to reach a foot that is on, or just off, the grass.</summary>
    private static float Overreach(Pose pose, Side side, Foot foot)
    {
        var leg = pose.PositionOf(side.Index(Bones.RightThigh)) - foot.AnkleOn(side);
        var tallest = MathF.Sqrt(Math.Max(LongestLeg * LongestLeg - leg.Flat.LengthSquared(), 0));
        return Math.Max(leg.Y - tallest, 0) * Scalar.SmoothStep(ToeOff, 0, foot.Lift);
    }

    private static void PoseLeg(Pose pose, Side side, Foot foot)
    {
        var (leg, ankle) = (Rig.LegOf(side), foot.AnkleOn(side));
        var kneeAxis = Quaternion.Euler(0, foot.Splay * side.Sign, 0) * Vector3.Right;
        pose.Reach(leg, ankle, Vector3.Cross(ankle - pose.PositionOf(leg.Upper), kneeAxis));
        pose.Orient(leg.End, foot.RotationOn(side));
        var toeBend = Scalar.Clamp(foot.Pitch, 0, 60) * Scalar.SmoothStep(ToeOff, 0, foot.Lift);
        pose.Turns[side.Index(Bones.RightToes)] = Quaternion.Euler(-toeBend, 0, 0);
    }

    private static void PoseArm(Pose pose, Side side, Arm arm)
    {
        var (rest, upper) = (Rig.ArmRest(side), arm.UpperOn(side));
        var raised = Scalar.InverseLerp(45, 170, Vector3.Angle(Vector3.Down, upper * Vector3.Down));
        var shrug = Quaternion.Euler(0, 0, HighestShrug * raised * side.Sign);
        // The forearm takes half of the palm's turn; the wrist alone would be wrung thin.
        var halfPalm = Quaternion.Euler(0, -arm.Palm / 2 * side.Sign, 0);
        pose.Turns[side.Index(Bones.RightShoulder)] = shrug;
        pose.Turns[side.Index(Bones.RightArm)] = shrug.Inverted * upper * rest.Inverted;
        Bend(Bones.RightForearm, Quaternion.Euler(-arm.Elbow, 0, 0) * halfPalm);
        Bend(Bones.RightHand, halfPalm);
        Bend(Bones.RightFingers, Quaternion.Euler(0, 0, -80 * arm.Grip * side.Sign));
        Bend(Bones.RightFingertips, Quaternion.Euler(0, 0, -105 * arm.Grip * side.Sign));

        void Bend(Bones bone, Quaternion asHanging) => pose.Turns[side.Index(bone)] = rest * asHanging * rest.Inverted;
    }

    private void PoseTrunk(Pose pose)
    {
        pose.Root += HipsOffset;
        pose.Turns[(int)Bones.Hips] = Quaternion.Euler(PelvisAngles);
        pose.Turns[(int)Bones.Spine] = pose.Turns[(int)Bones.Chest] = Quaternion.Euler(TorsoAngles / 2);
        pose.Turns[(int)Bones.Neck] = pose.Turns[(int)Bones.Head] = Quaternion.Euler(HeadAngles / 2);
        pose.Resolve();
    }

    private void MeetTheGrass(Pose pose)
    {
        var clearance = Side.Both.Min(side =>
            Cushions.Min(each => pose.PositionOf(side.Index(each.Bone)).Y - each.Radius)
        );
        pose.Root -= Vector3.Up * clearance * (clearance < 0 ? 1 : Settling);
        pose.Resolve();
        foreach (var arm in Side.Both.Select(Rig.ArmOf))
            if (pose.PositionOf(arm.End) is { Y: < LowestWrist } wrist)
                pose.Pull(arm, wrist with { Y = LowestWrist }, weight: 1);
    }
}
