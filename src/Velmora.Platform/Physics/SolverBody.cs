/*
 * Mirrors one collider as a body in the physics library's world and carries state both ways around
 * each step. Solver calls Follow before the world steps, to push the game's pose, velocity and
 * drag into the twin, and ReadBack afterwards, for bodies that physics moves, to fetch the result
 * and the contacts. The traits taken at construction stay fixed: once the collider's differ,
 * Solver removes the twin and builds another.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmora.Platform.Physics;

/// <summary>A collider's twin inside the solver.</summary>
internal sealed class SolverBody
{
    private const int PointsPerContact = 4;

    private readonly Collider collider;
    private readonly Jitter2.Dynamics.RigidBody twin;
    private readonly Traits traits;
    /// <summary>
    /// The pose last exchanged with the collider; null until the first Follow, which therefore
    /// writes both position and turn.
    /// </summary>
    private (Vector3 Centre, Quaternion Rotation)? placedAt;

    public SolverBody(World world, Collider collider)
    {
        (this.collider, traits) = (collider, Traits.Of(collider));
        twin = world.CreateRigidBody();
        twin.Tag = collider;
        twin.Position = collider.Solid.Centre;
        twin.AddShape(ShapeOf(collider.Solid));
        (twin.Friction, twin.Restitution) = (traits.Surface.Friction, traits.Surface.Bounce);
        if (traits.Mass is not { } mass)
        {
            twin.MotionType = MotionType.Static;
            return;
        }
        // Must follow AddShape, as the inertia is worked out from the attached shape.
        twin.SetMassInertia(mass);
        // A frozen position is restored after each step instead: the solver divides by zero on a push along a locked axis.
        if ((traits.Frozen & Freeze.Rotation) != 0)
            twin.AllowedMotion = MotionAxes.Linear;
    }

    /// <summary>False once the collider has changed in a way that takes a new twin.</summary>
    public bool StillFits => traits == Traits.Of(collider);

    public void Remove()
    {
        twin.World.Remove(twin);
        collider.Twin = null;
    }

    /// <summary>Takes over what the game has changed. Writing wakes a body, so whatever is unchanged is left alone.</summary>
    public void Follow(float seconds)
    {
        var (centre, rotation) = (collider.Solid.Centre, collider.Solid.Rotation);
        var (moved, turned) = (placedAt?.Centre != centre, placedAt?.Rotation != rotation);
        if (moved)
            twin.Data.Position = centre;
        if (turned)
            twin.Data.Orientation = rotation;
        // Writes to Data bypass the library's setters, so inertia, bounds and broad phase are
        // stale until this runs, once, after both.
        if (moved || turned)
            Relocation.Settle(twin);
        placedAt = (centre, rotation);
        if (traits.Mass is null || collider.Body is not { } body)
            return;
        twin.AffectedByGravity = body.UseGravity && body.Freedom.Y > 0;
        // Drag is per second: 2 over a step of 0.02 s gives 0.04, while 60 gives 1.2 and is held
        // to 1.
        twin.Damping = (Scalar.Clamp01(body.Drag * seconds), Scalar.Clamp01(body.AngularDrag * seconds));
        if (body.Velocity != (Vector3)twin.Velocity)
            twin.Velocity = body.Velocity;
        if (body.AngularVelocity != (Vector3)twin.AngularVelocity)
            twin.AngularVelocity = body.AngularVelocity;
    }

    /// <summary>Gives the body what the step did to its twin.</summary>
    public void ReadBack(ContactBook contacts)
    {
        var body = collider.Body!;
        (body.Velocity, body.AngularVelocity) = ((Vector3)twin.Velocity * body.Freedom, twin.AngularVelocity);
        var turns = (traits.Frozen & Freeze.Rotation) == 0;
        if (twin.IsActive && (turns || (Vector3)twin.Position != collider.Solid.Centre))
        {
            // The turn made in this step, which also swings the body's origin about the collider's
            // centre: an origin 1 m below it, turned 90° about Z, ends 1 m along +X.
            var turn = turns ? twin.Orientation * (JQuaternion)collider.Solid.Rotation.Inverted : JQuaternion.Identity;
            var position = (Vector3)twin.Position + (Quaternion)turn * (body.Position - collider.Solid.Centre);
            body.MoveTo(
                Vector3.Lerp(body.Position, position, body.Freedom),
                Quaternion.Normalize((Quaternion)turn * body.Rotation)
            );
            // With an axis frozen, MoveTo has kept the body's old coordinate there, so the twin's
            // own position is stored: the next Follow sees the difference and puts the twin back.
            // With all axes free, the hull's new centre is stored, so rounding alone can't wake
            // the twin.
            placedAt = (body.Freedom == Vector3.One ? collider.Solid.Centre : twin.Position, collider.Solid.Rotation);
        }
        // Two dynamic twins share an arbiter, so only its Body1 notes it. A Body1 that isn't
        // dynamic is never read back, so the other twin notes it instead.
        foreach (var arbiter in twin.Contacts)
            if (arbiter.Body1 == twin || arbiter.Body1.MotionType != MotionType.Dynamic)
                Note(arbiter, contacts);
    }

    private static void Note(Arbiter arbiter, ContactBook contacts)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        // Point i counts if bit i or bit i + 4 is set: 0b0001_0010 folds to 0b0011 in the low four
        // bits, so points 0 and 1 are noted.
        var used = data.UsageMask | data.UsageMask >> PointsPerContact;
        var (first, second) = ((Collider)arbiter.Body1.Tag!, (Collider)arbiter.Body2.Tag!);
        for (var i = 0; i < PointsPerContact; i++)
            if ((used >> i & 1) != 0)
                contacts.Note(
                    new Contact(
                        second,
                        first,
                        arbiter.Body1.Position + points[i].RelativePosition1,
                        points[i].Normal,
                        points[i].Impulse
                    )
                );
    }

    /// <summary>
    /// Core holds half extents: (0.5, 1, 0.5) without a radius makes a box of 1 × 2 × 1. A flat
    /// side is raised to 0.001, and a capsule's line runs along its own Y.
    /// </summary>
    private static RigidBodyShape ShapeOf(in Solid solid) =>
        solid.Radius == 0 ? new BoxShape(Vector3.Max(solid.Core * 2, new Vector3(0.001f)))
        : solid.IsSphere ? new SphereShape(solid.Radius)
        : new CapsuleShape(solid.Radius, solid.Core.Y * 2);

    /// <param name="Mass">None for a collider that physics doesn't move.</param>
    private readonly record struct Traits(Vector3 Core, float Radius, Surface Surface, float? Mass, Freeze Frozen)
    {
        public static Traits Of(Collider collider) =>
            collider.Body is { IsKinematic: false } body && body.Hull == collider
                ? new(collider.Solid.Core, collider.Solid.Radius, collider.Surface, body.Mass, body.Frozen)
                : new(collider.Solid.Core, collider.Solid.Radius, collider.Surface, null, Freeze.None);
    }
}
