using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>An array on the graphics card.</summary>
internal sealed unsafe class GpuBuffer(int kind) : IDisposable
{
    private readonly uint id =
        kind == Gl.IndexBuffer ? Rlgl.LoadVertexBufferElement(null, 0, false) : Rlgl.LoadVertexBuffer(null, 0, false);

    /// <summary>The most that a Mesa driver's own thread takes in one call without waiting (it has 8 KB for a call).</summary>
    private const int LargestPiece = 6 << 10;

    public int Count { get; private set; }

    public void Bind() => Gl.BindBuffer(kind, id);

    public GpuBuffer Fill<T>(ReadOnlySpan<T> items, int usage = Gl.StaticDraw)
        where T : unmanaged
    {
        Bind();
        var bytes = items.Length * sizeof(T);
        fixed (T* data = items)
            if (usage != Gl.StreamDraw || bytes <= LargestPiece)
                Gl.BufferData(kind, bytes, data, usage);
            else
                FillInPieces((byte*)data, bytes, usage);
        RenderCounters.Upload((long)items.Length * sizeof(T));
        Count = items.Length;
        return this;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);

    /// <summary>
    /// PERF: a driver that takes the calls on a thread of its own copies small uploads and goes on, but waits for all
    /// drawing so far before a large one, and then the game waits with it. What changes every picture goes in pieces.
    /// </summary>
    private void FillInPieces(byte* data, int bytes, int usage)
    {
        Gl.BufferData(kind, bytes, null, usage);
        for (var start = 0; start < bytes; start += LargestPiece)
            Gl.BufferSubData(kind, start, Math.Min(LargestPiece, bytes - start), data + start);
    }
}
