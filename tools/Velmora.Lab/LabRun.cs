using Velmora.Content;
using Velmora.Progression;

namespace Velmora.Lab;

/// <summary>One run of the shipped game in a fresh data folder, which counts the errors that the game logs.</summary>
public sealed class LabRun : IDisposable
{
    private const int LinesShown = 20;

    private readonly HashSet<string> shown = [];
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-lab-");

    public LabRun(int seed, string? scene = null, bool developer = false, Catalog? catalog = null)
    {
        Log.Written += Record;
        Host = new GameHost(
            catalog ?? VelmoraGame.CreateCatalog(),
            new HostOptions(data.FullName, seed, scene, developer)
        );
    }

    /// <summary>The errors of every run in this process.</summary>
    public static int TotalErrors { get; private set; }

    public GameHost Host { get; }
    public int Errors { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        data.Delete(recursive: true);
    }

    private void Record(Severity severity, string line)
    {
        if (line == Shelf.TooFewCoinsError)
            return;
        if (severity == Severity.Error)
            (Errors, TotalErrors) = (Errors + 1, TotalErrors + 1);
        if (shown.Count < LinesShown && shown.Add(line))
            Console.Error.WriteLine($"{severity}: {line}");
    }
}
