using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Platform.Physics;

/// <summary>Moves every body that is not a ball: players who jostle, crates that stack and tumble.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>How far, in metres, a body of fixed height may sink into a floor that it can't fall through anyway.</summary>
    private const float FloorTolerance = 0.1f;

    private readonly World world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (8, 4) };

    public Solver()
    {
        world.BroadPhaseFilter = this;
        PairTable.StartSmall(world.DynamicTree);
    }

    /// <summary>How many slots the broad phase's table of pairs has now.</summary>
    internal int PairSlots => PairTable.SlotsOf(world.DynamicTree);

    public void Step(float seconds, ContactBook contacts)
    {
        if (world.Gravity != (JVector)PhysicsWorld.Gravity)
            world.Gravity = PhysicsWorld.Gravity;
        foreach (var collider in PhysicsWorld.Colliders)
            Mirror(collider, seconds);
        world.Step(seconds, multiThread: false);
        foreach (var body in PhysicsWorld.Bodies)
            if (body is { IsKinematic: false, Hull.Twin: { } twin })
                twin.ReadBack(contacts);
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (ColliderOf(proxyA), ColliderOf(proxyB));
        return PhysicsWorld.CanMeet(first, second) && !HoversOver(first, second) && !HoversOver(second, first);
    }

    private static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody!.Tag!;

    private static bool HoversOver(Collider upper, Collider floor) =>
        upper.Body is { Freedom.Y: 0 } && floor.LastBounds.Max.Y <= upper.LastBounds.Min.Y + FloorTolerance;

    private void Mirror(Collider collider, float seconds)
    {
        var belongs = !collider.IsZone && collider.Body is not { IsKinematic: false, IsBall: true };
        if (collider.Twin is { } twin && !(belongs && twin.StillFits))
            twin.Remove();
        if (belongs)
            (collider.Twin ??= new SolverBody(world, collider)).Follow(seconds);
    }
}
