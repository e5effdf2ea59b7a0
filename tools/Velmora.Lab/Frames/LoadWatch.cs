using System.Diagnostics;
using System.Runtime;

namespace Velmora.Lab.Frames;

/// <summary>
/// Times a load: in all, in its first picture, in the compiling of code (on any thread, and on the game's own) and in
/// the collecting of garbage.
/// </summary>
internal sealed class LoadWatch
{
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly TimeSpan compiling = JitInfo.GetCompilationTime();
    private readonly TimeSpan compilingHere = JitInfo.GetCompilationTime(currentThread: true);
    private readonly TimeSpan collecting = GC.GetTotalPauseDuration();
    private long picturing;
    private long stopped;
    private TimeSpan compiled;
    private TimeSpan compiledHere;
    private TimeSpan collected;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(started, stopped);

    /// <summary>Call as the first picture is about to be drawn.</summary>
    public void Picture() => picturing = Stopwatch.GetTimestamp();

    public void Stop()
    {
        stopped = Stopwatch.GetTimestamp();
        compiledHere = JitInfo.GetCompilationTime(currentThread: true) - compilingHere;
        (compiled, collected) = (JitInfo.GetCompilationTime() - compiling, GC.GetTotalPauseDuration() - collecting);
    }

    public object Describe() =>
        new
        {
            FirstPictureMs = Math.Round(Stopwatch.GetElapsedTime(picturing, stopped).TotalMilliseconds),
            CompilingMs = Math.Round(compiled.TotalMilliseconds),
            CompilingOnTheGamesThreadMs = Math.Round(compiledHere.TotalMilliseconds),
            CollectingMs = Math.Round(collected.TotalMilliseconds),
        };
}
