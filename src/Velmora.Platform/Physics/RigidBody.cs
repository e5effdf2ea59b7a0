namespace Velmora.Platform.Physics;

/// <summary>The ways in which physics may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Position = PositionX | PositionY | PositionZ,
    Rotation = 8,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move an object. Moving its transform, or a parent's, puts the body there. A body that physics moves has
/// one solid collider; a kinematic one may carry any number.
/// </summary>
public sealed class RigidBody : Component
{
    private (Vector3 Position, Quaternion Rotation) pose;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation)? shown;
    private int shownMoves;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public Freeze Frozen { get; set; }

    /// <summary>
    /// Whether the transform glides from step to step, trailing <see cref="Position"/> by up to one. Turn it off for a
    /// body that the game itself moves every frame.
    /// </summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>A kinematic body is moved by the game alone, and has no velocity of its own.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (velocity, angularVelocity, previous) = (Vector3.Zero, Vector3.Zero, pose);
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsKinematic || (Frozen & Freeze.Rotation) != 0 ? Vector3.Zero : value;
    }

    /// <summary>Where the last step left the body.</summary>
    public Vector3 Position
    {
        get => Followed().pose.Position;
        set
        {
            Transform.Position = value;
            Followed();
            pose.Position = previous.Position = value;
        }
    }

    public Quaternion Rotation
    {
        get => Followed().pose.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>The solid collider that physics moves the body by, while it is on.</summary>
    internal Collider? Hull
    {
        get => field is { IsRunning: true, IsZone: false } ? field : null;
        private set;
    }

    /// <summary>Whether it is swept along its path, rather than left to the solver.</summary>
    internal bool IsBall => Hull is not { Solid.IsSphere: false };

    /// <summary>1 along each axis that the body may move on, else 0.</summary>
    internal Vector3 Freedom => new(Free(Freeze.PositionX), Free(Freeze.PositionY), Free(Freeze.PositionZ));

    protected override void OnEnable()
    {
        PhysicsWorld.Bodies.Add(this);
        RefindColliders();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Bodies.Remove(this);
        RefindColliders();
    }

    internal void Adopt(Collider collider) => Hull ??= collider;

    /// <summary>Puts the transform where the body really is, for the length of a step.</summary>
    internal void BeginStep()
    {
        previous = Followed().pose;
        if (shown != pose)
            Show(pose.Position, pose.Rotation);
    }

    internal void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (pose == (position, rotation))
            return;
        pose = (position, rotation);
        Show(position, rotation);
        Hull?.FollowBody();
    }

    internal void Glide(float share)
    {
        if (Interpolate && Followed().previous != pose)
            Show(
                Vector3.Lerp(previous.Position, pose.Position, share),
                Quaternion.Blend(previous.Rotation, pose.Rotation, share)
            );
    }

    private RigidBody Followed()
    {
        // PERF: asked for the body's position many times a frame, and most often it has not moved since.
        if (shown is not null && shownMoves == Transform.Moves)
            return this;
        var now = (Transform.Position, Transform.Rotation);
        if (shown?.Position != now.Position)
            pose.Position = previous.Position = now.Position;
        if (shown?.Rotation != now.Rotation)
            pose.Rotation = previous.Rotation = now.Rotation;
        (shown, shownMoves) = (now, Transform.Moves);
        return this;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        (shown, shownMoves) = ((Transform.Position, Transform.Rotation), Transform.Moves);
    }

    private void RefindColliders() => Object.AllInChildren<Collider>().ForEach(collider => collider.FindBody());

    private float Free(Freeze axis) => (Frozen & axis) == 0 ? 1 : 0;
}
