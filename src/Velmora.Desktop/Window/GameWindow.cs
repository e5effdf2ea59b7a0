using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Velmora.Content;
using Velmora.Content.Textures;
using Velmora.Desktop.Canvas;
using Velmora.Desktop.Devices;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop;

/// <summary>The game's window. Open it before the game starts, and close it after the game has ended.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const int SmallestSide = 240;
    private const int BackgroundNapMilliseconds = 50;

    private readonly InputReader input = new();
    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;

    private GameWindow((int Width, int Height)? size)
    {
        chosenSize = size;
        Housekeeping.TuneNativeHeap();
        // The first file that any game reads compiles most of the reader: that overlaps the opening of the window.
        ContentFile.ReadAhead<ActionDocument>(GameInput.ActionsFile);
        ContentFile.BeginReadingAhead();
        WindowLog.Listen();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (size is null ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size?.Width ?? Screen.Width, size?.Height ?? Screen.Height, VelmoraGame.Title);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(AppIcon.Texture);
        Display.Device = scene = new SceneRenderer();
        ArtWorkshop.Prepare(CameraPass.OwnTextures);
        canvas = new CanvasRenderer();
    }

    /// <summary>A player's window, which fits itself to the monitor.</summary>
    public static GameWindow Open() => new(null);

    /// <summary>A window of a set size that never waits for the monitor. It turns on its side with the game's orientation.</summary>
    public static GameWindow Open(int width, int height) => new((width, height));

    /// <summary>Runs the game in real time until it quits or the window is closed.</summary>
    public void Play(GameHost host)
    {
        using var speaker = new Speaker();
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!App.QuitRequested && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            App.InBackground = Raylib.IsWindowMinimized();
            if (App.InBackground)
                Nap();
            else if (frames > 0)
                Step(host, frames);
            else
                Thread.Sleep(1);
        }
    }

    /// <summary>Runs some game frames and shows the last.</summary>
    public void Step(GameHost host, int frames = 1)
    {
        FollowOrientation();
        var started = Stopwatch.GetTimestamp();
        var drawing = RenderCounters.Now;
        for (var left = frames; left > 0; left--)
        {
            input.Report(left);
            host.Step(left == 1 ? Present : null);
        }
        drawing = RenderCounters.Now - drawing;
        RenderCounters.Game(started + Ticks(drawing.SceneMs + drawing.CanvasMs + drawing.PresentMs));
    }

    private static long Ticks(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);

    /// <summary>A picture of the game as it stands, screens and all.</summary>
    public SKImage Capture()
    {
        FollowOrientation();
        Draw();
        return SceneRenderer.CaptureWindow();
    }

    public void Dispose()
    {
        Display.Device = null;
        ArtWorkshop.Finish();
        canvas.Dispose();
        input.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    private static void Nap()
    {
        Thread.Sleep(BackgroundNapMilliseconds);
        Raylib.PollInputEvents();
    }

    private static unsafe void SetIcon(Texture icon)
    {
        // A Mac takes a program's icon from its bundle.
        if (OperatingSystem.IsMacOS())
            return;
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    private void Present()
    {
        Log.Guard(this, static window => window.Draw());
        var presenting = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        RenderCounters.Present(presenting);
        RenderCounters.Picture();
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        var started = Stopwatch.GetTimestamp();
        scene.Draw();
        RenderCounters.Scene(started);
        started = Stopwatch.GetTimestamp();
        canvas.Draw();
        Rlgl.DrawRenderBatchActive();
        RenderCounters.Canvas(started);
    }
}
