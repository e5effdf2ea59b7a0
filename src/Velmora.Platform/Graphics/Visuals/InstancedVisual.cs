namespace Velmora.Platform.Graphics;

/// <summary>One of many copies of a mesh: its place in the object, its tint, and four numbers for the shader.</summary>
public readonly record struct MeshCopy(Matrix4x4 Placement, Color Color, Vector4 Data = default);

/// <summary>Shows many copies of one mesh at once. They are listed when first drawn and never move.</summary>
public sealed class InstancedVisual(Func<IEnumerable<MeshCopy>> listCopies) : MeshVisual
{
    private MeshCopy[]? copies;
    private Bounds? bounds;

    public MeshCopy[] Copies => copies ??= [.. listCopies()];

    public override Bounds LocalBounds =>
        bounds ??= Copies.Aggregate(
            Bounds.Empty,
            (all, copy) => all.Including(base.LocalBounds.Transformed(copy.Placement))
        );
}
