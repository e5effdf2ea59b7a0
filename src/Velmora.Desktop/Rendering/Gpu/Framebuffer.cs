/*
 * Wraps an OpenGL framebuffer together with its size and sample count. The static factories either
 * name the window, whose id is 0, or make a new framebuffer through Create, which leaves it bound
 * so that the chained Attach and Store calls act on it. Bind then makes it the target of drawing,
 * CopyTo moves its colour into another, and Read brings the pixels back to memory. Renderbuffers
 * made by Store belong to this object, while attached textures stay with whoever made them.
 */
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, a texture, or a buffer between the two.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    /// <summary>
    /// Names of the renderbuffers that Store made, kept so that Dispose can delete them. Attached
    /// textures are not listed, so they outlive this object.
    /// </summary>
    private readonly List<uint> storage = [];
    private readonly uint id;

    private Framebuffer(uint id, int width, int height, int samples) =>
        (this.id, Width, Height, Samples) = (id, width, height, samples);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public static Framebuffer Window(int width, int height) => new(0, width, height, 1);

    public static Framebuffer Offscreen(int width, int height, int samples) =>
        Create(width, height, samples).Store(Gl.ColorAttachment, Gl.Rgba8).Store(Gl.DepthAttachment, Gl.Depth24);

    public static Framebuffer Onto(Texture2D picture) =>
        Create(picture.Width, picture.Height, 1)
            .Attach(Gl.ColorAttachment, picture.Id)
            .Store(Gl.DepthAttachment, Gl.Depth24);

    public static Framebuffer OntoDepth(uint texture, int width, int height)
    {
        var buffer = Create(width, height, 1).Attach(Gl.DepthAttachment, texture);
        // With no colour attachment, drawing and reading of colour are switched off (0 is
        // GL_NONE). The setting belongs to the bound framebuffer, so it has to be made while
        // Create's binding still holds.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return buffer;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        // The viewport is not part of a framebuffer, so without this the previous target's size
        // would stay in force.
        Rlgl.Viewport(0, 0, Width, Height);
        RenderCounters.TargetSwitch();
    }

    /// <summary>Stretches the picture over another. One with several samples can only go to one of its own size.</summary>
    public void CopyTo(Framebuffer other)
    {
        // Reading and drawing are left bound to different framebuffers, so Bind a target before
        // drawing again.
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        var filter = other.Width == Width ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.ColorBit, filter);
    }

    /// <summary>The picture as opaque RGBA, in the order of its rows or the reverse.</summary>
    public byte[] Read(bool flip)
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        fixed (byte* data = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        // Alpha is the fourth byte of each pixel, at 3, 7, 11 and so on.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        if (!flip)
            return pixels;
        var (flipped, stride) = (new byte[pixels.Length], Width * 4);
        // With a height of 3, row 0 goes to row 2, row 1 stays and row 2 goes to row 0.
        for (var row = 0; row < Height; row++)
            Array.Copy(pixels, row * stride, flipped, (Height - 1 - row) * stride, stride);
        return flipped;
    }

    public void Dispose()
    {
        fixed (uint* names = storage.ToArray())
            Gl.DeleteRenderbuffers(storage.Count, names);
        fixed (uint* name = &id)
            Gl.DeleteFramebuffers(1, name);
    }

    private static Framebuffer Create(int width, int height, int samples)
    {
        var buffer = new Framebuffer(Rlgl.LoadFramebuffer(), width, height, samples);
        Rlgl.EnableFramebuffer(buffer.id);
        return buffer;
    }

    private Framebuffer Attach(int attachment, uint texture)
    {
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return this;
    }

    private Framebuffer Store(int attachment, int format)
    {
        uint name;
        Gl.GenRenderbuffers(1, &name);
        Gl.BindRenderbuffer(Gl.Renderbuffer, name);
        // A sample count of 0 asks OpenGL for ordinary storage, so a Samples of 1 is passed on as
        // 0.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, name);
        storage.Add(name);
        return this;
    }
}
