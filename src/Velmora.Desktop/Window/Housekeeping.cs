using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Gives memory back between two scenes, where nobody sees the pause.</summary>
internal static unsafe class Housekeeping
{
    /// <summary>Only the GNU C library has it.</summary>
    private static readonly nint TrimHeap = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? address
        : 0;

    /// <summary>A scene's art is large and lives long, so neither the runtime nor the C library would hurry to let it go.</summary>
    public static void ReturnMemory()
    {
        GC.Collect();
        if (TrimHeap != 0)
            ((delegate* unmanaged[Cdecl]<nuint, int>)TrimHeap)(0);
    }
}
