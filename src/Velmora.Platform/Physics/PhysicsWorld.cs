namespace Velmora.Platform.Physics;

/// <summary>Steps the bodies, and says what may touch what. Its settings last until they are changed or the run ends.</summary>
public static partial class PhysicsWorld
{
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    internal static readonly Roster<Collider> Colliders = new();
    internal static readonly Roster<RigidBody> Bodies = new();

    private static readonly ContactBook Contacts = new();
    private static readonly BallFlight Flight = new(Contacts);
    private static readonly HashSet<(long, long)> IgnoredPairs = [];
    private static Solver? solver;
    private static long lastId;

    static PhysicsWorld()
    {
        GameHost.OnReset(Reset);
        Solid.CompileAhead();
    }

    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Lets two colliders pass through each other, or no longer.</summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        if (ignore)
            IgnoredPairs.Add(PairOf(first, second));
        else
            IgnoredPairs.Remove(PairOf(first, second));
    }

    internal static long NextId() => ++lastId;

    internal static bool CanMeet(Collider first, Collider second) => !IgnoredPairs.Contains(PairOf(first, second));

    internal static void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.BeginStep();
        foreach (var collider in Colliders)
            collider.BeginStep();

        var needsSolver = false;
        foreach (var body in Bodies)
        {
            if (body.IsBall && (!body.IsKinematic || body.Hull is not null))
                Flight.Step(body, seconds);
            needsSolver |= body is { IsBall: false, IsKinematic: false };
        }
        if (needsSolver)
            (solver ??= new Solver()).Step(seconds, Contacts);
        Contacts.Report();
    }

    /// <summary>Puts the transforms of moving bodies between their last two steps, or slow motion would judder.</summary>
    internal static void Glide()
    {
        foreach (var body in Bodies)
            body.Glide(Clock.PhysicsBlend);
    }

    private static (long, long) PairOf(Collider first, Collider second) =>
        (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));

    private static void Reset()
    {
        Contacts.Report();
        solver?.Dispose();
        (solver, lastId, Gravity) = (null, 0, DefaultGravity);
        IgnoredPairs.Clear();
    }
}
