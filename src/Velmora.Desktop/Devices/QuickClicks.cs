using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>
/// Finds clicks that began and ended between two pictures, as a tap on a touchpad does. The window library only knows
/// where a button is now, so the system's own count of presses is compared with those that the window saw.
/// </summary>
internal sealed partial class QuickClicks : IDisposable
{
    private const int WindowsLeftButton = 1;
    private const int MacCombinedState = 0;
    private const int MacLeftButtonDown = 1;

    private readonly X11PressCounter? x11 = OperatingSystem.IsLinux() ? X11PressCounter.TryOpen() : null;
    private uint? macCount;
    private Vector2? suspected;
    private bool sawPressBefore;

    /// <summary>Where a click was missed, if one was. Call once a picture.</summary>
    /// <remarks>The system and the window may learn of one press a picture apart, so the verdict waits that long.</remarks>
    public Vector2? FindMissed(bool sawPress, Vector2 pointer)
    {
        var missed = sawPress ? null : suspected;
        suspected = SystemSawPress() && Raylib.IsCursorOnScreen() && !sawPress && !sawPressBefore ? pointer : null;
        sawPressBefore = sawPress;
        return missed;
    }

    public void Dispose() => x11?.Dispose();

    [LibraryImport("user32")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int state, int eventType);

    private bool SystemSawPress()
    {
        if (OperatingSystem.IsWindows())
            return (GetAsyncKeyState(WindowsLeftButton) & 1) != 0;
        if (!OperatingSystem.IsMacOS())
            return x11?.TakePresses() > 0;
        var before = macCount;
        macCount = CGEventSourceCounterForEventType(MacCombinedState, MacLeftButtonDown);
        return macCount > before;
    }
}
