/*
 * Listens to raw mouse events of the whole screen through Xlib and its input extension, and
 * tallies left presses. TryOpen opens a separate connection, agrees a version and asks the root
 * window for two kinds of event, or closes the connection and gives null. From then on events wait
 * in that connection's queue until TakePresses empties it, so each call covers the time since the
 * one before. The instance owns the connection: Dispose closes it, and TakePresses must not be
 * called after.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Devices;

/// <summary>Counts presses of the left button on a connection of its own, without taking them from the window.</summary>
internal sealed unsafe partial class X11PressCounter(nint display) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawMotion = 17;
    private const int LeftButton = 1;

    // Where the fields that matter lie in an event of a 64-bit system, in bytes.
    private const int EventSize = 192;
    private const int KindOffset = 36;
    private const int DataOffset = 48;
    private const int ButtonOffset = 56;

    /// <summary>None when the libraries or the extension are missing.</summary>
    public static X11PressCounter? TryOpen()
    {
        if (!NativeLibrary.TryLoad(XInput, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;
        // The event kinds are bit positions, so bits 15 and 17 are set; both fit in one int, which
        // is why the mask's length is four bytes.
        var (major, minor, wanted) = (2, 2, 1 << RawButtonPress | 1 << RawMotion);
        if (XIQueryVersion(display, &major, &minor) != 0)
        {
            XCloseDisplay(display);
            return null;
        }
        var mask = new EventMask
        {
            Device = AllMasterDevices,
            Length = sizeof(int),
            Bits = &wanted,
        };
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return new X11PressCounter(display);
    }

    /// <summary>The presses since the last call, and whether one of them came before the mouse had moved.</summary>
    public (int Count, bool BeforeMoving) TakePresses()
    {
        var (presses, hasMoved, beforeMoving) = (0, false, false);
        var report = stackalloc byte[EventSize];
        // XNextEvent blocks on an empty queue, so it is called only while XPending reports
        // something waiting.
        while (XPending(display) > 0)
        {
            XNextEvent(display, report);
            if (XGetEventData(display, report) == 0)
                continue;
            // Only two kinds were asked for, so what is not motion is a button press. Press,
            // motion, press gives (2, true); motion, press gives (1, false).
            if (*(int*)(report + KindOffset) == RawMotion)
                hasMoved = true;
            else if (*(int*)(*(byte**)(report + DataOffset) + ButtonOffset) == LeftButton)
                (presses, beforeMoving) = (presses + 1, beforeMoving || !hasMoved);
            // Data fetched by XGetEventData belongs to the caller and would leak if not freed.
            XFreeEventData(display, report);
        }
        return (presses, beforeMoving);
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial void XNextEvent(nint display, byte* report);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, byte* report);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, byte* report);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    /// <summary>
    /// Handed to the library as it lies in memory, so the fields must keep their order and types.
    /// </summary>
    private struct EventMask
    {
        public int Device;
        public int Length;
        public int* Bits;
    }
}
