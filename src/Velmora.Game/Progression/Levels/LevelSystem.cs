namespace Velmora.Progression;

/// <summary>A stage's levels: their table, their stars on the map, and the hand-over of the one that is chosen.</summary>
public sealed partial class LevelSystem : Component
{
    public const string ObjectName = "Levels";
    public const int AllStars = 3;
    public const int LevelsPerCup = 12;

    private const int LevelsPerKeeperStep = 10;

    /// <summary>The street's list sets its strongest keeper on its last levels at once; the map's keeper climbs to him.</summary>
    private const int FirstListIndexOfStrongKeeper = 18;
    private const int StrongKeeper = 10;

    /// <summary>By level; row 0 is a placeholder.</summary>
    public required Level[] levelData;
    public required CheckPoint[] checkPointData;
    public References references = null!;
    public required SegmentationVariables settings;

    private static DataSaver Progress => DataSaver.instance;

    public static LevelSystem? Find() => Stage.Find(ObjectName)?.Get<LevelSystem>();

    public static int StarsFor(int score, int oneStar, int twoStars, int threeStars) =>
        score < oneStar ? 0
        : score < twoStars ? 1
        : score < threeStars ? 2
        : AllStars;

    /// <summary>Whether a level exists and follows on from those played, so that its result can be stored.</summary>
    public bool IsOpen(int levelInt) =>
        levelInt >= 1 && levelInt < levelData.Length && levelInt <= Math.Max(Progress.StageStars.Count, 1);

    public IEnumerable<Wait> UpdateAllTheThings()
    {
        if (Progress.GetMaxLevel() <= HomeStartActionController.GuidedLevels)
            HomeStartActionController.Find()?.StartActions();
        FixList();
        SetupLevels();
        yield return Wait.EndOfFrame;
        SetupCheckpoints();
        LevelUpSkillLevel();
        TopBarControl.Refresh();
        if (Progress.StageStars.Count >= levelData.Length)
            OpenNextStage();
    }

    /// <summary>Chooses a level and opens its details.</summary>
    public void SendData(int levelInt)
    {
        Log.Info($"level {levelInt}");
        LevelsControl.CurrentLevel = levelInt - 1;
        var row = levelData[levelInt];
        if (row.checkPointNumber < Progress.activeCheckPoints)
            row.cost = 0;
        var chosen = LevelData.Require();
        references.window.SetActive(true);
        chosen.Fill(row);
        chosen.LevelInt = levelInt;
        chosen.GKLevel = KeeperFor(levelInt, fromList: GameModes.Chosen == GameModes.Street);
        references.window.Require<LevelDetails>().ReciveUpdateData();
    }

    /// <summary>
    /// The keeper grows a level with every ten levels of the map. The street's list, whose own current level is the
    /// level chosen on it, meets the strong keeper from its nineteenth level on.
    /// </summary>
    public static int KeeperFor(int levelInt, bool fromList) =>
        fromList && levelInt - 1 >= FirstListIndexOfStrongKeeper ? StrongKeeper : levelInt / LevelsPerKeeperStep;

    protected override void OnStart()
    {
        settings.skillLevel = Math.Min(Progress.skillLevel, TopSkill);
        settings.oldCurveLevels = Progress.StageSkills;
        Run(UpdateAllTheThings());
    }

    private static void OpenNextStage()
    {
        LogStages();
        if (Progress.currentStage + 1 < Progress.passedLevelsStars.Count)
            return;
        Progress.passedLevelsStars.Add([AllStars]);
        Progress.passedLevelsSkillLevel.Add([Progress.skillLevel]);
        LogStages();

        static void LogStages() => Log.Info($"{Progress.passedLevelsStars.Count}   {Progress.currentStage}");
    }
}
