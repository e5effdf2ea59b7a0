using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Asks a Mesa driver to take the game's drawing calls on a thread of its own.</summary>
internal static unsafe class DriverThread
{
    /// <summary>
    /// Call before the window opens. PERF: without a graphics card the driver shapes every corner on the thread that
    /// calls it; on its own thread that work runs beside the game's next frame and the drawing list's own work. A
    /// player's own choice of the setting stands. The runtime keeps a copy of the environment of its own, so the C
    /// library's is set, where the driver reads it.
    /// </summary>
    public static void Ask()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var address))
            return;
        var set = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)address;
        fixed (byte* name = "mesa_glthread\0"u8)
        fixed (byte* value = "true\0"u8)
            set(name, value, 0);
    }
}
