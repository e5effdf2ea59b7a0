namespace Velmora.Desktop.Rendering;

/// <summary>Keeps the few in-between buffers that were used last, so that they are not made anew for each picture.</summary>
internal sealed class FramebufferPool : IDisposable
{
    private const int Kept = 4;

    private readonly List<Framebuffer> recent = [];

    public Framebuffer Get(int width, int height, int samples)
    {
        var buffer =
            recent.Find(each => (each.Width, each.Height, each.Samples) == (width, height, samples))
            ?? Framebuffer.Offscreen(width, height, samples);
        recent.Remove(buffer);
        recent.Add(buffer);
        if (recent.Count > Kept)
        {
            recent[0].Dispose();
            recent.RemoveAt(0);
        }
        return buffer;
    }

    public void Dispose()
    {
        recent.ForEach(buffer => buffer.Dispose());
        recent.Clear();
    }
}
