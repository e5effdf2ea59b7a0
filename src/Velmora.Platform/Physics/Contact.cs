namespace Velmora.Platform.Physics;

/// <summary>Two colliders touching, as one of them feels it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="Impulse">The size of the push between them in this step, in newton seconds.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Impulse)
{
    internal Contact Mirrored => new(Other, Own, Point, -Normal, Impulse);
}

/// <summary>A component that hears, enabled or not, of the contacts of its object's colliders or of its body's.</summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    /// <summary>In each further step for which the contact lasts.</summary>
    void OnContactStay(in Contact contact) { }

    void OnContactExit(in Contact contact) { }
}

/// <summary>A component on a ball or on a zone that hears, enabled or not, when the one is inside the other.</summary>
public interface IZoneListener
{
    void OnZoneEnter(Collider other) { }

    /// <summary>In every step inside, the first included.</summary>
    void OnZoneStay(Collider other) { }

    void OnZoneExit(Collider other) { }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
