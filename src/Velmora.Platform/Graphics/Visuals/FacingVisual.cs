namespace Velmora.Platform.Graphics;

/// <summary>A visual whose triangles are made anew for each picture, so that they can face the camera.</summary>
public abstract class FacingVisual : Visual
{
    protected FacingVisual() => Material = Material.Overlay();

    /// <summary>Adds the triangles, in world space, as they should look from a camera.</summary>
    public abstract void Build(MeshBuilder mesh, Camera camera);
}
