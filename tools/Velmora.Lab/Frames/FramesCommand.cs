using System.CommandLine;
using System.Diagnostics;
using Velmora.Desktop;
using Velmora.Lab.Match;
using Velmora.MatchEngine.Events;
using Velmora.Platform.Storage;

namespace Velmora.Lab.Frames;

/// <summary>Times the pictures of a running match at each quality level, and of a free kick.</summary>
public static class FramesCommand
{
    private const int Pictures = 600;
    private const int Seed = 1;

    public static Command Create()
    {
        var command = new Command("frames", "Times the pictures of a match and of a free kick, in a window.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var window = GameWindow.Open(1280, 720);
        for (var level = 0; level < Quality.Levels.Count; level++)
            TimeMatch(window, level);
    }

    private static void TimeMatch(GameWindow window, int level)
    {
        var loading = Stopwatch.StartNew();
        using var run = new LabRun(Seed, MatchStarter.Scene);
        Settings.SetInt(Velmora.UI.MatchPausePanel.SETTING_QUALITY, level);
        MatchStarter.Start(run.Host, new Fixture(Seed));
        window.Step(run.Host);
        loading.Stop();
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>());
        Measure("match", loading.Elapsed, () => window.Step(run.Host));
    }

    private static void Measure(string scene, TimeSpan loading, Action picture)
    {
        var milliseconds = new double[Pictures];
        for (var i = 0; i < Pictures; i++)
        {
            var started = Stopwatch.GetTimestamp();
            picture();
            milliseconds[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        Array.Sort(milliseconds);
        using var process = Process.GetCurrentProcess();
        Report.Line(
            new
            {
                Scene = scene,
                Quality = Quality.Level,
                MedianMs = Math.Round(milliseconds[Pictures / 2], 1),
                P99Ms = Math.Round(milliseconds[Pictures * 99 / 100], 1),
                LoadSeconds = Math.Round(loading.TotalSeconds, 1),
                PeakMegabytes = process.PeakWorkingSet64 >> 20,
            }
        );
    }
}
