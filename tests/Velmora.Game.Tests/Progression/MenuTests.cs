/*
 * Tests the screens around play: the first run with its consent, the way back by Escape, the locks
 * on buttons, the sound switch, and the coins paid by gifts and menu coins. Each test starts its
 * own ShellGame, acts through User and reads the outcome from static state such as Settings and
 * Coins. Restart shows what was stored, and its callback can place files for the next start to
 * read.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Tour;
using Velmora.Platform.Storage;
using Velmora.Progression;

namespace Velmora.Game.Tests.Progression;

public sealed class MenuTests
{
    [Fact]
    public void OnlyAFirstRunClearsTheSettingsAndAsksForConsent()
    {
        using var shell = new ShellGame(SceneNames.Splash);
        // The planted file holds nothing but a stale key, so the next start still counts as a
        // first run and must drop that key.
        shell.Restart(() =>
            File.WriteAllText(Path.Combine(shell.Game.DataDirectory, Settings.FileName), """{"Stale":{"int":1}}""")
        );
        Assert.False(Settings.Has("Stale"));
        shell.WaitForScene(SceneNames.Consent);
        Assert.InRange(Clock.RealTime, 9, 11.2f);
        shell.User.Wait(2);
        shell.User.Click("Accept");
        shell.WaitForScene(SceneNames.Menu);

        // By now a run has been completed, so the next start must leave the balance alone.
        Coins.Balance = 5;
        shell.Restart();
        shell.WaitForScene(SceneNames.Menu);
        Assert.Equal(5, Coins.Balance);
    }

    [Fact]
    public void EscapeTakesOneStepBackAtATimeAndNeverQuitsByItself()
    {
        using var shell = new ShellGame();
        shell.User.Click("Play");
        shell.User.Click("Stadium");
        // Each name is what can be clicked after one more press. The first press closes the level
        // 1 details, which a new user's map opens by itself. The fourth brings up the question
        // about quitting, and the fifth closes that again, which is why Shop comes twice.
        foreach (var landmark in new[] { "Level (1)", "Training", "Shop", "Stay", "Shop" })
        {
            shell.User.Press(Key.Escape);
            shell.User.Wait(0.5f);
            Assert.True(Visitor.CanClick(landmark), landmark);
        }
        Assert.False(App.QuitRequested);
    }

    /// <summary>
    /// The stored value has to be exactly 1, since 2 keeps the duel shut as well. The full match
    /// needs no key.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyItsKeyOpensTheDuel(int stored, bool open)
    {
        using var shell = new ShellGame();
        Settings.SetInt("MultiLock", stored);
        shell.Restart();
        shell.User.Click("Play");
        Assert.Equal((open, true), (Visitor.CanClick("Duel"), Visitor.CanClick("Full match")));
    }

    [Theory]
    [InlineData("Computer shoots", SceneNames.Workshop)]
    [InlineData("Keep goal", SceneNames.KeepGoal)]
    public void OnlyADeveloperIsLedToATestSceneAndItPlaysNoLevel(string button, string scene)
    {
        // The ordinary game is disposed before the developer's one starts, because both would use
        // the same static state.
        using (var player = new ShellGame())
        {
            player.User.Click("Settings");
            Assert.False(Visitor.Sees(button));
        }

        using var shell = new ShellGame(developer: true);
        shell.User.Click("Settings");
        shell.User.Click(button);
        shell.WaitForScene(scene);
        Assert.Equal(LevelManager.EndlessShots, The<LevelManager>().maxShoots);
    }

    [Fact]
    public void TheSoundSwitchHoldsAfterARestart()
    {
        using var shell = new ShellGame();
        shell.User.Click("Settings");
        Assert.False(Visitor.Sees("Privacy policy"));
        shell.User.Click("Sound switch");
        shell.Restart();
        Assert.Equal(0, AudioMixer.ListenerVolume);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.45f)]
    [InlineData(1.1f)]
    [InlineData(5)]
    public void TheGiftPaysOnceHoweverSoonTheGameIsClosed(float seconds)
    {
        using var shell = new ShellGame();
        shell.User.Click("Gift");
        shell.User.Click("Collect");
        // Collecting a second time, right after the click, must not add a second payment.
        The<WindowReward>().StartCollect();
        shell.User.Wait(seconds);
        shell.Restart();
        Assert.Equal(PriceList.Shipped.WelcomeGift, Coins.Balance);
        Assert.False(Visitor.CanClick("Gift"));
    }

    [Theory]
    [InlineData("Straight coin")]
    [InlineData("Drifting coin")]
    public void AMenuCoinPaysOnceWhenItLands(string kind)
    {
        using var shell = new ShellGame(SceneNames.OlderMenu);
        shell.User.Click("Bench");
        shell.User.Click(kind);
        // The click alone pays nothing. The 10 coins arrive when the flying coin is gone.
        Assert.Equal(0, Coins.Balance);
        shell.Game.PlayUntil(() => Stage.Find<FlyingCoin>() is null);
        Assert.Equal((10, "10"), (Coins.Balance, The<TopBarControl>().CoinsText.Text));
    }

    /// <summary>
    /// Both numbers matter: 1000 coins show the badge at 11 levels, but not at 5 or 12.
    /// </summary>
    [Theory]
    [InlineData(1000, 5, false)]
    [InlineData(1000, 11, true)]
    [InlineData(1000, 12, false)]
    [InlineData(1500, 29, true)]
    [InlineData(5000, 107, true)]
    [InlineData(5000, 108, false)]
    public void TheShopsBadgeShowsForARichUser(float balance, int levels, bool shows) =>
        Assert.Equal(shows, Exclamation1.IsDue(balance, levels));
}
