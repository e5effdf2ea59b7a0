namespace Velmora.Platform.Graphics;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh for when it is small in the picture, and for its shadow.</summary>
    public Mesh? DistantMesh { get; set; }

    /// <summary>A mesh between the whole and the distant one, for when it fills a modest part of the picture.</summary>
    public Mesh? MiddleMesh { get; set; }

    /// <summary>The simplest mesh whose outline still casts its shadow, for when it is small in the picture or out of it.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Only opaque materials cast shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>How far bones or a shader may move it beyond the mesh as built.</summary>
    public float Reach { get; set; }

    /// <summary>The box, in the object's own space, outside which nothing of it is ever seen.</summary>
    public virtual Bounds LocalBounds => Mesh?.Bounds.Grown(Reach) ?? default;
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
