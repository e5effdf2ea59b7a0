namespace Velmora.Platform.Physics;

public static partial class PhysicsWorld
{
    /// <summary>The nearest collider along a ray, zones included, other than one that the ray starts inside.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        var direction = ray.Direction.Normalized;
        foreach (var collider in Colliders)
        {
            if (!(layers ?? LayerMask.All).Contains(collider.Object.Layer))
                continue;
            collider.Measure();
            if (
                collider.Solid.Sweep(ray.Origin, direction, 0, nearest?.Distance ?? maxDistance)
                is not (> 0 and var distance)
            )
                continue;
            var point = ray.Origin + direction * distance;
            collider.Solid.GapTo(point, out var normal);
            nearest = new RayHit(collider, point, normal, distance);
        }
        return nearest;
    }

    /// <summary>Fills the caller's buffer with the colliders that overlap an upright box, and says how many it holds.</summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfExtents, Span<Collider> found, LayerMask layers)
    {
        var box = new Solid(centre, Quaternion.Identity, halfExtents, 0);
        var bounds = Bounds.Around(centre, halfExtents);
        var count = 0;
        foreach (var collider in Colliders)
            if (count < found.Length && layers.Contains(collider.Object.Layer) && bounds.Overlaps(collider.Bounds))
                if (box.Overlaps(collider.Solid))
                    found[count++] = collider;
        return count;
    }
}
