/*
 * Checks that settings survive a restart, are written sparingly, and cope with damaged files and
 * failed writes. The tests change values through Settings, let the game play or restart, and look
 * at the file itself beside the values in memory. Warnings are counted to show that trouble is
 * told once.
 */
using Velmora.Platform.Storage;

namespace Velmora.Platform.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    private string FilePath => Path.Combine(game.DataDirectory, Settings.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndKeepTheirKind()
    {
        Settings.SetInt("level", 7);
        Settings.SetFloat("coins", 250.5f);
        Settings.SetString("mode", "Street");
        game.Restart();
        Assert.Equal(
            (7, 250.5f, "Street"),
            (Settings.GetInt("level"), Settings.GetFloat("coins"), Settings.GetString("mode"))
        );
        // "coins" was stored as a float, so asking for an int yields the fallback and not a
        // rounded 250.
        Assert.Equal(-1, Settings.GetInt("coins", -1));

        Settings.DeleteAll();
        game.Restart();
        Assert.False(Settings.Has("level"));
    }

    [Fact]
    public void AValueThatChangesEveryFrameIsWrittenOnceASecond()
    {
        HashSet<string> versions = [];
        // At 60 frames a second, 150 frames last 2.5 seconds. The value differs in each frame, so
        // each write leaves a different text: one in the first frame, then one after each full
        // second, 3 in all. The first step must already write, or reading the file would throw.
        for (var frame = 0; frame < 150; frame++)
        {
            Settings.SetInt("frame", frame);
            game.Step();
            versions.Add(File.ReadAllText(FilePath));
        }
        Assert.Equal(3, versions.Count);
    }

    /// <summary>
    /// The cases are an empty file, valid JSON that holds nothing, JSON cut short, and JSON of the
    /// wrong shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "level": { "int": 7 """)]
    [InlineData("""{ "level": [7] }""")]
    public void ADamagedFileIsSetAsideAndTheGameStarts(string damaged)
    {
        game.Restart(() => File.WriteAllText(FilePath, damaged));
        Settings.SetInt("level", 1);
        // This second start reads the file newly written with level 1, so it must add no warning
        // to the first one.
        game.Restart();

        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(1, Settings.GetInt("level"));
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void AFailedWriteWarnsLeavesTheOldFileAndIsTriedAgain()
    {
        Settings.SetInt("level", 1);
        Settings.Save();
        var before = File.ReadAllText(FilePath);
        // A directory under the name of the temporary file makes the write fail, while the
        // settings file itself stays readable.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Settings.SetInt("level", 2);
        game.Play(5);
        // The new value holds in memory although the disk still has the old text.
        Assert.Equal((before, 2), (File.ReadAllText(FilePath), Settings.GetInt("level")));
        Assert.Single(game.Warnings);

        obstacle.Delete();
        // The next attempt may come some time after the obstacle is gone, hence the generous
        // limit.
        game.PlayUntil(() => File.ReadAllText(FilePath) != before, withinSeconds: 40);
    }
}
