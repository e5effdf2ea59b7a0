namespace Velmora.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>A slow window draws once in several frames; the figure counts as watched in between.</summary>
    private const int WatchedFrames = 12;

    /// <summary>Anything faster, in metres a second, is a figure being put somewhere else.</summary>
    private const float FastestTravel = 20;

    private const float TravelResponse = 14;

    private readonly Bone[] bones;
    private readonly List<(Transform Follower, int Bone, Vector3 Offset)> attachments = [];
    private Pose? overlay;
    private Matrix4x4[]? skinMatrices;
    private bool poseIsStale;
    private bool skinIsStale;
    private long drawnFrame = -WatchedFrames;
    private Vector3 lastPosition;

    /// <summary>Raised while a pose is made, before the goals are applied: the moment to set them.</summary>
    public event Action? Reaching;

    public Skeleton? Skeleton { get; }
    public ReachGoal LeftHand { get; } = new();
    public ReachGoal RightHand { get; } = new();

    /// <summary>What the head turns to; only its position counts.</summary>
    public ReachGoal Gaze { get; } = new();

    /// <summary>How fast the object really moves over the ground, smoothed, for matching a stride to it.</summary>
    public float TravelSpeed { get; private set; }

    /// <summary>Whether the figure was drawn a moment ago. What only serves its looks can rest while it was not.</summary>
    public bool IsWatched => Clock.Frame - drawnFrame < WatchedFrames;

    /// <summary>The pose of this frame.</summary>
    public Pose Pose
    {
        get
        {
            if (poseIsStale)
                MakePose();
            return LastPose;
        }
    }

    internal Pose LastPose =>
        field ??= new Pose(Skeleton ?? throw new InvalidOperationException($"'{Object}' has no skeleton."));

    public Bone Bone(string name) => bones[LastPose.Skeleton.IndexOf(name)];

    /// <summary>For each bone, what takes the unposed model's points to their posed places within the object.</summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        var pose = Pose;
        drawnFrame = Clock.Frame;
        skinMatrices ??= new Matrix4x4[bones.Length];
        if (skinIsStale)
            for (var bone = 0; bone < bones.Length; bone++)
                skinMatrices[bone] =
                    Matrix4x4.CreateTranslation(-pose.Skeleton[bone].Position)
                    * Matrix4x4.CreateScale(bones[bone].LocalScale)
                    * Matrix4x4.CreateFromQuaternion(pose.RotationOf(bone)) with
                    {
                        Translation = pose.PositionOf(bone),
                    };
        skinIsStale = false;
        return skinMatrices;
    }

    internal void Override(int bone, Quaternion turn)
    {
        Pose.Turns[bone] = turn;
        Pose.Resolve(bone);
        skinIsStale = true;
        MoveAttachments();
    }

    internal SceneObject Attach(string name, int bone, Vector3 offset)
    {
        var follower = Object.Child(name, LastPose.PositionOf(bone) + offset);
        attachments.Add((follower.Transform, bone, offset));
        return follower;
    }

    private void MoveAttachments()
    {
        foreach (var (follower, bone, offset) in attachments)
        {
            follower.LocalRotation = Pose.RotationOf(bone);
            follower.LocalPosition = Pose.PositionOf(bone) + follower.LocalRotation * offset;
        }
    }

    private void MeasureTravel(float seconds)
    {
        var position = Transform.Position.Flat;
        if (seconds > 0 && Vector3.Distance(position, lastPosition) / seconds is var speed and < FastestTravel)
            TravelSpeed = Scalar.Lerp(TravelSpeed, speed, seconds * TravelResponse);
        lastPosition = position;
    }

    private void MakePose()
    {
        var pose = LastPose;
        (poseIsStale, skinIsStale) = (false, true);
        layers[0].Sample(this, pose);
        foreach (ref var layer in layers.AsSpan(1))
        {
            if (layer.ShownWeight <= 0)
                continue;
            layer.Sample(this, overlay ??= new Pose(pose.Skeleton));
            pose.BlendTowards(overlay, layer.ShownWeight, layer.Layer.Mask);
        }
        pose.Resolve();

        Reaching?.Invoke();
        if (Gaze.PositionWeight > 0)
            pose.LookAt(Transform.InverseTransformPoint(Gaze.Position), Math.Min(Gaze.PositionWeight, 1));
        DrawHand(pose, pose.Skeleton.LeftArm, LeftHand);
        DrawHand(pose, pose.Skeleton.RightArm, RightHand);
    }

    private void DrawHand(Pose pose, in Limb arm, ReachGoal goal)
    {
        if (goal.PositionWeight > 0)
            pose.Pull(arm, Transform.InverseTransformPoint(goal.Position), goal.PositionWeight);
        if (goal.RotationWeight <= 0)
            return;
        var wanted = Transform.Rotation.Inverted * goal.Rotation;
        pose.Orient(arm.End, Quaternion.Blend(pose.RotationOf(arm.End), wanted, goal.RotationWeight));
    }
}
