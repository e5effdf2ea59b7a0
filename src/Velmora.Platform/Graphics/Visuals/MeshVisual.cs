namespace Velmora.Platform.Graphics;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh for when it is small in the picture, and for its shadow.</summary>
    public Mesh? DistantMesh { get; set; }

    /// <summary>Only opaque materials cast shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The lowest quality level at which it is drawn.</summary>
    public int MinQuality { get; set; }

    /// <summary>How far bones or a shader may move it beyond the mesh as built.</summary>
    public float Reach { get; set; }

    /// <summary>The box, in the object's own space, outside which nothing of it is ever seen.</summary>
    public virtual Bounds LocalBounds => Mesh?.Bounds.Grown(Reach) ?? default;
}

/// <summary>The pose of a skeleton, asked for only when its skin is drawn.</summary>
public interface ISkinPose
{
    /// <summary>For each bone, the move from the mesh as built to the pose, in the space of the visual's object.</summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}

/// <summary>Shows a mesh bent by a skeleton.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MaxBones = 48;

    public SkinnedVisual() => Reach = 1.5f;

    public ISkinPose? Pose { get; set; }
}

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

/// <summary>The short way to give an object a look.</summary>
public static class MeshVisuals
{
    public static MeshVisual Show(this SceneObject item, Mesh mesh, Material material, bool castsShadow = true) =>
        item.Add(
            new MeshVisual
            {
                Mesh = mesh,
                Material = material,
                CastsShadow = castsShadow,
            }
        );
}
