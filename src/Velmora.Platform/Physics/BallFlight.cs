namespace Velmora.Platform.Physics;

/// <summary>
/// Moves a ball through one step by sweeping it along its path and splitting the step at each impact. The solver's
/// plain steps would let a hard shot through a post, and its continuous mode kills the rebound.
/// </summary>
internal sealed class BallFlight(ContactBook contacts)
{
    private const int MaxImpacts = 8;

    /// <summary>The gap within which the ball touches a surface.</summary>
    private const float Skin = 0.004f;

    /// <summary>Slower impacts, in metres a second, don't bounce, so that the ball settles.</summary>
    private const float SlowestBounce = 0.8f;

    /// <summary>Mass times radius squared over inertia, for a hollow ball.</summary>
    private const float SpinEase = 1.5f;

    /// <summary>The furthest that bodies shove the ball in a step, as a share of its radius.</summary>
    private const float LongestShove = 0.8f;

    /// <summary>Closing more slowly than this, in metres a second, is no approach.</summary>
    private const float SlowestApproach = 0.01f;

    private readonly List<Collider> solids = [];
    private readonly List<Collider> zones = [];
    private RigidBody body = null!;
    private Collider hull = null!;
    private Vector3 centre;

    private float Radius => hull.Solid.Radius;

    public void Step(RigidBody ball, float seconds)
    {
        body = ball;
        var gravity = ball.UseGravity ? PhysicsWorld.Gravity : Vector3.Zero;
        ball.Velocity = (ball.Velocity + gravity * seconds) * Math.Max(1 - ball.Drag * seconds, 0) * ball.Freedom;
        ball.AngularVelocity *= Math.Max(1 - ball.AngularDrag * seconds, 0);

        var travel = ball.Hull is { } shape ? Fly(shape, seconds) : ball.Velocity * seconds;
        if (ball.IsKinematic)
            return;
        var turn = Quaternion.AngleAxis(
            ball.AngularVelocity.Length() * seconds * Scalar.ToDegrees,
            ball.AngularVelocity
        );
        ball.MoveTo(ball.Position + travel * ball.Freedom, Quaternion.Normalize(turn * ball.Rotation));
    }

    private Vector3 Fly(Collider shape, float seconds)
    {
        hull = shape;
        centre = shape.Solid.Centre;
        GatherWithin(body.Velocity.Length() * seconds + Radius * 4);
        MakeRoom();
        for (var impact = 0; impact < MaxImpacts && seconds > 0; impact++)
        {
            foreach (var solid in solids)
                Touch(solid);
            var flight = TimeToImpact(seconds);
            SenseZones(flight);
            centre += body.Velocity * flight;
            seconds -= flight;
        }
        return centre - shape.Solid.Centre;
    }

    private void GatherWithin(float reach)
    {
        solids.Clear();
        zones.Clear();
        var around = Bounds.Around(centre, new Vector3(reach));
        foreach (var other in PhysicsWorld.Colliders)
            if (around.Overlaps(other.LastBounds) && other.Body != body && PhysicsWorld.CanMeet(hull, other))
                if (other.IsZone || !body.IsKinematic)
                    (other.IsZone ? zones : solids).Add(other);
    }

    /// <summary>
    /// Eases the ball out of whatever has moved into it. Bodies shove it by less than its radius and fixed things have
    /// the last word, so a player can't squeeze it through the ground or a net.
    /// </summary>
    private void MakeRoom()
    {
        var shove = Vector3.Zero;
        foreach (var solid in solids)
            if (solid.Body is not null)
                shove += WayOutOf(solid);
        centre += shove.Limited(Radius * LongestShove);
        foreach (var solid in solids)
            if (solid.Body is null)
                centre += WayOutOf(solid);
    }

    private Vector3 WayOutOf(Collider solid) =>
        Math.Max(Radius - solid.Solid.GapTo(centre, out var normal), 0) * normal;

