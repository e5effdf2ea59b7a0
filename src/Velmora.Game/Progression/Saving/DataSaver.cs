namespace Velmora.Progression;

/// <summary>The user's progress, for the whole run of the game: stars, skill, missions, switches and equipment.</summary>
public sealed partial class DataSaver : Component
{
    public const int GradesKept = 10;
    public const int AudioSwitches = 2;

    /// <summary>The state of an item that is worn.</summary>
    public const int Equipped = 3;

    private const int SlotsReported = 4;

    public static DataSaver instance = null!;

    /// <summary>The number of items in each equipment slot.</summary>
    public int[] equipsAmount = [];

    /// <summary>The count that completes each mission.</summary>
    public int[] missionReqs = [];

    /// <summary>By stage, then by level. Levels count from 1: entry 0 is a placeholder.</summary>
    public List<List<int>> passedLevelsStars =
    [
        [],
    ];
    public int completedLevels;
    public int activeCheckPoints;
    public int allStars;
    public int savedAllStars;
    public int currentStage;
    public List<int> trophys = [];
    public List<List<int>> equipments = [];
    public int currMissionCounter;
    public int currMission;

    /// <summary>By stage, then by level: the skill level at which the level was reached.</summary>
    public List<List<int>> passedLevelsSkillLevel =
    [
        [],
    ];

    /// <summary>The grades of the last ten goals, oldest first.</summary>
    public List<int> lastGoalPoints = [.. new int[GradesKept]];
    public int skillLevel;
    public bool[] audioBools = new bool[AudioSwitches];
    public int poleHits;

    private int _maxWorld;
    private int _maxLevel;

    static DataSaver() => GameHost.OnReset(() => instance = null!);

    /// <summary>The current stage's stars. Its length is the number of the next level to play.</summary>
    public List<int> StageStars => passedLevelsStars[currentStage];

    public List<int> StageSkills => passedLevelsSkillLevel[currentStage];
    public int StageTrophies => trophys.ElementAtOrDefault(currentStage);

    public bool SoundOff
    {
        get => audioBools[1];
        set => audioBools[1] = value;
    }

    public void InitializeEquipmentsList()
    {
        for (var slot = 0; slot < equipsAmount.Length; slot++)
        {
            if (equipments.Count == slot)
                equipments.Add([]);
            var items = equipments[slot];
            while (items.Count < equipsAmount[slot])
                items.Add(items.Count == 0 ? Equipped : 0);
        }
        savedAllStars = passedLevelsStars[0].Sum();
    }

    public int GetMaxLevel() => passedLevelsStars[_maxWorld].Count;

    public int GetMaxWorld() => _maxWorld;

    public List<int> GetWorldProgress(int currentSavedWorld) => [.. passedLevelsStars[currentSavedWorld]];

    public int GetAllStars(List<List<int>> passedLevelsStars) => passedLevelsStars.Sum(stage => stage.Skip(1).Sum());

    public string GetLevelProgressData(int world) => Quoted(passedLevelsStars[world]);

    public string GetEquipmentData() => $"[{string.Join(',', equipments.Take(SlotsReported).Select(Quoted))}]";

    public void GiveReward() => Coins.Credit(Coins.AdReward);

    public IEnumerable<Wait> DataSynch()
    {
        TopBarControl.Refresh();
        if (LevelSystem.Find() is { } map)
            map.Run(map.UpdateAllTheThings());
        yield break;
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            HomeStartActionController.Find()?.StartActions();
            Enabled = false;
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        Open();
        Coins.KeepOldPromises();
    }

    protected override void OnStart() => LoadData();

    private static string Quoted(List<int> values) => $"[{string.Join(',', values.Select(value => $"\"{value}\""))}]";
}
