/*
 * Opens the details of level 1 or 2 while the first stage has at most two star entries, and
 * otherwise steps a phase counter. StartActions chooses between the two, and the counter's fourth
 * phase opens the level after the last completed one.
 */
namespace Velmora.Progression;

/// <summary>Guides a new player by opening the first levels' details for them.</summary>
public sealed class HomeStartActionController : Component
{
    public const string ObjectName = "Canvas";
    public const int GuidedLevels = 2;

    private const int MissionCheck = 1;
    private const int MissionDone = 2;
    private const int PastMission = 3;
    private const int OpenNextLevel = 4;
    private const float WindowClosingSeconds = 0.5f;

    public int phase;
    public required LevelSystem levelSystem;

    /// <summary>Hidden when the guidance opens a level.</summary>
    public required SceneObject tutDesactivate;

    private static DataSaver Progress => DataSaver.instance;

    /// <summary>
    /// A mission number outside the table counts as not done, and the range is checked before the
    /// table is read.
    /// </summary>
    private static bool IsMissionDone =>
        Progress.currMission >= 0
        && Progress.currMission < Progress.missionReqs.Length
        && Progress.currMissionCounter >= Progress.missionReqs[Progress.currMission];

    public static HomeStartActionController? Find() => Stage.Find(ObjectName)?.Get<HomeStartActionController>();

    public void StartActions()
    {
        var nextLevel = Progress.StageStars.Count;
        Log.Info($"{nextLevel}");
        if (nextLevel > GuidedLevels || Progress.currentStage > 0)
        {
            NextPhase();
            return;
        }
        levelSystem.SendData(Math.Max(nextLevel, 1));
        tutDesactivate.SetActive(false);
    }

    public void NextPhase()
    {
        // SendData indexes the level table unchecked, so IsOpen has to come first. The phase moves
        // on even if no level opens.
        if (phase == OpenNextLevel && levelSystem.IsOpen(Progress.completedLevels + 1))
            levelSystem.SendData(Progress.completedLevels + 1);
        // An unfinished mission takes phase 1 straight to 3, past the phase in which
        // CloseBotWindow acts.
        phase = phase == MissionCheck && !IsMissionDone ? PastMission : phase + 1;
    }

    public void FirstTimeActions() => phase = -1;

    public void CloseBotWindow()
    {
        if (phase == MissionDone)
            After(WindowClosingSeconds, NextPhase);
    }
}