    private float TimeToImpact(float limit)
    {
        foreach (var solid in solids)
            if (
                solid.Solid.Sweep(centre, body.Velocity, Radius, limit) is { } time
                && (time > 0 || !IsGivingWay(solid))
            )
                limit = time;
        return limit;
    }

    /// <summary>Shapes stand still during a sweep, so one that is really moving off must not hold the ball up.</summary>
    private bool IsGivingWay(Collider solid)
    {
        solid.Solid.GapTo(centre, out var normal);
        return Vector3.Dot(body.Velocity - VelocityOf(solid, centre - normal * Radius), normal) > -SlowestApproach;
    }

    private void SenseZones(float flight)
    {
        foreach (var zone in zones)
            if (
                zone.Solid.GapTo(centre, out var normal) < Radius
                || zone.Solid.Sweep(centre, body.Velocity, Radius, flight) is not null
            )
                contacts.Note(new Contact(hull, zone, centre, normal, 0));
    }

    private void Touch(Collider other)
    {
        if (other.Solid.GapTo(centre, out var normal) > Radius + Skin)
            return;
        var point = centre - normal * Radius;
        var relative = body.Velocity - VelocityOf(other, point);
        var closing = Math.Max(-Vector3.Dot(relative, normal), 0);
        var bounce = closing > SlowestBounce ? Math.Max(hull.Surface.Bounce, other.Surface.Bounce) : 0;
        var yielding = other.Body is { IsKinematic: false } free
            ? (free.Freedom * normal).LengthSquared() / free.Mass
            : 0;
        var push = (1 + bounce) * closing / (1 / body.Mass + yielding);

        var impulse = normal * push + Grip(other, relative, normal, push);
        body.Velocity += impulse / body.Mass * body.Freedom;
        body.AngularVelocity += Vector3.Cross(-normal, impulse) * SpinEase / (body.Mass * Radius);
        if (closing <= SlowestBounce)
            ResistRolling(other.Surface, normal, push);
        if (yielding > 0)
            PushBack(other, -impulse, point);
        contacts.Note(new Contact(hull, other, point, normal, push));
    }

    /// <summary>The sideways impulse that stops the ball's skin from sliding, as far as friction allows.</summary>
    private Vector3 Grip(Collider other, Vector3 relative, Vector3 normal, float push)
    {
        var slide = Vector3.ProjectOnPlane(relative + Vector3.Cross(body.AngularVelocity, -normal * Radius), normal);
        var ease = (body.Frozen & Freeze.Rotation) == 0 ? 1 + SpinEase : 1;
        return (-slide * body.Mass / ease).Limited(MathF.Sqrt(hull.Surface.Friction * other.Surface.Friction) * push);
    }

    private void ResistRolling(Surface surface, Vector3 normal, float push)
    {
        var roll = Vector3.ProjectOnPlane(body.Velocity, normal);
        var loss = surface.RollingResistance * push / body.Mass;
        var lostShare = roll.Length() > loss ? loss / roll.Length() : Math.Sign(loss);
        body.Velocity -= roll * lostShare;
        body.AngularVelocity *= 1 - lostShare;
    }

    private static Vector3 VelocityOf(Collider other, Vector3 point) =>
        other.Body is { IsKinematic: false } free
            ? other.CarriedVelocity + free.Velocity + Vector3.Cross(free.AngularVelocity, point - other.Solid.Centre)
            : other.CarriedVelocity;

    /// <summary>Treats the other body as a cube of its size, which is near enough to topple a crate.</summary>
    private static void PushBack(Collider other, Vector3 impulse, Vector3 point)
    {
        var pushed = other.Body!;
        var inertia = pushed.Mass * (other.Solid.Core + new Vector3(other.Solid.Radius)).LengthSquared() * 2 / 9;
        pushed.Velocity += impulse / pushed.Mass * pushed.Freedom;
        pushed.AngularVelocity += Vector3.Cross(point - other.Solid.Centre, impulse) / inertia;
    }
}
