/*
 * Owns one OpenGL buffer of vertices, copies or indices, created empty and given its storage by
 * Fill.
 */
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>An array on the graphics card.</summary>
internal sealed unsafe class GpuBuffer(int kind) : IDisposable
{
    private readonly uint id =
        kind == Gl.IndexBuffer ? Rlgl.LoadVertexBufferElement(null, 0, false) : Rlgl.LoadVertexBuffer(null, 0, false);

    public int Count { get; private set; }

    public void Bind() => Gl.BindBuffer(kind, id);

    public GpuBuffer Fill<T>(ReadOnlySpan<T> items, int usage = Gl.StaticDraw)
        where T : unmanaged
    {
        Bind();
        // The binding of an index buffer is recorded in the enabled vertex array, so enable the
        // right one before filling.
        fixed (T* data = items)
            Gl.BufferData(kind, items.Length * sizeof(T), data, usage);
        RenderCounters.Upload((long)items.Length * sizeof(T));
        // Counted in items, not bytes.
        Count = items.Length;
        return this;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
