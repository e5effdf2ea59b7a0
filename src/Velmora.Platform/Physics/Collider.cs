namespace Velmora.Platform.Physics;

/// <summary>
/// The shape of an object to the ball, to other bodies and to rays. It follows its transform, and belongs to the nearest
/// <see cref="RigidBody"/> on it or above it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Anything that seems faster than this, in metres a second, was put there rather than moved.</summary>
    private const float FastestCarry = 20;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? measuredAt;
    private int measuredMoves;
    private Solid solid;
    private Bounds bounds;
    private (Vector3 Centre, double Time)? lastSeen;

    /// <summary>The shape's middle within its object.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A zone stops nothing; it reports the balls that pass through it.</summary>
    public bool IsZone { get; set; }

    public Surface Surface { get; set; } = Surface.Default;

    public RigidBody? Body { get; private set; }

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>Orders contacts the same way in every run.</summary>
    internal long Id { get; private set; }

    /// <summary>The shape and its bounds when they were last measured.</summary>
    internal ref readonly Solid Solid => ref solid;
    internal ref readonly Bounds LastBounds => ref bounds;

    /// <summary>How fast the game itself is moving the collider, as it does a running player.</summary>
    internal Vector3 CarriedVelocity { get; private set; }

    internal SolverBody? Twin { get; set; }

    protected override void OnCreate() => Id = PhysicsWorld.NextId();

    protected override void OnEnable()
    {
        lastSeen = null;
        FindBody();
        PhysicsWorld.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Colliders.Remove(this);
        Twin?.Remove();
    }

    /// <summary>The core and the skin of the shape at a scale.</summary>
    private protected abstract (Vector3 Core, float Radius) ShapeAt(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        measuredAt = null;
    }

    internal void FindBody()
    {
        Body = Object.GetInParents<RigidBody>() is { Enabled: true } body ? body : null;
        if (!IsZone && Enabled)
            Body?.Adopt(this);
    }

    internal void Measure()
    {
        // PERF: most colliders never move, and every step measures them all.
        if (measuredAt is not null && measuredMoves == Transform.Moves)
            return;
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        measuredMoves = Transform.Moves;
        if (measuredAt == (position, rotation, scale))
            return;
        measuredAt = (position, rotation, scale);
        var (core, radius) = ShapeAt(Vector3.Abs(scale));
        solid = new Solid(Transform.TransformPoint(Centre), rotation, core, radius);
        bounds = solid.Bounds;
    }

    /// <summary>Measures the shape, and notes how far the game has moved it since the last frame that had a step.</summary>
    internal void BeginStep()
    {
        Measure();
        if (lastSeen?.Time == Clock.ExactTime)
            return;
        var velocity = lastSeen is var (centre, time)
            ? (solid.Centre - centre) / (float)(Clock.ExactTime - time)
            : default;
        CarriedVelocity = velocity.Length() < FastestCarry ? velocity : Vector3.Zero;
        lastSeen = (solid.Centre, Clock.ExactTime);
    }

    /// <summary>Follows a move made by the simulation, which does not count as being carried.</summary>
    internal void FollowBody()
    {
        var before = solid.Centre;
        Measure();
        if (lastSeen is var (centre, time))
            lastSeen = (centre + solid.Centre - before, time);
    }
}
