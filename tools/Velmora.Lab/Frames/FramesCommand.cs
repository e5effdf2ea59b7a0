/*
 * Measures how long a running match and a free kick take to load and to draw, and reports one line
 * for each timing. The command's action limits the quality levels and hands over to Run, which
 * keeps one window for all timings. TimeMatch and TimeFreeKick load their scene under a LoadWatch,
 * collect a TimedPicture for each step, and pass the differences in the render counters and
 * processor time to Tell. Save then stores the last picture if a folder was given.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Velmora.Content.Scenes;
using Velmora.Content.Textures;
using Velmora.Desktop;
using Velmora.Desktop.Rendering;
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
    /// <summary>
    /// Tell takes its median and percentile from positions worked out from this number, so each
    /// timing must hand it at least this many pictures.
    /// </summary>
    private const int Pictures = 600;
    /// <summary>
    /// The run, the fixture and the striker's hand all take the same seed, so that timings start
    /// from like conditions.
    /// </summary>
    private const int Seed = 1;

    /// <summary>
    /// Set by the command's action before Run and read by Save; null means that no pictures are
    /// saved.
    /// </summary>
    private static string? pictureFolder;

    public static Command Create()
    {
        var highest = new Option<int>("--highest")
        {
            Description = "The highest quality level to time.",
            DefaultValueFactory = _ => Quality.Levels.Count - 1,
        };
        var lowest = new Option<int>("--lowest")
        {
            Description = "The lowest quality level to time; the first one timed pays for the first load.",
        };
        var matchOnly = new Option<bool>("--match-only") { Description = "Leaves out the free kick." };
        var output = new Option<DirectoryInfo?>("--out")
        {
            Description = "Where to save the last picture of each timing, to compare the looks of the quality levels.",
        };
        var command = new Command("frames", "Times the pictures of a match and of a free kick, in a window.")
        {
            lowest,
            highest,
            matchOnly,
            output,
        };
        // Levels outside the table are pulled back to its ends. If the lowest is still above the
        // highest, no match is timed and only the free kick remains.
        command.SetAction(given =>
        {
            pictureFolder = given.GetValue(output)?.FullName;
            Run(
                Math.Max(given.GetValue(lowest), 0),
                Math.Min(given.GetValue(highest), Quality.Levels.Count - 1),
                !given.GetValue(matchOnly)
            );
        });
        return command;
    }

    private static void Run(int lowestLevel, int highestLevel, bool freeKick)
    {
        using var window = GameWindow.Open(1280, 720);
        for (var level = lowestLevel; level <= highestLevel; level++)
            TimeMatch(window, level);
        if (freeKick)
            TimeFreeKick(window);
    }

    /// <summary>
    /// Each level gets a run of its own, with the quality set before the match starts.
    /// </summary>
    private static void TimeMatch(GameWindow window, int level)
    {
        // The watch starts as it is made, so it has to come before the run for the load to include
        // setting that up.
        var loading = new LoadWatch();
        using var run = new LabRun(Seed, MatchStarter.Scene);
        Settings.SetInt(MatchPausePanel.SETTING_QUALITY, level);
        MatchStarter.Start(run.Host, new Fixture(Seed));
        // The step between Picture and Stop draws the first picture, so its cost is told apart
        // from the rest of the load.
        loading.Picture();
        window.Step(run.Host);
        loading.Stop();
        // The line-up before the kick-off is drawn too, as a player sees it, so that the timing starts on a match
        // whose art has already been made.
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>(), () => window.Step(run.Host));

        List<TimedPicture> pictures = [];
        // Both readings are taken after the load and the line-up, so their differences cover only
        // the timed pictures.
        var (counted, working) = (RenderCounters.Now, ProcessorTime());
        // The count before adding is the picture's number, running from 0 to 599.
        while (pictures.Count < Pictures)
            pictures.Add(TimePicture(window, run, pictures.Count));
        Tell("match", loading, pictures, RenderCounters.Now - counted, ProcessorTime() - working);
        Save(window, $"match-quality-{level}");
    }

    /// <summary>Plays the first level that has a wall, kick after kick.</summary>
    private static void TimeFreeKick(GameWindow window)
    {
        using var run = new LabRun(Seed, SceneNames.Menu);
        var level = LevelTable
            .Shipped.Levels.First(row => row is { Mode: LevelSystem.GameMode.freeKick, Wall: true })
            .Number;
        // This first striker plays through the menus to open the map and draws nothing in the
        // window, so nothing of that is timed.
        var career = new Career(new CarelessStriker(new Hand(new Visitor(run.Host), Seed)));
        career.OpenMapAt(level);
        // The free kick is drawn upright, unlike the wide match, so the two timings are of
        // different picture shapes.
        window.Resize(540, 960);
        var loading = new LoadWatch();
        career.Enter(level);
        loading.Picture();
        window.Step(run.Host);
        loading.Stop();

        List<TimedPicture> pictures = [];
        var (counted, working) = (RenderCounters.Now, ProcessorTime());
        // Each step this visitor takes draws and times a picture, including those taken while the
        // striker is in the middle of a kick.
        var user = new Visitor(() => pictures.Add(TimePicture(window, run, pictures.Count)));
        var striker = new CarelessStriker(new Hand(user, Seed));
        while (pictures.Count < Pictures)
        {
            user.Step();
            if (Attempt.BallIsWaiting)
                striker.Kick();
        }
        // A kick can take many steps before the loop looks at the count again, so the list may run
        // past 600 and is cut. The tally and the processor time cover the surplus too, which is
        // why Tell divides them by the tally's own picture count.
        Tell("free-kick", loading, pictures[..Pictures], RenderCounters.Now - counted, ProcessorTime() - working);
        Save(window, "free-kick");
    }

    private static void Save(GameWindow window, string name)
    {
        if (pictureFolder is null)
            return;
        Directory.CreateDirectory(pictureFolder);
        // Runs after Tell has been given its figures, so the capture and the writing of the PNG
        // don't count in them.
        using var picture = window.Capture();
        picture.SavePng(Path.Combine(pictureFolder, name + ".png"));
    }

    /// <summary>
    /// The counters and the collection count are read outside the stopwatch's span, so that reading
    /// them adds nothing to the time. Collections of older generations count here as well, since
    /// they include generation 0.
    /// </summary>
    private static TimedPicture TimePicture(GameWindow window, LabRun run, int number)
    {
        var (counted, collections) = (RenderCounters.Now, GC.CollectionCount(0));
        var started = Stopwatch.GetTimestamp();
        window.Step(run.Host);
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return new TimedPicture(
            number,
            milliseconds,
            RenderCounters.Now - counted,
            GC.CollectionCount(0) - collections
        );
    }

    /// <summary>
    /// Besides the timings: the processor time a picture costs on all threads, which other work on the machine disturbs
    /// far less than the wall clock; the renderer's counts and the share of a picture's time spent in each stage, on average per
    /// picture, and the machine's load, since other work on the machine makes the timings noisy.
    /// </summary>
    private static void Tell(
        string scene,
        LoadWatch loading,
        List<TimedPicture> timed,
        RenderTally tally,
        TimeSpan working
    )
    {
        var milliseconds = timed.Select(picture => picture.Milliseconds).Order().ToList();
        using var process = Process.GetCurrentProcess();
        // In the ascending list of 600, the median is at index 300 and the 99th percentile at 594.
        var (median, p99) = (milliseconds[Pictures / 2], milliseconds[Pictures * 99 / 100]);
        // Keeps the divisions below from dividing by zero when the renderer counted no picture.
        var pictures = Math.Max(tally.Pictures, 1);
        // The peak memory is that of the whole process, so a later level's figure includes what
        // earlier ones reached. Uploaded bytes are divided before the shift: 1,228,800 bytes over
        // 600 pictures are 2048 each, shown as 2. Slowest lists 600 - 594 = 6 pictures, those from
        // the 99th percentile up.
        Report.Line(
            new
            {
                Scene = scene,
                Quality = Quality.Level,
                MedianMs = Math.Round(median, 1),
                P99Ms = Math.Round(p99, 1),
                P99OverMedian = Math.Round(p99 / median, 2),
                LoadSeconds = Math.Round(loading.Elapsed.TotalSeconds, 2),
                Load = loading.Describe(),
                PeakMegabytes = process.PeakWorkingSet64 >> 20,
                ManagedMegabytes = GC.GetGCMemoryInfo().HeapSizeBytes >> 20,
                MachineLoad = MachineLoad(),
                ProcessorMs = Math.Round(working.TotalMilliseconds / pictures, 1),
                GameMs = Math.Round(tally.GameMs / pictures, 2),
                SceneMs = Math.Round(tally.SceneMs / pictures, 2),
                CanvasMs = Math.Round(tally.CanvasMs / pictures, 2),
                PresentMs = Math.Round(tally.PresentMs / pictures, 2),
                DrawCalls = tally.DrawCalls / pictures,
                Vertices = tally.Vertices / pictures,
                ProgramSwitches = tally.ProgramSwitches / pictures,
                TextureBinds = tally.TextureBinds / pictures,
                TargetSwitches = tally.TargetSwitches / pictures,
                Uploads = tally.Uploads / pictures,
                UploadedKilobytes = tally.UploadedBytes / pictures >> 10,
                Slowest = timed
                    .OrderByDescending(picture => picture.Milliseconds)
                    .Take(Pictures - Pictures * 99 / 100)
                    .Select(picture => picture.Describe()),
            }
        );
    }

    /// <summary>One timed picture: its number from the first timed, and what it asked of the game, the driver and the collector.</summary>
    private readonly record struct TimedPicture(int Number, double Milliseconds, RenderTally Tally, int Collections)
    {
        /// <summary>
        /// The tally here belongs to a single picture, so its figures stand undivided, unlike the
        /// averages in Tell.
        /// </summary>
        public object Describe() =>
            new
            {
                Number,
                Ms = Math.Round(Milliseconds, 1),
                GameMs = Math.Round(Tally.GameMs, 1),
                SceneMs = Math.Round(Tally.SceneMs, 1),
                CanvasMs = Math.Round(Tally.CanvasMs, 1),
                PresentMs = Math.Round(Tally.PresentMs, 1),
                Tally.DrawCalls,
                Tally.Uploads,
                UploadedKilobytes = Tally.UploadedBytes >> 10,
                Collections,
            };
    }

    /// <summary>The processor time of every thread of the game, the software renderer's included.</summary>
    private static TimeSpan ProcessorTime()
    {
        // A Process object keeps the figures it has read, so each call takes a new one to get the
        // present time.
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The one-minute load average where the system tells it.</summary>
    private static double? MachineLoad()
    {
        // A line such as "0.52 0.58 0.59 1/467 1234" gives 0.52. The invariant culture is needed
        // because the file writes a decimal point whatever the machine's language. A missing file
        // or an unreadable number gives null.
        const string Path = "/proc/loadavg";
        return
            File.Exists(Path)
            && double.TryParse(File.ReadAllText(Path).Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;
    }
}
