using Raylib_cs;

namespace Velmora.Desktop;

public sealed partial class GameWindow
{
    /// <summary>How long to wait for the desktop to grant a new size, which it may never do.</summary>
    private const int ResizeWaitMilliseconds = 200;

    private (int Width, int Height)? chosenSize;
    private Orientation? shapedFor;

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Gives the window exactly this size, until the game's orientation next changes.</summary>
    public void Resize(int width, int height)
    {
        (chosenSize, shapedFor) = ((width, height), Screen.Orientation);
        Reshape(width, height);
        FollowOrientation();
    }

    private static void Reshape(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var spare = new Vector2(Raylib.GetMonitorWidth(monitor) - width, Raylib.GetMonitorHeight(monitor) - height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(spare / 2, Vector2.Zero);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        for (var waited = 0; waited < ResizeWaitMilliseconds && !HasSize(); waited++)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
        // The driver only lets go of a picture of the old size once it has been shown.
        Raylib.SwapScreenBuffer();

        bool HasSize() => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == (width, height);
    }

    /// <summary>The game always learns the window's true size, so the picture fits whatever shape it ends up with.</summary>
    private void FollowOrientation()
    {
        if (shapedFor != Screen.Orientation && !Raylib.IsWindowMaximized())
        {
            var (width, height) = SizeFor(Screen.Orientation);
            Reshape(width, height);
        }
        shapedFor = Screen.Orientation;
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private (int Width, int Height) SizeFor(Orientation orientation)
    {
        if (chosenSize is var (width, height))
            return (orientation == Orientation.Landscape) == width > height ? (width, height) : (height, width);
        var monitor = Raylib.GetCurrentMonitor();
        return WindowShape.For(orientation, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }
}
