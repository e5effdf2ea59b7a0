/*
 * Uploads a game texture to the graphics card and keeps the handle that drawing uses. The
 * constructor sends the full-size picture, then either has the driver make the smaller copies, for
 * a render texture, or uploads those prepared in advance. Bind selects the texture in the active
 * slot and brings its filtering in line with the current quality level. A framebuffer for drawing
 * into it is made only when first asked for, and after such drawing RefreshMipmaps brings the
 * smaller copies up to date.
 */
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly bool mipmaps;
    private Framebuffer? framebuffer;
    /// <summary>
    /// Null until the first Bind, so a texture with mipmaps gets its quality filter then.
    /// </summary>
    private QualityLevel? filteredFor;

    public GpuTexture(Texture source)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        mipmaps = source.Mipmaps;
        uint id;
        // A render texture has no picture to send yet, so it starts from zeroed bytes, four to a
        // pixel, which is transparent black.
        fixed (byte* pixels = source is RenderTexture ? new byte[source.Width * source.Height * 4] : source.Pixels)
            id = Rlgl.LoadTexture(pixels, source.Width, source.Height, Format, 1);
        RenderCounters.Upload((long)source.Width * source.Height * 4);
        Handle = new Texture2D
        {
            Id = id,
            Width = source.Width,
            Height = source.Height,
            Mipmaps = 1,
            Format = Format,
        };
        if (source is RenderTexture)
            RefreshMipmaps();
        else
            UploadSmallerCopies(source);
        SetSampling(source.Repeats ? Gl.Repeat : Gl.ClampToEdge, mipmaps ? Gl.BlendedMipmaps : Gl.Linear);
    }

    public Texture2D Handle { get; }

    /// <summary>The way to draw into it.</summary>
    public Framebuffer Framebuffer => framebuffer ??= Framebuffer.Onto(Handle);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int wrap, int minFilter)
    {
        // These settings are stored in the texture itself, so they last until changed and need not
        // be repeated at each bind.
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        // Enlarging reads only the full-size level, so no mipmap filter applies here.
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
    }

    public void Bind()
    {
        Rlgl.EnableTexture(Handle.Id);
        RenderCounters.TextureBind();
        // Filtering is touched only for textures with mipmaps, and only when the quality level has
        // changed since this texture was last bound.
        if (!mipmaps || filteredFor == Quality.Current)
            return;
        filteredFor = Quality.Current;
        // PERF: a card filters for free, but in software each read counts, and anisotropy costs more than all the rest.
        if (!Gl.IsSoftware)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, filteredFor.Anisotropy);
        else
            Gl.TexParameteri(
                Gl.Texture2D,
                Gl.MinFilter,
                filteredFor.Anisotropy > 2 ? Gl.BlendedMipmaps : Gl.NearestMipmap
            );
    }

    /// <summary>
    /// PERF: a driver without a graphics card makes smaller copies slowly, on the thread that draws; the workshop has
    /// made them already, on others.
    /// </summary>
    private void UploadSmallerCopies(Texture source)
    {
        var copies = source.SmallerCopies;
        if (copies.IsEmpty)
            return;
        Rlgl.EnableTexture(Handle.Id);
        // Level 0 is the full picture, so the copies begin at 1. They lie end to end in one array:
        // after a 4 by 4 copy of 64 bytes, the next begins at byte 64.
        var (level, start) = (1, 0);
        fixed (byte* chain = copies)
            foreach (var (width, height) in MipChain.SizesBelow(source.Width, source.Height))
            {
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level++,
                    Gl.Rgba8,
                    width,
                    height,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    chain + start
                );
                start += width * height * 4;
            }
        RenderCounters.Upload(copies.Length);
        // Only after the upload, since the loop reads from the memory that the source is now told
        // to forget.
        source.ForgetSmallerCopies();
    }

    /// <summary>
    /// Leaves the texture bound in the active slot, even when it has no mipmaps to make.
    /// </summary>
    public void RefreshMipmaps()
    {
        Rlgl.EnableTexture(Handle.Id);
        if (mipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose()
    {
        // The framebuffer does not own the texture attached to it, so both have to be freed.
        framebuffer?.Dispose();
        Rlgl.UnloadTexture(Handle.Id);
    }
}
