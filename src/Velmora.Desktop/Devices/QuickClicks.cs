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
    private readonly PressLedger ledger = new();
    private uint? macCount;
    private bool sawPressBefore;
    private (int Count, bool BeforeMoving) x11Presses;

    /// <summary>Whether a press came before the mouse moved, where the system tells. Call first in each picture.</summary>
    public bool PressCameFirst()
    {
        var unseenSoFar = x11Presses.BeforeMoving && !sawPressBefore;
        x11Presses = x11?.TakePresses() ?? default;
        return x11Presses.BeforeMoving || unseenSoFar;
    }

    /// <summary>How many presses were missed, and where. Call once a picture.</summary>
    public (int Count, Vector2 Place) FindMissed(bool sawPress, Vector2 pointer)
    {
        sawPressBefore = sawPress;
        return ledger.Settle(SystemPresses(), sawPress, Raylib.IsCursorOnScreen() ? pointer : null);
    }

    public void Dispose() => x11?.Dispose();

    [LibraryImport("user32")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics")]
    private static partial uint CGEventSourceCounterForEventType(int state, int eventType);

    private int SystemPresses()
    {
        if (OperatingSystem.IsWindows())
            return GetAsyncKeyState(WindowsLeftButton) & 1;
        if (!OperatingSystem.IsMacOS())
            return x11Presses.Count;
        var before = macCount;
        macCount = CGEventSourceCounterForEventType(MacCombinedState, MacLeftButtonDown);
        return (int)(macCount - before ?? 0);
    }
}
