/*
 * Plays long stretches of the game as a user would, by clicking named buttons and kicking with a
 * SkilledStriker, and then checks the coins, stars and kits that are left. Each test owns its
 * ShellGame through a using declaration, while the balance and progress are read through static
 * members of whichever game is running. Where a value has to be stored and not merely held in
 * memory, Restart comes between earning it and checking it.
 */
using Velmora.Content.Models;
using Velmora.Content.Scenes;
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Progression.ShellGame;

namespace Velmora.Game.Tests.Progression;

/// <summary>The whole game by pointer and keys, as a user meets it.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void StarsCoinsAndABoughtKitOutlastARestart()
    {
        using var shell = new ShellGame(SceneNames.Splash);
        var (user, striker) = (shell.User, new SkilledStriker(new Hand(shell.User, 1)));
        Array.ForEach(["Accept", "Gift", "Collect", "Play", "Stadium"], user.Click);
        new Career(striker).Enter(1);
        var stars = Attempt.Play(striker).Stars;
        Array.ForEach(["Double", "Leave"], user.Click);
        shell.WaitForScene(SceneNames.Menu);
        // Only the level's chests are doubled by the Double button, not the gift. With two stars
        // the sum is the gift plus twice the first two chests.
        var earned = PriceList.Shipped.WelcomeGift + 2 * LevelTable.Shipped.Levels[0].Chests.Take(stars).Sum();
        Assert.Equal(earned, Coins.Balance);

        Array.ForEach(["Close", "Back", "Back", "Shop", "Harbour", "Buy", "Select"], user.Click);
        shell.Restart();
        shell.WaitForScene(SceneNames.Menu);
        // Entry 0 is there before any level is played, so level 1 has its stars at index 1.
        Assert.Equal([3, stars], Progress.StageStars);
        Assert.Equal(earned - PriceList.Shipped.Kits[1], Coins.Balance);

        Array.ForEach(["Play", "Street"], user.Click);
        new Career(striker).Enter(2);
        user.Step(2);
        var harbour = Wardrobe.Kits[1].First.ToVector();
        Assert.All(
            Stage.FindAll<PlayerUtils>(includeInactive: true),
            kicker => Assert.Equal(harbour, kicker.shirt.Material.GetVector(ShaderInputs.FirstColor.Name))
        );
    }

    [Fact]
    public void ClosingTheGameRightAfterAWonFinalStillPaysThePrize()
    {
        using var shell = new ShellGame(SceneNames.Tournament);
        shell.User.Click("Play");
        // The tie is put straight into the final, so no earlier round has to be played.
        var tie = The<P1VSP2>();
        (tie.TableTournament.PhaseNumber, tie.p1gols) = (TournamentScript.Final, 1);
        tie.TableTournament.Player2[TournamentScript.Final] = 1;
        tie.CheckVictory();
        // A single step passes before the restart, so the prize must already be recorded by then.
        shell.Game.Step();
        Assert.True(Visitor.Sees("To the cup"));
        shell.Restart();
        Assert.Equal(PriceList.Shipped.PrizeFor(LevelSystem.LevelsPerCup), Coins.Balance);
    }

    [Fact]
    public void AWonTournamentPaysItsPrizeAndOpensNoLevel()
    {
        using var shell = new ShellGame();
        ShellLegs.WinTheCup(shell.User);
        Assert.Equal(PriceList.Shipped.PrizeFor(LevelSystem.LevelsPerCup), Coins.Balance);
        Assert.Equal([3], Progress.StageStars);
        Assert.Equal(0, LevelsControl.HighestOpen);
    }
}
