using System.CommandLine;
using System.Diagnostics;
using Velmora.Content.Scenes;
using Velmora.Desktop;
using Velmora.Lab.Levels;
using Velmora.Lab.Match;
using Velmora.Lab.Tour;
using Velmora.MatchEngine.Events;
using Velmora.Platform.Storage;
using Velmora.Progression;
using Velmora.UI;

namespace Velmora.Lab.Frames;

/// <summary>Times the pictures of a running match at each quality level, and of a free kick.</summary>
public static class FramesCommand
{
    private const int Pictures = 600;
    private const int Seed = 1;

    public static Command Create()
    {
        var highest = new Option<int>("--highest")
        {
            Description = "The highest quality level to time.",
            DefaultValueFactory = _ => Quality.Levels.Count - 1,
        };
        var command = new Command("frames", "Times the pictures of a match and of a free kick, in a window.")
        {
            highest,
        };
        command.SetAction(given => Run(Math.Min(given.GetValue(highest), Quality.Levels.Count - 1)));
        return command;
    }

    private static void Run(int highestLevel)
    {
        using var window = GameWindow.Open(1280, 720);
        for (var level = 0; level <= highestLevel; level++)
            TimeMatch(window, level);
        TimeFreeKick(window);
    }

    private static void TimeMatch(GameWindow window, int level)
    {
        var loading = Stopwatch.StartNew();
        using var run = new LabRun(Seed, MatchStarter.Scene);
        Settings.SetInt(MatchPausePanel.SETTING_QUALITY, level);
        MatchStarter.Start(run.Host, new Fixture(Seed));
        window.Step(run.Host);
        loading.Stop();
        // The line-up before the kick-off is drawn too, as a player sees it, so that the timing starts on a match
        // whose art has already been made.
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>(), () => window.Step(run.Host));

        List<double> milliseconds = [];
        while (milliseconds.Count < Pictures)
            milliseconds.Add(TimePicture(window, run));
        Tell("match", loading.Elapsed, milliseconds);
    }

    /// <summary>Plays the first level that has a wall, kick after kick.</summary>
    private static void TimeFreeKick(GameWindow window)
    {
        using var run = new LabRun(Seed, SceneNames.Menu);
        var level = LevelTable
            .Shipped.Levels.First(row => row is { Mode: LevelSystem.GameMode.freeKick, Wall: true })
            .Number;
        var career = new Career(new CarelessStriker(new Hand(new Visitor(run.Host), Seed)));
        career.OpenMapAt(level);
        window.Resize(540, 960);
        var loading = Stopwatch.StartNew();
        career.Enter(level);
        window.Step(run.Host);
        loading.Stop();

        List<double> milliseconds = [];
        var user = new Visitor(() => milliseconds.Add(TimePicture(window, run)));
        var striker = new CarelessStriker(new Hand(user, Seed));
        while (milliseconds.Count < Pictures)
        {
            user.Step();
            if (Attempt.BallIsWaiting)
                striker.Kick();
        }
        Tell("free-kick", loading.Elapsed, milliseconds[..Pictures]);
    }

    private static double TimePicture(GameWindow window, LabRun run)
    {
        var started = Stopwatch.GetTimestamp();
        window.Step(run.Host);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static void Tell(string scene, TimeSpan loading, List<double> milliseconds)
    {
        milliseconds.Sort();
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
