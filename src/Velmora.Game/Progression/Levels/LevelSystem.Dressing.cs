/*
 * Rebuilds the map from the stored stars: which levels are open, how their buttons look and which
 * checkpoints are reached. SetupLevels has to run before SetupCheckpoints, which reads the
 * completed count and the row grades written there and in OpenButton. Both reset their totals in
 * DataSaver first, so a repeated run doesn't count them twice.
 */
namespace Velmora.Progression;

public sealed partial class LevelSystem
{
    /// <summary>
    /// Lies above AllStars, so a real grade replaces it in Math.Min; a checkpoint without levels
    /// keeps it and gets no plate.
    /// </summary>
    private const int Ungraded = 5;
    private const string MarkerPrefix = "CheckPoint (";

    public static string MarkerName(int firstLevel) => $"{MarkerPrefix}{firstLevel})";

    /// <summary>Counts the stars, and opens and dresses the button of every level reached.</summary>
    public void SetupLevels()
    {
        (Progress.allStars, Progress.completedLevels) = (0, 0);
        var stars = Progress.StageStars;
        // Place 0 is a filler, so that a level's number is its index. An empty list then has one
        // entry, the loop is skipped and level 1 opens at the end.
        if (stars.Count == 0)
            stars.Add(AllStars);
        Log.Info($"levels amount: {stars.Count} stage: {Progress.currentStage}");
        for (var level = 1; level < Math.Min(stars.Count, levelData.Length); level++)
        {
            if (stars[level] > 0)
                Progress.completedLevels++;
            // With stars 3, 2, 0, 0, level 2 still opens because 1 completed is not below 1, but
            // at level 3 that 1 is below 2 and the loop stops.
            if (Progress.completedLevels < level - 1)
            {
                WorkOutThresholds(level);
                AddNewPermanentSkillLevel(level - 1);
                break;
            }
            var grade = Math.Clamp(stars[level], 0, AllStars);
            Progress.allStars += grade;
            OpenButton(level, grade);
        }
        if (stars.Count < levelData.Length)
            OpenButton(stars.Count, grade: 0);
    }

    public void SetupCheckpoints()
    {
        Progress.activeCheckPoints = 0;
        foreach (var (index, checkpoint) in checkPointData.Index())
        {
            var marker = references.checkpointsTransforms[index];
            checkpoint.CheckPointNumber = index + 1;
            checkpoint.CheckPointInt =
                NumberedName.Read(marker.Object.Name, MarkerPrefix.Length) ?? checkpoint.CheckPointInt;
            GatherLevels(checkpoint);
            // A checkpoint whose first level is 7 opens with 6 completed levels.
            checkpoint.locked = Progress.completedLevels < checkpoint.CheckPointInt - 1;
            if (checkpoint.locked)
                continue;
            Progress.activeCheckPoints++;
            if (checkpoint.biggestGrade is < 0 or > AllStars)
                continue;
            PictureOf(marker, 0).Sprite = references.StarPlate(checkpoint.biggestGrade);
            PictureOf(marker, 1).Sprite = references.NormalUp;
        }
    }

    private static Picture PictureOf(Transform parent, int child) => parent.Children[child].Object.Require<Picture>();

    /// <summary>
    /// Fills NextObjects with consecutive numbers, 7, 8 and 9 for three places from level 7, which
    /// must all exist in levelData. Despite its name, biggestGrade ends as the lowest: grades 3, 1
    /// and 2 give 1.
    /// </summary>
    private void GatherLevels(CheckPoint checkpoint)
    {
        checkpoint.biggestGrade = Ungraded;
        for (var place = 0; place < checkpoint.NextObjects.Count; place++)
        {
            var row = levelData[checkpoint.NextObjects[place] = checkpoint.CheckPointInt + place];
            row.checkPointNumber = checkpoint.CheckPointNumber;
            checkpoint.biggestGrade = Math.Min(checkpoint.biggestGrade, row.grade);
        }
    }

    private void OpenButton(int level, int grade)
    {
        WorkOutThresholds(level);
        // GatherLevels later takes the lowest of these grades for the checkpoint's plate.
        levelData[level].grade = levelData[level].starsGot = grade;

        var button = references.levelTransforms[level];
        var (upper, lower) = (PictureOf(button, 0), PictureOf(button, 1));
        upper.Sprite = grade switch
        {
            0 => references.upPartSelected,
            AllStars => references.upPartGold,
            _ => references.upPartNormal,
        };
        lower.Sprite = references.StarPlate(grade);
        if (grade == AllStars && level % LevelsPerCup == 0)
            PictureOf(lower.Transform, 0).Sprite = references.goldCup;
        if (grade == 0)
            button.Object.Require<ClipPlayer>().KeepPlaying();

        var number = upper.Transform.Children[0].Object;
        number.SetActive(true);
        number.Require<Label>().Text = $"{level}";
        button.Object.Require<Button>().Interactable = true;
    }
}
