/*
 * Checks the rules of the level map: how star thresholds are worked out, which levels and
 * checkpoints open, and what a chosen level hands over to play. The threshold tests use a
 * LevelSystem of their own, built by hand or from the shipped table, while the rest drive the
 * shared shell, whose running menu is reached through Map and Progress. WithStars adds results
 * behind those already held, and entry 0 of a stage belongs to no level, so a list index equals
 * the level number.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Tour;
using Velmora.Platform.Storage;
using Velmora.Progression;
using Velmora.Shooting;
using static Velmora.Game.Tests.Progression.ShellGame;
using static Velmora.Progression.LevelSystem;

namespace Velmora.Game.Tests.Progression;

public sealed class LevelMapTests : IDisposable
{
    private readonly ShellGame shell = new();

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Stars count from 0 here, so star 1 reads star2Req. The box case returns that authored 22
    /// untouched, while the shooting modes are worked out from maxShots and the modifiers. The 9s
    /// fill entries that these cases should not use, so a formula that picks the wrong one lands
    /// far from the expected figure. A skill of 40 takes the last learning curve entry, 2 in place
    /// of 1, and lifts the first free kick star from 150 to 325.
    /// </summary>
    [Theory]
    [InlineData(GameMode.freeKick, 0, 0, 150)]
    [InlineData(GameMode.dianaStatic, 0, 1, 450)]
    [InlineData(GameMode.circles, 0, 2, 900)]
    [InlineData(GameMode.freeKick, 40, 0, 325)]
    [InlineData(GameMode.boxTakeDown, 0, 1, 22)]
    [InlineData(GameMode.tournament, 0, 3, 0)]
    public void ThresholdsFollowTheFormulaOrStayAsAuthored(GameMode mode, int skillThen, int star, int expected)
    {
        var levels = new LevelSystem
        {
            levelData =
            [
                new()
                {
                    selectedGameMode = mode,
                    maxShots = 7,
                    star2Req = 22,
                },
            ],
            checkPointData = [],
            settings = new()
            {
                levelingDifficulty = [1],
                difficultyModifiers = [9, 0.8f],
                starsModifiers = [9, 9, 9, 0.3f, 0.55f, 0.81f],
                learningCurveModifiers = [1, 9, 9, 9, 9, 9, 9, 9, 9, 2],
                oldCurveLevels = [skillThen],
            },
        };
        Assert.Equal(expected, levels.GetStarReq(0, star));
    }

    [Fact]
    public void EveryShippedLevelHasThreeRisingThresholdsAtEverySkill()
    {
        // Row 0 is skipped below because levels count from 1, and tournaments because their
        // threshold is 0 and could not rise.
        var levels = LevelTable.Shipped.CreateSystem();
        Assert.Equal(
            Enum.GetValues<GameMode>(),
            levels.levelData.Select(row => row.selectedGameMode).Distinct().Order()
        );
        for (var skill = 0; skill <= TopSkill; skill++)
            foreach (
                var (level, row) in levels
                    .levelData.Index()
                    .Skip(1)
                    .Where(each => each.Item.selectedGameMode != GameMode.tournament)
            )
            {
                // The skill must be set before WorkOutThresholds, which writes the three figures
                // into the row that the assertion then reads. Without the second call the row
                // would still hold the thresholds of the previous skill.
                levels.settings.skillLevel = skill;
                levels.WorkOutThresholds(level);
                Assert.True(
                    0 < row.star1Req && row.star1Req < row.star2Req && row.star2Req < row.star3Req,
                    $"Level {level}, skill {skill}"
                );
            }
    }

    [Fact]
    public void NoBoxLevelAsksForMoreThanItsPyramidCanDrop()
    {
        var rows = ShootingTuning.Shipped.BoxRows;
        // The bottom row is steel and never falls.
        var mostPoints = (rows * (rows + 1) / 2 - rows) * BoxScript.Points;
        Assert.All(
            LevelTable.Shipped.Levels.Where(level => level.Mode == GameMode.boxTakeDown),
            level => Assert.InRange(level.Stars![^1], 1, mostPoints)
        );
    }

    /// <summary>
    /// The clock gives three seconds a shot, but a person aiming each turn takes nearer four: a timed level's third star
    /// must not ask for more fine shots than that leaves time for, even at the top skill.
    /// </summary>
    [Fact]
    public void NoTimedLevelAsksForMoreFineShotsThanAPersonHasTimeFor()
    {
        var levels = LevelTable.Shipped.CreateSystem();
        levels.settings.skillLevel = TopSkill;
        var timed = levels.levelData.Index().Where(each => each.Item.gameLimit == GameLimit.timer).ToList();
        // Without this the loop would pass on a table that has no timed level.
        Assert.NotEmpty(timed);
        foreach (var (level, row) in timed)
        {
            // A level of 20 shots runs for 60 seconds, which is 15 turns of four seconds.
            var turns = row.maxShots * 3 / 4f;
            // The cast keeps the fraction, so a need of 15.2 shots is not cut to 15 and let
            // through. A timed mode that has no points per shot throws at Value and so fails the
            // test too.
            var fineShots = (float)levels.GetStarReq(level, 2) / PointsPerShot(row.selectedGameMode)!.Value;
            Assert.True(fineShots <= turns, $"Level {level} asks for {fineShots} fine shots in {turns} turns");
        }
    }

    [Fact]
    public void TheMapOpensWhatWasReachedAndGradesItsCheckpoints()
    {
        // Thirteen results, worth 1 + 33 + 2 = 36 stars. The 3 in entry 0 is not counted, and
        // level 14 is open as the next to play.
        shell.WithStars([1, .. Enumerable.Repeat(3, 11), 2]);
        var buttons = Map.references.levelTransforms;
        Assert.Equal(
            Enumerable.Range(1, 14),
            Enumerable.Range(1, 108).Where(level => buttons[level].Object.Require<Button>().Interactable)
        );
        Assert.Equal((13, 36, 2), (Progress.completedLevels, Progress.allStars, Progress.activeCheckPoints));
        Assert.Equal(
            [(false, 1), (false, 0), (true, 0)],
            Map.checkPointData.Take(3).Select(each => (each.locked, each.biggestGrade))
        );
        Assert.Same(Map.references.goldCup, buttons[12].Children[1].Children[0].Object.Require<Picture>().Sprite);
        // One skill for entry 0 and one for each of the thirteen levels. In this run it goes up by
        // one after every six entries.
        Assert.Equal([0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2], Progress.StageSkills);
    }

    [Fact]
    public void TwoLevelsWithoutAStarEndTheDressingAndAddToTheSkillHistory()
    {
        // The two zeros stop the count, so the 2s behind them add no stars and open nothing: one
        // level is complete, with 3 stars. Entry 0 and the five results account for six of the
        // seven skills, and the last is the one added for the failures.
        shell.WithStars(3, 0, 0, 2, 2);
        Assert.Equal((1, 3, 7), (Progress.completedLevels, Progress.allStars, Progress.StageSkills.Count));
        Assert.False(Map.references.levelTransforms[4].Object.Require<Button>().Interactable);
    }

    [Fact]
    public void AFinishedStageOpensTheNextOnesListsOnceAndTheSummit()
    {
        // Entry 0 and 108 levels make 109 entries, and the next stage starts with its own entry 0.
        // Opening the menu a second time would show a third list if the stage were added on each
        // visit.
        shell.WithStars(Enumerable.Repeat(3, 108)).Open(SceneNames.Menu);
        Assert.Equal([109, 1], Progress.passedLevelsStars.Select(stage => stage.Count));
        shell.User.Click("Play");
        shell.User.Click("Stadium");
        Assert.True(The<StarsReqForNextStage>().MyButton.Require<Button>().Interactable);
        Assert.True(Visitor.CanClick("Level (108)"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void GoodGoalsRaiseTheSkillLevel(int beyondRequirement, int expected)
    {
        // One point short leaves the skill at 0 and the points in place. Meeting the requirement
        // exactly raises the skill to 1 and clears the points.
        Progress.lastGoalPoints[0] = Map.settings.skillLevelUpReq[0] + beyondRequirement;
        shell.WithStars().Restart();
        Assert.Equal((expected, expected == 0), (Progress.skillLevel, Progress.lastGoalPoints.Sum() > 0));
    }

    [Theory]
    [InlineData(0, "Level 1")]
    [InlineData(1, "Level 2")]
    [InlineData(2, null)]
    public void TheGuidanceOpensOnlyTheLevelThatComesNext(int levelsWon, string? opened)
    {
        shell.WithStars(Enumerable.Repeat(1, levelsWon)).Open(SceneNames.Menu);
        shell.User.Click("Play");
        shell.User.Click("Stadium");
        var details = The<LevelDetails>();
        Assert.Equal(opened, details.Object.IsActive ? details.LevelNumberText.Text : null);
    }

    /// <summary>
    /// The Stadium cases agree with the level divided by 10 in whole numbers: 19 gives 1 and 54
    /// gives 5. In Street the keeper jumps from 1 at level 18 to 10 at level 19.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Stadium, 9, 0)]
    [InlineData(GameModes.Stadium, 18, 1)]
    [InlineData(GameModes.Stadium, 19, 1)]
    [InlineData(GameModes.Stadium, 54, 5)]
    [InlineData(GameModes.Stadium, 108, 10)]
    [InlineData(GameModes.Street, 18, 1)]
    [InlineData(GameModes.Street, 19, 10)]
    [InlineData(GameModes.Street, 30, 10)]
    public void AChosenLevelIsHandedOverWithItsNumberAndKeeper(string mode, int level, int keeper)
    {
        GameModes.Chosen = mode;
        Map.SendData(level);
        var (chosen, row) = (LevelData.Require(), Map.levelData[level]);
        // LevelInt counts from 1 and CurrentLevel from 0.
        Assert.Equal((level, level - 1, keeper), (chosen.LevelInt, LevelsControl.CurrentLevel, chosen.GKLevel));
        // A timed level hands over seconds instead of shots, at three seconds a shot.
        Assert.Equal(row.maxShots * (row.gameLimit == GameLimit.timer ? 3 : 1), chosen.MaxShots);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(108)]
    public void ACupsDetailsPromiseItsOwnPrize(int cup)
    {
        shell.Open(SceneNames.Menu);
        shell.User.Click("Play");
        shell.User.Click("Stadium");
        // SendData is called directly because a fresh map does not let these cups be clicked yet.
        Map.SendData(cup);
        shell.User.Wait(0.5f);
        Assert.True(Visitor.Sees($"{PriceList.Shipped.PrizeFor(cup)}"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 8)]
    [InlineData(50, 30)]
    public void TheListIsOpenUpToTheStoredLevel(int stored, int open)
    {
        // The stored number counts from 0, so 7 opens eight buttons. A number beyond the list,
        // such as 50, opens all 30 and leaves no padlock.
        Settings.SetInt("NewLevels", stored);
        var list = The<LevelsControl>();
        list.LevelCheck();
        Assert.Equal(
            (open, 30 - open),
            (list.Level.Count(button => button.Interactable), list.LockImages.Count(padlock => padlock.ActiveSelf))
        );
    }

    /// <summary>
    /// Reading starts at index 12, just behind the 12 characters of "CheckPoint (". No digit at
    /// all, or a fourth one, gives null and not a shortened number.
    /// </summary>
    [Theory]
    [InlineData("CheckPoint (7)", 7)]
    [InlineData("CheckPoint (108)", 108)]
    [InlineData("CheckPoint ()", null)]
    [InlineData("CheckPoint (1000)", null)]
    public void ANameGivesANumberOfUpToThreeDigits(string name, int? expected) =>
        Assert.Equal(expected, NumberedName.Read(name, 12));

    [Fact]
    public void OlderButtonsWriteTheirRecordsAndIgnoreClicksWhileLocked()
    {
        shell.Open(SceneNames.OlderMenu);
        shell.User.Click("Older levels");
        var records = Stage.FindAll<LevelScriptMenu>();
        (records[0].SelectedGameMode, records[0].DianaMobil, records[0].IsTimer) = (4, true, true);
        // The first record writes to row 1, as rows are indexed by level number. Mode 4 with the
        // mobile flag becomes dianaMobile in the row, while the LevelData handed over below still
        // carries the plain 4.
        records[0].CopyInfo();
        Assert.Equal(GameMode.dianaMobile, records[0].toPaste.levelData[1].selectedGameMode);

        shell.User.Click("Level (2)");
        Assert.False(records[0].Window.ActiveSelf);
        shell.User.Click("Level (1)");
        Assert.Equal(
            (1, 4, records[0].MaxShots),
            (LevelData.Require().LevelInt, LevelData.Require().SelectedGameMode, LevelData.Require().MaxShots)
        );
    }
}
