/*
 * Starts the game in the training scene with a save file that cannot be used, and follows that
 * file until the menu scene is opened. Saving is refused at first, so the file keeps its bytes,
 * and works once the map has moved it aside.
 */
using Velmora.Progression;
using static Velmora.Game.Tests.Progression.ShellGame;
using Record = Velmora.Game.Tests.Progression.RuntimeFormatter.Record;

namespace Velmora.Game.Tests.Progression;

/// <summary>A run that opens straight into play, where the level table that converts older files is missing.</summary>
public sealed class SaveFileAwayFromTheMapTests : IDisposable
{
    private readonly ShellGame shell = new(SceneNames.Training);

    public void Dispose() => shell.Dispose();

    [Fact]
    public void AnUnreadableFileIsKeptUntilTheMapSetsItAsideAndThenTheRunsProgressIsSaved()
    {
        var flawed = RuntimeFormatter.Write(new Record { MaxWorld = 5 });
        shell.Restart(() => File.WriteAllBytes(shell.SavePath, flawed));
        shell.Game.ExpectError("save file");
        Progress.StageStars.Add(2);
        // A copy, so that the final comparison does not depend on what later happens to the live
        // list.
        List<int> won = [.. Progress.StageStars];

        Progress.SaveData();
        Assert.Contains(shell.Game.Warnings, warning => warning.StartsWith("Progress is not saved"));
        Assert.Equal(flawed, File.ReadAllBytes(shell.SavePath));

        shell.Open(SceneNames.Menu);
        Progress.SaveData();
        // The number in the name belongs to the first file set aside.
        Assert.Equal(flawed, File.ReadAllBytes(shell.SavePath + ".damaged-1"));
        shell.Restart();
        Assert.Equal(won, Progress.StageStars);
    }
}
