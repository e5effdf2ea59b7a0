using Velmora.Progression;
using static Velmora.Progression.LevelSystem;

namespace Velmora.Content.Scenes;

/// <summary>The stage's levels as designers write them in content/levels.json.</summary>
/// <param name="LearningCurve">By skill level: how much more the stars ask for.</param>
/// <param name="SkillLevelUp">By skill level: the sum of ten goals' grades that raises it.</param>
public sealed record LevelTable(
    float[] LearningCurve,
    int[] SkillLevelUp,
    OrderedDictionary<string, LevelTable.Difficulty> Difficulties,
    LevelTable.Row[] Levels
)
{
    public const string FileName = "levels.json";

    public static LevelTable Shipped => field ??= ContentFile.Read<LevelTable>(FileName).Checked();

    /// <summary>A table that the map can rewrite, with the thresholds of a beginner.</summary>
    public LevelSystem CreateSystem()
    {
        var system = new LevelSystem
        {
            levelData = [new Level(), .. Levels.Select(row => row.ToLevel())],
            checkPointData =
            [
                .. Levels.Chunk(LevelsPerCup).Select(run => new CheckPoint { NextObjects = [.. new int[run.Length]] }),
            ],
            settings = new SegmentationVariables
            {
                levelingDifficulty =
                [
                    0,
                    .. Levels.Select(row => row.Difficulty is { } name ? Difficulties.IndexOf(name) : 0),
                ],
                starsModifiers = [.. Difficulties.Values.SelectMany(difficulty => difficulty.Stars)],
                difficultyModifiers = [.. Difficulties.Values.Select(difficulty => difficulty.Modifier)],
                learningCurveModifiers = LearningCurve,
                skillLevelUpReq = SkillLevelUp,
            },
        };
        foreach (var row in Levels)
            system.WorkOutThresholds(row.Number);
        return system;
    }

    private static void Require(bool sound, string field, string otherwise)
    {
        if (!sound)
            throw new ContentException($"content/{FileName}, at {field}: {otherwise}.");
    }

    private LevelTable Checked()
    {
        Require(LearningCurve.Length > TopSkill, "learningCurve", "every skill level needs a number");
        Require(SkillLevelUp.Length >= TopSkill, "skillLevelUp", "every skill level but the last needs a number");
        foreach (var (name, difficulty) in Difficulties)
            Require(difficulty.Stars.Length == AllStars, name, "expected three stars");
        foreach (var (index, row) in Levels.Index())
        {
            var field = $"level {index + 1}";
            Require(row.Number == index + 1, field, "levels are numbered in order, from 1");
            Require(row.Chests.Length == AllStars, field, "expected three chests");
            Require(
                row.Mode switch
                {
                    GameMode.tournament => true,
                    GameMode.boxTakeDown => row.Stars?.Length == AllStars,
                    _ => Difficulties.ContainsKey(row.Difficulty ?? ""),
                },
                field,
                "boxes need three stars, and the other modes a known difficulty"
            );
        }
        return this;
    }

    /// <summary>What share of a fine score a class of levels asks for, and what share of that each star does.</summary>
    public sealed record Difficulty(float Modifier, float[] Stars);

    /// <summary>One level. Chests and stars are listed from the first star to the third.</summary>
    public sealed record Row(
        int Number,
        GameMode Mode,
        int Shots,
        int[] Chests,
        string? Difficulty = null,
        int[]? Stars = null,
        bool Timer = false,
        bool Wall = false,
        bool GoalsOnly = false
    )
    {
        public Level ToLevel() =>
            new()
            {
                selectedGameMode = Mode,
                gameLimit = Timer ? GameLimit.timer : GameLimit.shots,
                scoreType = GoalsOnly ? ScoreType.goals : ScoreType.points,
                maxShots = Shots,
                wall = Wall,
                goldReward = Chests[0],
                silverReward = Chests[1],
                bronzeReward = Chests[2],
                star1Req = Stars?[0] ?? 0,
                star2Req = Stars?[1] ?? 0,
                star3Req = Stars?[2] ?? 0,
            };
    }
}
