namespace Velmora.Platform.Animation;

/// <summary>One bone of an animated figure. Reading where it is poses the figure, at most once a frame.</summary>
public sealed class Bone
{
    private readonly Animator animator;
    private readonly int index;

    internal Bone(Animator animator, int index) => (this.animator, this.index) = (animator, index);

    public Vector3 Position => animator.Transform.TransformPoint(animator.Pose.PositionOf(index));
    public Quaternion Rotation => animator.Transform.Rotation * animator.Pose.RotationOf(index);
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 LocalPosition => index == 0 ? animator.Pose.Root : animator.Pose.Skeleton.Offset(index);

    /// <summary>Where the bone is in the last pose that anybody needed. It costs nothing, but is for looks only.</summary>
    public Vector3 LastSeenPosition => animator.Transform.TransformPoint(animator.LastPose.PositionOf(index));

    /// <summary>A rotation set here lasts until the animator next moves on.</summary>
    public Quaternion LocalRotation
    {
        get => animator.Pose.Turns[index];
        set => animator.Override(index, value);
    }

    /// <summary>Thickens or thins the flesh on this bone alone; no joint moves.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Makes an object that follows the bone, for a collider or a prop. The figure is then posed every frame.</summary>
    public SceneObject Attach(string name, Vector3 offset = default) => animator.Attach(name, index, offset);
}
