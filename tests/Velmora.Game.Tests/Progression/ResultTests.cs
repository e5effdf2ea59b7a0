/*
 * Checks what follows the end of a level: the stars and buttons shown, the coins paid, the offer
 * to continue, and what survives when the game is closed or killed. The constructor notes the
 * rewards promised by the details window and then enters the level, so each test begins in play.
 * Finish sets a score for the wanted stars and uses RunOut to end the shots, and the tests then
 * compare the balance with the promised sums. LevelManager keeps its shots, score and level number
 * in static members, which these helpers write directly.
 */
using Velmora.Lab.Levels;
using Velmora.Lab.Tour;
using Velmora.Platform.Storage;
using Velmora.Progression;
using static Velmora.Game.Tests.Progression.ShellGame;

namespace Velmora.Game.Tests.Progression;

public sealed class ResultTests : IDisposable
{
    private const int Level = 6;

    private readonly ShellGame shell = new();
    /// <summary>
    /// The manager of the first attempt, kept so that a test can tell when its scene has been torn
    /// down.
    /// </summary>
    private readonly LevelManager level;

    /// <summary>By star, as the details window showed them.</summary>
    private readonly int[] promised;

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before every case. The
    /// rewards have to be read while the details window is open, which is before Enter starts the
    /// level. A text under "Reward" that is not a whole number would make the parse throw here.
    /// </summary>
    public ResultTests()
    {
        var career = new Career(new SkilledStriker(new Hand(shell.User, 1)));
        career.OpenMapAt(Level);
        shell.User.Click("Next level");
        promised =
        [
            .. CanvasProbe
                .Texts()
                .Where(text => text.Object.Transform.Parent!.Object.Name == "Reward")
                .Select(text => int.Parse(text.Text)),
        ];
        career.Enter(Level);
        shell.User.Wait(0.5f);
        level = The<LevelManager>();
    }

    public void Dispose() => shell.Dispose();

    [Theory]
    [InlineData(0, "Again", "Map")]
    [InlineData(1, "Again", "Double", "Next")]
    [InlineData(3, "Again", "Double", "Map", "Next")]
    public void TheResultShowsTheLevelsStarsAndPaysWhatWasPromised(int stars, params string[] buttons)
    {
        Finish(stars);
        shell.User.WaitFor("Again");
        shell.User.Wait(1.5f);
        var result = The<AfterGameScript>();
        // The names in the test data are in ordinal order, to match the sorted list whatever order
        // the screen holds its buttons in.
        Assert.Equal(
            buttons,
            result
                .finalButtons.Where(button => button.ActiveSelf)
                .Select(button => button.Name)
                .Order(StringComparer.Ordinal)
        );
        Assert.Equal(stars, result.star.Count(star => star.Sprite == result.starOn));
        Assert.Equal(promised.Take(stars).Sum(), result.totalRecivedCoins);
        // Three stars store the key that opens the duel in the menu.
        Assert.Equal(stars == 3 ? 1 : 0, Settings.GetInt("MultiLock"));

        shell.User.Press(Key.Escape);
        shell.WaitForScene(SceneNames.Menu);
        Assert.Equal(promised.Take(stars).Sum(), Coins.Balance);
        Assert.True(Visitor.CanClick($"Level ({Level})"));
    }

