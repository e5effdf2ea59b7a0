using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // How many floats each field of a Vertex and of a MeshCopy has, in the order of the vertex shader's inputs.
    private static readonly int[] VertexLayout = [3, 3, 2, 4, 4, 4];
    private static readonly int[] CopyLayout = [4, 4, 4, 4, 4, 4];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;

    /// <param name="layout">For corners other than the scene's: how many floats each of their fields has.</param>
    public GpuMesh(int[]? layout = null)
    {
        Rlgl.EnableVertexArray(array);
        (vertices, indices) = (new GpuBuffer(Gl.ArrayBuffer), new GpuBuffer(Gl.IndexBuffer));
        layout ??= VertexLayout;
        Describe(vertices, layout, layout.Sum() * sizeof(float), perCopy: false);
    }

    public GpuMesh Fill<T>(ReadOnlySpan<T> corners, ReadOnlySpan<int> triangles, int usage = Gl.StaticDraw)
        where T : unmanaged
    {
        Rlgl.EnableVertexArray(array);
        vertices.Fill(corners, usage);
        indices.Fill(triangles, usage);
        return this;
    }

    /// <summary>Draws it once, or once for each of a buffer of copies.</summary>
    public void Draw(GpuBuffer? copies = null)
    {
        Rlgl.EnableVertexArray(array);
        if (copies is not null)
            Describe(copies, CopyLayout, sizeof(MeshCopy), perCopy: true);
        Gl.DrawElementsInstanced(Gl.Triangles, indices.Count, Gl.UnsignedInt, 0, copies?.Count ?? 1);
        RenderCounters.Draw(indices.Count, copies?.Count ?? 1);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        vertices.Dispose();
        indices.Dispose();
    }

    private static void Describe(GpuBuffer buffer, int[] layout, int stride, bool perCopy)
    {
        buffer.Bind();
        var (input, offset) = ((uint)(perCopy ? VertexLayout.Length : 0), 0);
        foreach (var floats in layout)
        {
            Rlgl.SetVertexAttribute(input, floats, Gl.Float, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(input, perCopy ? 1 : 0);
            Rlgl.EnableVertexAttribute(input++);
            offset += floats * sizeof(float);
        }
    }
}
