namespace Velmora.Platform.Scenes;

/// <summary>Where an object stands, how it is turned and how large it is, within its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];

    /// <summary>
    /// PERF: the children whose pose has been worked out since this one last moved. A footballer has a dozen children
    /// and moves several times a frame, and only these need telling; the rest are stale already, and so is everything
    /// below them.
    /// </summary>
    private readonly List<Transform> freshChildren = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private bool listedAsFresh;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>
    /// Counts the times that the pose in the world may have changed since it was last read: while the count holds, so
    /// does the pose, bit for bit.
    /// </summary>
    internal int Moves { get; private set; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Refreshed().position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The size in the world. A turned child of a stretched parent is stretched along its own axes, not sheared.</summary>
    public Vector3 Scale => Refreshed().scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, Scale);
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (
                oldPosition,
                oldRotation,
                Divide(oldScale, parent?.Scale ?? Vector3.One)
            );
        Object.RefreshActivity();
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by pitch, yaw and roll about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * (local * Scale);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(Rotation.Inverted * (world - Position), Scale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Whether any child is switched on in itself, whatever its parents are.</summary>
    /// <remarks>PERF: a label asks this of its lines every frame, and walking <see cref="Children"/> costs a call each.</remarks>
    public bool HasChildSwitchedOn()
    {
        foreach (var child in children)
            if (child.Object.ActiveSelf)
                return true;
        return false;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    internal void Attach(Transform? parent)
    {
        if (listedAsFresh)
            Parent!.freshChildren.Remove(this);
        listedAsFresh = false;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moves++;
        foreach (var child in freshChildren)
        {
            child.listedAsFresh = false;
            child.MarkStale();
        }
        freshChildren.Clear();
    }

    private Transform Refreshed()
    {
        if (stale)
            Refresh();
        return this;
    }

    private void Refresh()
    {
        stale = false;
        (position, rotation, scale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (Parent.TransformPoint(localPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
        if (Parent is null || listedAsFresh)
            return;
        listedAsFresh = true;
        Parent.freshChildren.Add(this);
    }
}
