using Raylib_cs;
using SkiaSharp;
using Velmora.Content.Textures;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws the 3D picture: every camera into its texture or the window, as finely as the quality level asks.</summary>
internal sealed unsafe class SceneRenderer : IDisplayDevice, IDisposable
{
    private readonly CameraPass pass = new();
    private readonly FramebufferPool buffers = new();
    private readonly List<Camera> onScreen = [];
    private RenderTexture? rough;
    private string scene = "";

    private static Framebuffer Window => Framebuffer.Window(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>What the window shows so far, before it is presented.</summary>
    public static SKImage CaptureWindow() => Capture(Window, flip: true);

    public void Draw()
    {
        FreeUnwanted();
        foreach (var texture in ArtWorkshop.TakeWantedNow())
            GpuTextures.CopyOf(texture);
        foreach (var camera in Camera.Active)
            if (camera.Target is not null)
                Render(camera);
        DrawOnScreenCameras(Window);
        HandBack();
    }

    public void Render(Camera camera)
    {
        if (camera.Target is not { IsReleased: false } target)
            return;
        var texture = GpuTextures.CopyOf(target);
        // A camera that adds to its texture has to draw straight into it.
        var smoothed =
            target.Antialiased && camera.Clear is ClearMode.Sky or ClearMode.SolidColor && Quality.Current.Samples > 1;
        var buffer = smoothed ? buffers.Get(target.Width, target.Height, Quality.Current.Samples) : texture.Framebuffer;
        pass.Draw(camera, buffer, upsideDown: true);
        if (smoothed)
            buffer.CopyTo(texture.Framebuffer);
        texture.RefreshMipmaps();
        HandBack();
    }

    public Texture Letter(string text, bool outlined) => Lettering.Line(text, outlined);

    public void SavePicture(Texture texture, string path)
    {
        using var picture = Capture(GpuTextures.CopyOf(texture).Framebuffer, flip: false);
        HandBack();
        picture.SavePng(path);
    }

    public void SaveScreenshot(string path, int sizeFactor)
    {
        using var enlarged = Framebuffer.Offscreen(Screen.Width * sizeFactor, Screen.Height * sizeFactor, 1);
        DrawOnScreenCameras(enlarged);
        using var picture = Capture(enlarged, flip: true);
        HandBack();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        GpuTextures.Sweep(static _ => true);
        buffers.Dispose();
        pass.Dispose();
    }

    private static SKImage Capture(Framebuffer buffer, bool flip) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(buffer.Width, buffer.Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            buffer.Read(flip)
        );

    /// <summary>Leaves OpenGL as the window library's own drawing expects to find it.</summary>
    private static void HandBack()
    {
        Window.Bind();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        Gl.FrontFace(Gl.Anticlockwise);
    }

    private void DrawOnScreenCameras(Framebuffer destination)
    {
        onScreen.Clear();
        foreach (var camera in Camera.Active)
            if (
                camera.Target is null
                && (camera.Clear is ClearMode.Sky or ClearMode.SolidColor || SeesAnything(camera))
            )
                onScreen.Insert(onScreen.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

        var quality = Quality.Current;
        if (quality is { Samples: 1, RenderScale: 1 } || !onScreen.Exists(SeesAnything))
            DrawCamerasInto(destination);
        // PERF: without a graphics card, sampling each edge pixel four times costs a third of the picture. Up to the
        // default level the edges are softened afterwards instead; lines and netting are smooth by their own shaders.
        else if (Gl.IsSoftware && Quality.Level <= Quality.DefaultLevel)
            DrawAndSmooth(destination);
        else
        {
            var size = Vector2.Max(
                new Vector2(destination.Width, destination.Height) * quality.RenderScale,
                Vector2.One
            );
            // PERF: a picture drawn larger than the window is smoothed as it shrinks. Without a graphics card, sampling
            // its edges four times as well would take a third of the picture's time for little that shows.
            var samples = Gl.IsSoftware && quality.RenderScale > 1 ? 1 : quality.Samples;
            var buffer = buffers.Get((int)size.X, (int)size.Y, samples);
            DrawCamerasInto(buffer);
            Resolve(buffer, destination);
        }
    }

    private void DrawAndSmooth(Framebuffer destination)
    {
        if (
            rough is not { IsReleased: false }
            || (rough.Width, rough.Height) != (destination.Width, destination.Height)
        )
        {
            rough?.Release();
            rough = new RenderTexture(destination.Width, destination.Height);
        }
        DrawCamerasInto(GpuTextures.CopyOf(rough).Framebuffer);
        pass.Smooth(rough, destination);
    }

    private void DrawCamerasInto(Framebuffer buffer)
    {
        if (onScreen is not [{ Clear: ClearMode.Sky or ClearMode.SolidColor }, ..])
        {
            buffer.Bind();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        foreach (var camera in onScreen)
            pass.Draw(camera, buffer, upsideDown: false);
    }

    private static bool SeesAnything(Camera camera)
    {
        foreach (var visual in Visual.Showing)
            if (camera.CullingMask.Contains(visual.Object.Layer))
                return true;
        return false;
    }

    private void Resolve(Framebuffer buffer, Framebuffer destination)
    {
        if (buffer.Samples > 1 && buffer.Width != destination.Width)
        {
            var plain = buffers.Get(buffer.Width, buffer.Height, 1);
            buffer.CopyTo(plain);
            buffer = plain;
        }
        buffer.CopyTo(destination);
    }

    /// <summary>A new scene starts with an empty card, except for what cameras drew and cannot draw again.</summary>
    private void FreeUnwanted()
    {
        if (scene == SceneDirector.CurrentName)
        {
            GpuTextures.Sweep(static texture => texture.IsReleased);
            pass.FreeAbandonedMeshes();
            return;
        }
        scene = SceneDirector.CurrentName;
        GpuTextures.Sweep(static texture => texture is not RenderTexture);
        pass.ForgetMeshes();
        buffers.Dispose();
        ArtWorkshop.ForgetStaleTextures();
        Housekeeping.ReturnMemory();
        ArtWorkshop.PrepareStage();
        ArtWorkshop.Prepare(CameraPass.OwnTextures);
    }
}
