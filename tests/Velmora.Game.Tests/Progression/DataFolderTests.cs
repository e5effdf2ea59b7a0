/*
 * Damages, deletes or blocks the files in the data folder and checks what the user still has
 * afterwards. Coins and progress are kept in separate files, so the loss of one must leave the
 * other whole. Each test starts at the splash screen with the terms just accepted, and moves on by
 * waiting for the menu.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Levels;
using Velmora.Platform.Storage;
using Velmora.Progression;
using static Velmora.Game.Tests.Progression.ShellGame;

namespace Velmora.Game.Tests.Progression;

/// <summary>What is left to the user when the disk lets the game down.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly ShellGame shell = new(SceneNames.Splash);

    public DataFolderTests() => shell.User.Click("Accept");

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Null deletes the file; a text replaces its content, here with a record cut off midway or
    /// with nothing.
    /// </summary>
    [Theory]
    [InlineData(Settings.FileName, null)]
    [InlineData(Settings.FileName, """{"All_Coins": {"fl""")]
    [InlineData(DataSaver.FileName, null)]
    [InlineData(DataSaver.FileName, "")]
    public void LosingOneFileCostsNothingThatTheOtherHolds(string file, string? remains)
    {
        shell.WaitForScene(SceneNames.Menu);
        Career.OpenWayTo(level: 3);
        Coins.Balance = 120;
        var path = Path.Combine(shell.Game.DataDirectory, file);
        shell.Restart(remains is null ? () => File.Delete(path) : () => File.WriteAllText(path, remains));
        // The acceptance is lost along with the settings, so the splash screen asks again.
        if (file == Settings.FileName)
            shell.User.Click("Accept");
        shell.WaitForScene(SceneNames.Menu);
        // The complaint about a damaged save is expected here and must not count as an error of
        // the test.
        shell.Game.Errors.RemoveAll(error => error.Contains("save file"));

        // Without the settings, three levels of stars remain and the coins are 0; without the
        // save, the 120 coins remain and progress is back at one level.
        Assert.Equal(file == Settings.FileName ? (3, 0) : (1, 120), (Progress.StageStars.Count, (int)Coins.Balance));
    }

    [Fact]
    public void AGiftStillInTheAirSurvivesAKill()
    {
        Array.ForEach(["Gift", "Collect"], shell.User.Click);
        // Killed right after "Collect", so the coins must be stored before they have finished
        // flying.
        shell.Game.Kill();
        shell.WaitForScene(SceneNames.Menu);
        Assert.Equal(PriceList.Shipped.WelcomeGift, Coins.Balance);
    }

    [Fact]
    public void WithNowhereToSaveTheUserIsWarnedAndStillGetsFromLevelToLevel()
    {
        var folder = shell.Game.DataDirectory;
        Directory.Delete(folder, recursive: true);
        // A plain file under the folder's name makes saving impossible for both files.
        File.WriteAllText(folder, "A file is in the folder's place.");
        shell.WaitForScene(SceneNames.Menu);
        var career = new Career(new SkilledStriker(new Hand(shell.User, 1)));
        career.OpenMapAt(1);
        career.Play(1, mostTries: 1);
        // Level 2 opens although the win in level 1 could not be written, so progress has to be
        // held in memory too.
        career.Enter(2);
        // Puts a real folder back before the shell is disposed of.
        File.Delete(folder);
        Directory.CreateDirectory(folder);

        Assert.Contains(shell.Game.Warnings, warning => warning.Contains(Settings.FileName));
        Assert.Contains(shell.Game.Warnings, warning => warning.Contains(DataSaver.FileName));
    }
}
