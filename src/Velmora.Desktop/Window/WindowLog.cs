using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>Passes on what the window library has to say, and ends the program when it cannot open a window.</summary>
internal static unsafe class WindowLog
{
    private const int NoWindowExitCode = 1;

    /// <summary>The error numbers for no OpenGL and for too old a one, and the ways a driver refuses to start it.</summary>
    private static readonly string[] OpenGlFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Failed to create context",
        "Failed to find a suitable",
        "Failed to initialize Window",
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        // The library goes on after these two and crashes, so this is the last chance to explain.
        if (line.Contains("Failed to initialize GLFW"))
            GiveUp("Velmora Football needs a display, and none could be opened.");
        else if (OpenGlFailures.Any(line.Contains))
            GiveUp("Velmora Football needs OpenGL 3.3, which this display does not offer.");
        else if (line.StartsWith("SHADER", StringComparison.Ordinal))
            Log.Warning(line);
        else
            Log.Info(line);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(NoWindowExitCode);
    }
}
