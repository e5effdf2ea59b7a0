/*
 * Turns a draw item into geometry on the graphics card. Meshes and instance copies are sent
 * through caches keyed by the game's own objects, while shapes that face the camera are rebuilt
 * into one shared mesh. DrawShape then sets the winding, place and bones for a program already in
 * use, and draws.
 */
namespace Velmora.Desktop.Rendering;

internal sealed unsafe partial class CameraPass
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh().Fill(mesh.Vertices, mesh.Indices));
    private readonly GpuCache<MeshCopy[], GpuBuffer> copies = new(all =>
        new GpuBuffer(Gl.ArrayBuffer).Fill<MeshCopy>(all)
    );
    private readonly MeshBuilder facingBuilder = new();
    private readonly GpuMesh facingMesh = new();
    private readonly Vector4[] boneRows = new Vector4[SkinnedVisual.MaxBones * 3];

    /// <summary>Frees every mesh; those still in use are simply sent again.</summary>
    public void ForgetMeshes()
    {
        meshes.Sweep(static _ => true);
        copies.Sweep(static _ => true);
    }

    /// <summary>Frees the meshes that the game has let go of, as when a scene is played again.</summary>
    public void FreeAbandonedMeshes()
    {
        meshes.Sweep(static _ => false);
        copies.Sweep(static _ => false);
    }

    /// <summary>
    /// A skinned visual without a pose falls through to None and is drawn as a plain mesh.
    /// </summary>
    private static ShaderFeatures ShapeOf(in DrawItem item) =>
        item.Visual switch
        {
            SkinnedVisual { Pose: not null } => ShaderFeatures.Skinned,
            InstancedVisual => ShaderFeatures.Instanced,
            _ => ShaderFeatures.None,
        };

    private static ShaderFeatures DistanceOf(in DrawItem item) => item.IsDistant ? ShaderFeatures.Distant : 0;

    /// <summary>
    /// False when the visual built no triangles, and then there is nothing to draw. The result lies
    /// in facingMesh only until the next call, so it must be drawn at once.
    /// </summary>
    private bool Build(FacingVisual visual)
    {
        facingBuilder.Clear();
        visual.Build(facingBuilder, camera);
        if (facingBuilder.Indices.IsEmpty)
            return false;
        facingMesh.Fill(facingBuilder.Vertices, facingBuilder.Indices, Gl.StreamDraw);
        return true;
    }

    private void DrawShape(in DrawItem item, ShaderProgram program, bool upsideDown)
    {
        // Mirroring and an upside-down picture each reverse a triangle's winding, and together
        // they cancel out, so only equality matters.
        var mirrored = item.ToWorld.GetDeterminant() < 0;
        Gl.FrontFace(mirrored == upsideDown ? Gl.Clockwise : Gl.Anticlockwise);
        program.Set("toWorld", item.ToWorld);
        if (item.Visual is SkinnedVisual { Pose: { } pose })
            program.Set("bones", RowsOf(pose.SkinMatrices()));
        var mesh = item.Mesh is null ? facingMesh : meshes[item.Mesh];
        mesh.Draw(item.Visual is InstancedVisual crowd ? copies[crowd.Copies] : null);
    }

    /// <summary>Three rows say all there is to say of a bone, and leave room for more bones than four would.</summary>
    private ReadOnlySpan<Vector4> RowsOf(ReadOnlySpan<Matrix4x4> bones)
    {
        for (var bone = 0; bone < bones.Length; bone++)
        {
            // Transposing moves the translation from the fourth row into the W of the first three.
            // The fourth is then 0, 0, 0, 1 and can be dropped; bone 2 fills places 6 to 8.
            var rows = Matrix4x4.Transpose(bones[bone]);
            (boneRows[bone * 3], boneRows[bone * 3 + 1], boneRows[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
        return boneRows.AsSpan(0, bones.Length * 3);
    }
}