    /// <summary>
    /// The cases vary how long the user lingers before leaving and before quitting. The sum must be
    /// the same wherever the cut falls.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 0)]
    [InlineData(1.2f, true, 0.9f)]
    [InlineData(2.4f, true, 5)]
    [InlineData(6, false, 1.05f)]
    public void CoinsAreCreditedOnceWheneverTheUserDoublesLeavesOrQuits(
        float leavingAfter,
        bool doubles,
        float quittingAfter
    )
    {
        Finish(stars: 3);
        shell.User.WaitFor("Leave");
        shell.User.Wait(leavingAfter);
        var result = The<AfterGameScript>();
        // Doubling is asked for twice, and so is leaving, by Escape and by the call below. With
        // promises of 10, 20 and 30 the balance must end at 120, not 180 or 240.
        for (var press = 0; press < 2 && doubles; press++)
            result.DoCollectx2();
        shell.User.Press(Key.Escape);
        result.LoadNextScene(home: true);
        shell.User.Wait(quittingAfter);
        shell.Restart();
        Assert.Equal(promised.Sum() * (doubles ? 2 : 1), Coins.Balance);
        Assert.Equal(3, Progress.StageStars[Level]);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1.3f, 0)]
    [InlineData(false, 0.4f, 0.5f)]
    public void AGameKilledOnTheResultKeepsTheStarsAndTheirCoinsOnce(bool doubles, float killedAfter, float hadBefore)
    {
        // Half a coin from before must survive as well, so the balance is compared without
        // rounding.
        Coins.Balance = hadBefore;
        Finish(stars: 3);
        shell.User.WaitFor("Again");
        if (doubles)
            The<AfterGameScript>().DoCollectx2();
        The<AfterGameScript>().LoadNextScene(home: true);
        shell.User.Wait(killedAfter);
        // The second kill shows that a start which has settled the coins does not settle them
        // again.
        for (var kills = 0; kills < 2; kills++)
        {
            shell.Game.Kill();
            shell.Game.Step(2);
            Assert.Equal(
                (3, hadBefore + promised.Sum() * (doubles ? 2 : 1)),
                (Progress.StageStars[Level], Coins.Balance)
            );
        }
    }

    [Fact]
    public void ClosingTheGameDuringTheDanceKeepsTheStarsAndAllThatTheyWin()
    {
        Finish(stars: 3);
        // The result is not on screen yet, so the stars and coins must be stored before it
        // appears.
        Assert.False(The<AfterGameScript>().Object.IsActive);
        shell.Restart();
        Assert.Equal((3, promised.Sum()), (Progress.StageStars[Level], (int)Coins.Balance));
        Assert.Equal(1, Settings.GetInt("MultiLock"));
    }

    [Fact]
    public void PlayingAgainKeepsTheStarAndNextPlaysTheFollowingLevel()
    {
        Finish(stars: 1);
        shell.User.Click("Again");
        // Until the old manager is gone, Finish could find it in place of the new attempt's one.
        shell.Game.PlayUntil(() => level.IsDestroyed);
        shell.User.Wait(0.5f);
        Assert.Equal((Level, 1), (LevelManager.LevelInt, Progress.StageStars[Level]));

        Finish(stars: 2);
        shell.User.Click("Next");
        shell.Game.PlayUntil(() => LevelManager.LevelInt == Level + 1 && Visitor.CanClick("Pause"), withinSeconds: 20);
        // The first star is paid in both attempts and the second star only in the later one.
        Assert.Equal(promised[0] * 2 + promised[1], Coins.Balance);
    }

    [Fact]
    public void EachContinueCostsTwiceTheLastAndAnUnansweredOfferEndsTheLevel()
    {
        // Level 6 costs 6 * 3 = 18. From 54 coins the first continue leaves 36, and the second
        // costs 36 and leaves 0.
        const int Price = 18;
        Coins.Balance = Price * 3;
        foreach (var left in new[] { Price * 2, 0 })
        {
            RunOut();
            shell.User.Click("Play on");
            // Four seconds are given to show that an accepted offer no longer runs out and ends
            // the level.
            shell.User.Wait(4);
            Assert.Equal((left, 3f, false), ((int)Coins.Balance, LevelManager.currShoots, LevelManager.gameDone));
        }
        RunOut();
        // There are no coins left for a third continue, so saying yes gives no shots and the offer
        // runs out.
        The<ContinueTimer>().OhTheyClickedYes();
        Assert.Equal(0, LevelManager.currShoots);
        shell.User.WaitFor("Again");
    }

    [Fact]
    public void TheContinuePriceGrowsWithTheLevelUpToACap()
    {
        // The cases fit 3 coins a level at level 7 and 10 a level from 40 on, with the level
        // capped at 99: 108 costs 990, not 1080.
        foreach (var (number, price) in new[] { (0, 0), (7, 21), (40, 400), (41, 410), (99, 990), (108, 990) })
        {
            LevelManager.LevelInt = number;
            Assert.Equal(price, ContinueTimer.GetDiamondCost());
        }
    }

    /// <summary>
    /// Ends the shots without a kick, then steps the game twice so that it can react to the changed
    /// values.
    /// </summary>
    private void RunOut()
    {
        (LevelManager.currShoots, LevelManager.shouldreset) = (0, true);
        shell.User.Step(2);
    }

    /// <summary>Ends the level with a score exactly on a threshold.</summary>
    private void Finish(int stars)
    {
        var playing = The<LevelManager>();
        // The number of stars is the index, so it must lie from 0 to 3. The thresholds are read
        // anew on each call because playing again brings a new manager.
        LevelManager.totalGoals = new[] { 0, playing.Req1, playing.Req2, playing.Req3 }[stars];
        RunOut();
        // A level with all its stars ends by itself, while fewer stars bring an offer that has to
        // be declined first.
        if (stars < LevelSystem.AllStars)
            shell.User.Click("Finish");
    }
}
