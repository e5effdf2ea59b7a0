using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Gives memory back between two scenes, where nobody sees the pause.</summary>
internal static unsafe class Housekeeping
{
    // The GNU C library's names for its allocator's settings.
    private const int MmapThresholdSetting = -3;
    private const int ArenaCountSetting = -8;

    /// <summary>
    /// Blocks this large or larger are mapped on their own and go back to the system when freed. The library would
    /// otherwise raise its threshold after the first large block freed, up to 32 MB, and keep the software renderer's
    /// pictures and buffers of a scene left behind in its heap.
    /// </summary>
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>The software renderer draws on one thread a core; an allocator's heap for each of them is mostly empty.</summary>
    private const int Arenas = 2;

    /// <summary>Only the GNU C library has them.</summary>
    private static readonly nint TrimHeap = Export("malloc_trim");

    private static readonly nint SetOption = Export("mallopt");

    /// <summary>Call before the window opens, so that the renderer's threads find the allocator set.</summary>
    public static void TuneNativeHeap()
    {
        if (SetOption == 0)
            return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)SetOption;
        set(MmapThresholdSetting, OwnMappingBytes);
        set(ArenaCountSetting, Arenas);
    }

    /// <summary>A scene's art is large and lives long, so neither the runtime nor the C library would hurry to let it go.</summary>
    public static void ReturnMemory()
    {
        GC.Collect();
        if (TrimHeap != 0)
            ((delegate* unmanaged[Cdecl]<nuint, int>)TrimHeap)(0);
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
