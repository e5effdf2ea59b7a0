/*
 * Checks that a group of files is replaced as a whole, both while SaveTogether runs and when a run
 * ends halfway through. Each test first writes "old" to two files, then compares what is on the
 * disk. Counting the files in the data folder shows that no helper file is left behind.
 */
using Velmora.Platform.Storage;

namespace Velmora.Platform.Tests.Storage;

public sealed class SaveTogetherTests
{
    private static readonly string[] Files = ["stars", "coins"];

    [Fact]
    public void NoFileChangesUntilAllAreWritten()
    {
        using var game = new TestGame();
        Array.ForEach(Files, file => DataFolder.TryReplace(file, "old"u8));
        DataFolder.SaveTogether(() =>
        {
            Array.ForEach(Files, file => DataFolder.TryReplace(file, "new"u8));
            // Inside the action the replacements are held back, so the disk still shows the old
            // contents of both files.
            Assert.Equal(["old", "old"], Contents());
        });
        Assert.Equal(["new", "new"], Contents());
        Assert.Equal(2, Directory.GetFiles(game.DataDirectory).Length);
    }

    /// <summary>
    /// Without "commit", the ".next" files are dropped and the old contents stand. With it, the
    /// remaining ones are moved into place. In the last case "stars" had already been moved, so
    /// only "coins" is left to finish.
    /// </summary>
    [Theory]
    [InlineData("old", "stars.next")]
    [InlineData("old", "stars.next", "coins.next")]
    [InlineData("new", "stars.next", "coins.next", "commit")]
    [InlineData("new", "stars", "coins.next", "commit")]
    public void WhereverTheLastRunDiedAllFilesAreOldOrAllAreNew(string expected, params string[] writtenBeforeDeath)
    {
        using var game = new TestGame();
        Array.ForEach(Files, file => DataFolder.TryReplace(file, "old"u8));
        // The lambda runs between the two runs, so the next start finds the folder as an
        // interrupted save would leave it.
        game.Restart(() =>
            Array.ForEach(writtenBeforeDeath, file => File.WriteAllText(Path.Combine(game.DataDirectory, file), "new"))
        );

        Assert.Equal([expected, expected], Contents());
        Assert.Equal(2, Directory.GetFiles(game.DataDirectory).Length);
    }

    /// <summary>
    /// Reads the disk anew each time it is enumerated, so no earlier result can hide a change.
    /// </summary>
    private static IEnumerable<string> Contents() => Files.Select(file => File.ReadAllText(DataFolder.PathOf(file)));
}
