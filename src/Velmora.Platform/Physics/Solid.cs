using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmora.Platform.Physics;

/// <summary>
/// A shape in the world, as a box with a rounded skin. That covers all three colliders: a sphere's core is a point, a
/// capsule's a line, and a box has no skin.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    /// <summary>The gap at which a moving sphere has arrived.</summary>
    private const float Arrived = 0.001f;
    private const int MaxAdvances = 24;

    public bool IsSphere => Core == Vector3.Zero;

    public Bounds Bounds =>
        Bounds.Around(
            Centre,
            Vector3.Abs(Rotation * Vector3.UnitX) * Core.X
                + Vector3.Abs(Rotation * Vector3.UnitY) * Core.Y
                + Vector3.Abs(Rotation * Vector3.UnitZ) * Core.Z
                + new Vector3(Radius)
        );

    /// <summary>How far a point lies outside the surface (negative inside), and the shortest way out.</summary>
    public float GapTo(Vector3 point, out Vector3 normal)
    {
        var local = Rotation.Inverted * (point - Centre);
        var outside = local - Vector3.Clamp(local, -Core, Core);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = Rotation * (outside / distance);
            return distance - Radius;
        }
        var depths = Core - Vector3.Abs(local);
        var depth = Math.Min(depths.Y, Math.Min(depths.X, depths.Z));
        var axis =
            depth == depths.Y ? Vector3.UnitY
            : depth == depths.X ? Vector3.UnitX
            : Vector3.UnitZ;
        normal = Rotation * (Vector3.Dot(local, axis) < 0 ? -axis : axis);
        return -depth - Radius;
    }

    /// <summary>When, within <paramref name="limit"/>, a sphere moving in a straight line runs into the surface.</summary>
    /// <remarks>
    /// A convex shape lies wholly behind the tangent plane at its nearest point, so advancing to that plane can never
    /// skip through it, however fast the sphere or thin the shape.
    /// </remarks>
    public float? Sweep(Vector3 from, Vector3 velocity, float radius, float limit)
    {
        var time = 0f;
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var gap = GapTo(from + velocity * time, out var normal) - radius;
            var closing = -Vector3.Dot(velocity, normal);
            if (closing <= Arrived)
                return null;
            if (gap <= Arrived)
                return time;
            time += gap / closing;
            if (time > limit)
                return null;
        }
        return time;
    }

    /// <summary>
    /// PERF: the physics library compiles its overlap test for this shape when it is first used, which held up the
    /// picture of a match's first tackle by tens of milliseconds. With a window to wait for, it is compiled once, on
    /// another core, as the physics starts. It touches nothing of the game.
    /// </summary>
    public static void CompileAhead()
    {
        if (Display.Device is null)
            return;
        Task.Run(() =>
            new Solid(Vector3.Zero, Quaternion.Identity, Vector3.One, 0.5f).Overlaps(
                new Solid(Vector3.One, Quaternion.Identity, Vector3.Zero, 1)
            )
        );
        Task.Run(CompileContacts);
    }

    /// <summary>
    /// PERF: the library's solver of contacts is compiled with full optimisation when two bodies first touch, which
    /// held up the picture of a match's first tackle by twenty milliseconds. This only compiles it: nothing runs and
    /// no state of the library is touched, as a throwaway world would, whose bodies take numbers from the match's.
    /// </summary>
    private static void CompileContacts()
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic;
        foreach (var type in typeof(ContactData).GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        foreach (var method in type.GetMethods(Declared))
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + Vector3.Normalize(direction) * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
