namespace Velmora.Desktop.Rendering;

/// <summary>
/// PERF: a software driver pays 20 to 30 µs for each draw, whatever it draws. The painted shadows of a match are some
/// fifty small meshes of two surfaces, which the draw list puts side by side; drawn as copies of one mesh, they are a
/// few draws. A surface that can be drawn so names the inputs that differ from copy to copy (<c>COPY_INPUTS</c>).
/// </summary>
internal static class Batches
{
    /// <summary>How many, from the first, can be drawn as copies of its mesh.</summary>
    /// <param name="inputs">What each copy may bring of its own, which its material need not share with the first's.</param>
    public static int AlikeFrom(List<DrawItem> items, int first, string[] inputs)
    {
        var end = first + 1;
        if (IsPlain(items[first]))
            while (end < items.Count && IsAlike(items[first], items[end], inputs))
                end++;
        return end - first;
    }

    /// <summary>A copy for the item: its place in the world, and the values of its inputs, in their order.</summary>
    public static MeshCopy CopyOf(in DrawItem item, string[] inputs)
    {
        Span<float> data = stackalloc float[4];
        for (var index = 0; index < Math.Min(inputs.Length, data.Length); index++)
            data[index] =
                (item.Visual.Material.GetVector(inputs[index]) ?? ShaderValues.Global.GetVector(inputs[index]))?.X ?? 0;
        return new MeshCopy(item.ToWorld, Color.White, new Vector4(data));
    }

    /// <summary>Only a plain mesh keeps nothing of its own for the shader beside its place and material.</summary>
    private static bool IsPlain(in DrawItem item) =>
        item.Visual.GetType() == typeof(MeshVisual) && item.Mesh is not null;

    private static bool IsAlike(in DrawItem lead, in DrawItem other, string[] inputs)
    {
        var (mine, theirs) = (lead.Visual.Material, other.Visual.Material);
        return IsPlain(other)
            && other.Mesh == lead.Mesh
            && other.IsDistant == lead.IsDistant
            && other.Visual.Tint == lead.Visual.Tint
            && (mine.TwoSided || (other.ToWorld.GetDeterminant() < 0) == (lead.ToWorld.GetDeterminant() < 0))
            && (
                mine == theirs
                || (
                    (theirs.Shader, theirs.Blend, theirs.TwoSided, theirs.Order, theirs.Decal, theirs.AlwaysOnTop)
                        == (mine.Shader, mine.Blend, mine.TwoSided, mine.Order, mine.Decal, mine.AlwaysOnTop)
                    && theirs.HasValuesOf(mine, besides: inputs)
                )
            );
    }
}
