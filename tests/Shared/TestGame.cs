using System.Runtime.CompilerServices;

// The game is one to a process, so its tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Velmora.Tests;

/// <summary>A run of the game without a window, in a data folder of its own. An unexpected logged error fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private const string EmptyScene = "Empty";

    private readonly Catalog catalog;
    private readonly HostOptions options;

    /// <summary>Starts a catalogue's scene; without a catalogue, an empty scene.</summary>
    public TestGame(Catalog? catalog = null, string? scene = null, int seed = 1, bool developer = false)
    {
        this.catalog = catalog ?? new Catalog().AddScene(EmptyScene, () => { }, buildIndex: 0);
        options = new HostOptions(DataDirectory, seed, scene, developer);
        Log.Written += Record;
        Host = new GameHost(this.catalog, options);
    }

    public GameHost Host { get; private set; }
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("velmora-test-").FullName;
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>Filled only while <see cref="Log.Verbose"/> is on.</summary>
    public List<string> Infos { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Plays some real seconds.</summary>
    public void Play(float seconds) => Step(Scalar.RoundToInt(seconds * Clock.FramesPerSecond));

    public void PlayUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var left = withinSeconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                Assert.Fail($"Not within {withinSeconds} s: {awaited}\n{string.Join('\n', Errors.Take(3))}");
            Host.Step();
        }
    }

    /// <summary>Plays until a task is over, and passes its failure on.</summary>
    public void Finish(Task task, float withinSeconds = 10)
    {
        PlayUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Quits and starts again with the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = new GameHost(catalog, options);
    }

    /// <summary>Starts again from what is on the disk at this moment, as after a power cut.</summary>
    public void Kill()
    {
        var files = Directory.GetFiles(DataDirectory).ToDictionary(path => path, File.ReadAllBytes);
        Restart(() =>
        {
            Array.ForEach(Directory.GetFiles(DataDirectory), File.Delete);
            foreach (var (path, contents) in files)
                File.WriteAllBytes(path, contents);
        });
    }

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    public void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error mentions '{text}'.");

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        Log.Verbose = false;
        Directory.Delete(DataDirectory, recursive: true);
        Assert.True(
            Errors.Count == 0,
            $"The game logged {Errors.Count} error(s):\n{string.Join('\n', Errors.Take(3))}"
        );
    }

    private void Record(Severity severity, string line) =>
        (
            severity switch
            {
                Severity.Error => Errors,
                Severity.Warning => Warnings,
                _ => Infos,
            }
        ).Add(line);
}
