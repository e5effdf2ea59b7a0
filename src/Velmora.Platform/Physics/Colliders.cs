namespace Velmora.Platform.Physics;

/// <summary>A ball's shape.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) ShapeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A body's or a post's shape, along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. One no higher than it is wide is a sphere.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3, float) ShapeAt(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.UnitY * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}

/// <summary>The shape of the ground, a net, a crate or a zone.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>Makes a child that is a box from one corner to the opposite one, in its parent's space.</summary>
    public static BoxCollider Between(SceneObject parent, string name, Vector3 corner, Vector3 opposite) =>
        parent.Child(name, (corner + opposite) / 2).Add(new BoxCollider { Size = Vector3.Abs(opposite - corner) });

    private protected override (Vector3, float) ShapeAt(Vector3 scale) => (Size * scale / 2, 0);
}
