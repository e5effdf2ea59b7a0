namespace Velmora.Progression;

public sealed partial class LevelSystem
{
    public const int TopSkill = 9;

    /// <summary>Every score is a multiple of this, and so is every threshold.</summary>
    private const int ScoreStep = 25;

    private const int LevelsPerAssumedSkill = 6;
    private const int TopAssumedSkill = 7;

    /// <summary>Gives levels that were played without a record of the user's skill the skill that is usual there.</summary>
    public void FixList()
    {
        for (var history = Progress.StageSkills; history.Count < Progress.StageStars.Count; )
            history.Add(Math.Min(history.Count / LevelsPerAssumedSkill, TopAssumedSkill));
    }

    /// <summary>The score that earns a level's first (0), second or third star.</summary>
    public int GetStarReq(int levelInt, int starNumber)
    {
        var row = levelData[levelInt];
        if (PointsPerShot(row.selectedGameMode) is not { } pointsPerShot)
            return starNumber switch
            {
                0 => row.star1Req,
                1 => row.star2Req,
                2 => row.star3Req,
                _ => 0,
            };
        var history = settings.oldCurveLevels;
        var skill = levelInt < history.Count ? Math.Min(history[levelInt], TopSkill) : settings.skillLevel;
        var difficulty = settings.levelingDifficulty[levelInt];
        var steps =
            row.maxShots
            * pointsPerShot
            * settings.difficultyModifiers[difficulty]
            * settings.learningCurveModifiers[skill]
            * settings.starsModifiers[AllStars * difficulty + starNumber]
            / ScoreStep;
        return ScoreStep * (int)steps;
    }

    public void WorkOutThresholds(int levelInt)
    {
        var row = levelData[levelInt];
        (row.star1Req, row.star2Req, row.star3Req) = (
            GetStarReq(levelInt, 0),
            GetStarReq(levelInt, 1),
            GetStarReq(levelInt, 2)
        );
    }

    public void AddNewPermanentSkillLevel(int levelInt)
    {
        Progress.StageSkills.Add(settings.skillLevel);
        Log.Info($"Added permanent skill level:{settings.skillLevel}  at level:{levelInt}");
        Progress.SaveData();
    }

    /// <summary>Raises the skill level by one when the last ten goals were good enough. It counts from the next visit.</summary>
    public void LevelUpSkillLevel()
    {
        if (settings.skillLevel >= TopSkill)
        {
            settings.skillLevel = TopSkill;
            return;
        }
        var grades = Progress.lastGoalPoints;
        if (
            Progress.skillLevel >= TopSkill
            || grades.Take(DataSaver.GradesKept).Sum(grade => (long)grade)
                < settings.skillLevelUpReq[Progress.skillLevel]
        )
            return;
        Progress.skillLevel++;
        for (var goal = 0; goal < grades.Count; goal++)
            grades[goal] = 0;
        Progress.SaveData();
    }

    /// <summary>What a fine shot is worth; none where the thresholds are authored.</summary>
    public static int? PointsPerShot(GameMode mode) =>
        mode switch
        {
            GameMode.freeKick or GameMode.penalty or GameMode.palo or GameMode.goalSpot or GameMode.dianaMobile => 100,
            GameMode.dianaStatic => 150,
            GameMode.circles => 200,
            _ => null,
        };
}
