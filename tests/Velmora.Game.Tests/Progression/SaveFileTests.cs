/*
 * Checks that progress survives being saved, loaded, converted and interrupted. Files from other
 * builds are written by RuntimeFormatter and placed by RestartWith, and the game's reading is then
 * checked through Progress and its writing through the bytes on disk. A save goes to a draft
 * beside the real file and then replaces it, so several tests disturb that draft to stop a save
 * halfway.
 */
using Velmora.Progression;
using static Velmora.Game.Tests.Progression.ShellGame;
using OlderRecord = Velmora.Game.Tests.Progression.RuntimeFormatter.OlderRecord;
using Record = Velmora.Game.Tests.Progression.RuntimeFormatter.Record;

namespace Velmora.Game.Tests.Progression;

public sealed class SaveFileTests : IDisposable
{
    private readonly ShellGame shell = new();

    /// <summary>
    /// Creating a directory at this path makes the draft impossible to write, which is how the
    /// tests let a save fail.
    /// </summary>
    private string Draft => shell.SavePath + ".tmp";

    public void Dispose() => shell.Dispose();

    [Fact]
    public void AFirstRunStartsQuietlyWithTheFirstItemsEquipped()
    {
        Assert.Empty(shell.Game.Warnings);
        Assert.Equal([3], Progress.StageStars);
        Assert.All(Progress.equipments, slot => Assert.Equal([3, 0, 0, 0, 0, 0, 0, 0], slot));
    }

    [Fact]
    public void AnotherBuildsFileIsLoadedAndWrittenBackUnchanged()
    {
        // The 99 is wrong on purpose. The file written back must hold 4 again, so MaxLevel is
        // worked out on saving and not carried over.
        shell.RestartWith(new Record { MaxLevel = 99 });
        // The stage's stars are 3, 2, 1, 3, and without entry 0 that leaves three levels with 6
        // stars.
        Assert.Equal((3, 6, 2), (Progress.completedLevels, Progress.allStars, Progress.StageTrophies));
        Assert.Equal(0, AudioMixer.ListenerVolume);
        Assert.Equal("""["3","2","1","3"]""", Progress.GetLevelProgressData(0));
        Assert.Equal("""[["3","2","0"],[]]""", Progress.GetEquipmentData());

        Progress.SaveData();
        Assert.Equivalent(new Record(), RuntimeFormatter.Read(File.ReadAllBytes(shell.SavePath)), strict: true);
    }

    [Fact]
    public void AFileThatCannotBeUsedGivesNothingAndIsKeptAside()
    {
        // This differs from a good record in MaxWorld alone, and that is enough for nothing in it
        // to be used.
        var flawed = new Record { MaxWorld = 5 };
        shell.RestartWith(flawed);
        shell.Game.ExpectError("save file");
        Assert.Equal([3], Progress.StageStars);
        Assert.Equal((0, 1), (Progress.skillLevel, Progress.currMission));

        Progress.SaveData();
        Assert.Equal(RuntimeFormatter.Write(flawed), File.ReadAllBytes(shell.SavePath + ".damaged-1"));
    }

    [Fact]
    public void BestScoresOfAnOlderFileBecomeStarsOnDisk()
    {
        var (older, rows) = (new OlderRecord(), Map.levelData);
        // Each score sits on or just below a threshold. Level 3 misses its first star by a point
        // and adds no entry, so the single star of level 4 moves up to index 3. The nine 3s after
        // it come even without any scores: the next test counts 10 entries from a blank record.
        older.BestPerLevel[1] = rows[1].star3Req;
        older.BestPerLevel[2] = rows[2].star2Req;
        older.BestPerLevel[3] = rows[3].star1Req - 1;
        older.BestPerLevel[4] = rows[4].star2Req - 1;
        shell.RestartWith(older);
        shell.Game.ExpectError("holds no");
        Assert.Equal(
            (11, 7, 3, true),
            (Progress.poleHits, Progress.currMissionCounter, Progress.currMission, Progress.SoundOff)
        );

        // The second start reads the converted file, which proves that the stars reached the disk.
        shell.Restart();
        Assert.Equal([3, 3, 2, 1, .. Enumerable.Repeat(3, 9)], Progress.StageStars);
    }

    [Fact]
    public void AnOlderFileStaysUntilItsProgressHasBeenWritten()
    {
        Directory.CreateDirectory(Draft);
        shell.RestartWith(new OlderRecord());
        shell.Game.ExpectError("holds no");
        // The conversion has worked in memory, yet the older file must stay because its
        // replacement could not be written.
        Assert.Equal(10, Progress.StageStars.Count);
        Assert.Equal(RuntimeFormatter.Write(new OlderRecord()), File.ReadAllBytes(shell.SavePath));
    }

    [Fact]
    public void ASaveThatCannotStartLeavesTheOldProgressAndPlayGoesOn()
    {
        shell.WithStars(2);
        Directory.CreateDirectory(Draft);
        Progress.StageStars.Add(3);
        Progress.SaveData();
        Assert.Contains(shell.Game.Warnings, warning => warning.Contains(DataSaver.FileName));

        shell.Restart();
        Assert.Equal([3, 2], Progress.StageStars);
    }

    /// <summary>
    /// A share of 1 is a complete draft that never took the file's place, and it is ignored like an
    /// empty or half written one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1)]
    public void ASaveCutShortBeforeItReplacedTheFileLeavesTheOldProgress(double shareWritten)
    {
        var newer = RuntimeFormatter.Write(new Record());
        shell.WithStars(2).Restart(() => File.WriteAllBytes(Draft, newer[..(int)(newer.Length * shareWritten)]));
        Assert.Equal([3, 2], Progress.StageStars);

        // Saving once more shows that a leftover draft does not block later saves.
        shell.WithStars(1);
        Assert.Equal([3, 2, 1], Progress.StageStars);
    }

    [Fact]
    public void ComingBackToTheMenuKeepsTheFirstHoldersAndWhatTheyHold()
    {
        var first = Progress;
        // This is not saved, so it can only still be 4 afterwards if the same object lives on
        // through the scene change.
        first.poleHits = 4;
        shell.Open(SceneNames.Menu);
        Assert.Same(first, The<DataSaver>());
        Assert.Equal(4, Progress.poleHits);
        Assert.Single(Stage.FindAll<LevelData>());
        Assert.Single(Stage.FindAll<GameManager>());
    }
}
