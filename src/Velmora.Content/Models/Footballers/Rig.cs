/*
 * Builds the skeleton shared by all footballers, along with the limb and upper-body data needed to
 * animate it. Trunk joints are typed in directly, while arms, legs and sleeves are worked out for
 * the right side and mirrored through Side. AddTo is the way onto a scene object, and At reads a
 * joint back. Parents, limbs and At all use a Bones value as an index, so the joint list has to
 * stay in the numbering of that enum.
 */
namespace Velmora.Content.Models;

/// <summary>The footballer's skeleton. Unposed he is 1.8 m tall and faces +z, with his arms held away from his sides.</summary>
public static class Rig
{
    public const float UpperArmLength = 0.285f;
    public const float ForearmLength = 0.25f;
    public const float PalmLength = 0.092f;
    public const float KnuckleLength = 0.042f;

    private const float ArmSpread = 35;

    /// <summary>
    /// The helpers called here run while this property is still being set, so they must not read
    /// Skeleton or At. Positions are measured from the figure's origin, not from the parent joint:
    /// the hips are at 0.97 and the spine above them at 1.07.
    /// </summary>
    public static Skeleton Skeleton { get; } =
        new([
            new Joint(nameof(Bones.Hips), -1, new Vector3(0, 0.97f, 0)),
            Child(Bones.Spine, Bones.Hips, new Vector3(0, 1.07f, 0)),
            Child(Bones.Chest, Bones.Spine, new Vector3(0, 1.23f, 0)),
            Child(Bones.Neck, Bones.Chest, new Vector3(0, 1.49f, -0.015f)),
            Child(Bones.Head, Bones.Neck, new Vector3(0, 1.59f, -0.005f)),
            .. ArmJoints(Side.Left),
            .. ArmJoints(Side.Right),
            .. LegJoints(Side.Left),
            .. LegJoints(Side.Right),
            .. Side.Both.Select(SleeveJoint),
        ])
        {
            LeftArm = ArmOf(Side.Left),
            RightArm = ArmOf(Side.Right),
            Gaze = [((int)Bones.Neck, 0.4f), ((int)Bones.Head, 1)],
        };

    /// <summary>Everything from the waist up, for a layer that leaves the legs to their running.</summary>
    public static bool[] UpperBody { get; } =
    [.. Enum.GetValues<Bones>().Select(bone => bone is > Bones.Hips and < Bones.LeftThigh)];

    /// <summary>Gives an object the footballer's bones. His head is a little larger than life, so that his face reads from afar.</summary>
    public static Animator AddTo(SceneObject root, AnimatorController controller)
    {
        var animator = root.Add(new Animator(controller, Skeleton));
        animator.Bone(nameof(Bones.Head)).LocalScale = new Vector3(1.09f, 1.04f, 1.06f);
        return animator;
    }

    public static Vector3 At(Bones bone) => Skeleton[(int)bone].Position;

    /// <summary>The turn from an arm that hangs straight down, palm to the thigh, to the unposed one.</summary>
    public static Quaternion ArmRest(Side side) => Quaternion.Euler(0, 0, ArmSpread * side.Sign);

    /// <summary>
    /// The axis turns with ArmRest and so stays square to the unposed arm: on the right the arm
    /// points along (0.57, -0.82, 0) and the axis along (-0.82, -0.57, 0).
    /// </summary>
    public static Limb ArmOf(Side side) =>
        new(
            side.Index(Bones.RightArm),
            side.Index(Bones.RightForearm),
            side.Index(Bones.RightHand),
            ArmRest(side) * Vector3.Left
        );

    public static Limb LegOf(Side side) =>
        new(side.Index(Bones.RightThigh), side.Index(Bones.RightShin), side.Index(Bones.RightFoot), Vector3.Right);

    private static Joint Child(Bones bone, Bones parent, Vector3 position) =>
        new(bone.ToString(), (int)parent, position);

    /// <summary>
    /// Walks down the arm from the shoulder joint, adding one length at a time. The leading 0 puts
    /// the upper arm on the shoulder joint itself, and the hand lands 0.285 + 0.25 = 0.535 further
    /// along. Each joint takes the bone numbered just before it as parent, so the bones from
    /// shoulder to fingers must be consecutive in Bones.
    /// </summary>
    private static IEnumerable<Joint> ArmJoints(Side side)
    {
        var (position, along) = (ShoulderJoint(side), ArmRest(side) * Vector3.Down);
        yield return Child(
            side.Bone(Bones.RightShoulder),
            Bones.Chest,
            side.Mirror(new Vector3(0.04f, 1.43f, -0.008f))
        );
        var bone = side.Bone(Bones.RightArm);
        foreach (var length in (float[])[0, UpperArmLength, ForearmLength, PalmLength, KnuckleLength])
        {
            yield return Child(bone, bone - 1, position += along * length);
            bone++;
        }
    }

    private static Vector3 ShoulderJoint(Side side) => side.Mirror(new Vector3(0.182f, 1.425f, -0.008f));

    /// <summary>
    /// The sleeve starts at the same point as the upper arm but hangs from the shoulder bone, so it
    /// gets the arm's motion only through SwingsWith.
    /// </summary>
    private static Joint SleeveJoint(Side side) =>
        Child(side.Bone(Bones.RightSleeve), side.Bone(Bones.RightShoulder), ShoulderJoint(side)) with
        {
            SwingsWith = ArmOf(side),
        };

    /// <summary>
    /// Counts on the four leg bones following one another in Bones, from the thigh down.
    /// </summary>
    private static Joint[] LegJoints(Side side)
    {
        var thigh = side.Bone(Bones.RightThigh);
        return
        [
            Child(thigh, Bones.Hips, side.Mirror(new Vector3(0.09f, 0.93f, 0))),
            Child(thigh + 1, thigh, side.Mirror(new Vector3(0.1f, 0.51f, 0))),
            Child(thigh + 2, thigh + 1, side.Mirror(new Vector3(0.11f, 0.09f, 0))),
            Child(thigh + 3, thigh + 2, side.Mirror(new Vector3(0.11f, 0.025f, 0.125f))),
        ];
    }
}
