/*
 * Draws a run of like items in one call, as instances of a single mesh. DrawSurfaces asks
 * AlikeFrom how long the run is, and hands runs longer than one to DrawTogether. That turns each
 * item into a MeshCopy, sends them all to one reused buffer, and draws the lead's mesh with it.
 */
namespace Velmora.Desktop.Rendering;

internal sealed unsafe partial class CameraPass
{
    private readonly GpuBuffer batch = new(Gl.ArrayBuffer);
    private MeshCopy[] batchCopies = new MeshCopy[64];

    /// <summary>How many, from the first, are drawn as one.</summary>
    private int AlikeFrom(List<DrawItem> items, int first) =>
        first + 1 < items.Count
        && shaders.CopyInputsOf(items[first].Visual.Material.Shader) is { } inputs
        && Batched(items[first]) is not null
            ? Batches.AlikeFrom(items, first, inputs)
            : 1;

    private ShaderFeatures BatchedFeatures(in DrawItem item) =>
        ShaderFeatures.Instanced | ShaderFeatures.Batched | SurfaceOf(item.Visual.Material) | DistanceOf(item);

    private ShaderProgram? Batched(in DrawItem item) =>
        shaders.Get(item.Visual.Material.Shader, BatchedFeatures(item), item.Visual.Material);

    /// <summary>Draws them as copies of the first's mesh, each with its place and the inputs it brings.</summary>
    private void DrawTogether(ReadOnlySpan<DrawItem> items)
    {
        var lead = items[0];
        if (Use(lead.Visual.Material, BatchedFeatures(lead)) is not { } program)
            return;
        var inputs = shaders.CopyInputsOf(lead.Visual.Material.Shader)!;
        // Grows at least twofold, so that slowly lengthening runs seldom allocate: 70 items turn
        // 64 places into 128, and 200 items turn them into 200.
        if (batchCopies.Length < items.Length)
            batchCopies = new MeshCopy[Math.Max(items.Length, batchCopies.Length * 2)];
        for (var index = 0; index < items.Length; index++)
            batchCopies[index] = Batches.CopyOf(items[index], inputs);
        batch.Fill<MeshCopy>(batchCopies.AsSpan(0, items.Length), Gl.StreamDraw);

        program.Set("tint", lead.Visual.Tint.ToVector());
        // Each copy carries its own matrix, so the shared one must change nothing.
        program.Set("toWorld", Matrix4x4.Identity);
        // The lead can speak for all, since a run mixes mirrored and unmirrored items only if its
        // material is two-sided.
        var mirrored = lead.ToWorld.GetDeterminant() < 0;
        Gl.FrontFace(mirrored == view.UpsideDown ? Gl.Clockwise : Gl.Anticlockwise);
        meshes[lead.Mesh!].Draw(batch);
    }
}
