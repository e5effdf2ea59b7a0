/*
 * Runs a menu in which a mission's level panel gives way to the mission list on Back or Escape,
 * and a chosen level is handed to the next scene through LevelController1.
 */
using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The older level menu: a list of missions, each with a panel of levels.</summary>
public sealed class LevelController : Component
{
    public const string PanelTag = "Level";
    public const string ClickSoundName = "ClickSound";

    private const string OpenLevelsKey = "OpenLevels";
    private const int MostOpenLevels = 10;

    public static SceneObject? ButtonClickSound;

    public SceneObject[] Locks = [];
    public required LevelManager?[] levels;
    public required SceneObject Loading,
        Missions;
    public bool isAnyLevelsPanelOn;

    static LevelController() => GameHost.OnReset(() => ButtonClickSound = null);

    public void Back()
    {
        foreach (var panel in Stage.FindTagged(PanelTag))
            panel.SetActive(false);
        Missions.SetActive(true);
    }

    public void GamePlay(int levelNum)
    {
        Loading.SetActive(true);
        // Level numbers start at 1 and the array at 0, so level 1 reads entry 0. The choice is
        // stored before the load because the shared instance outlives this scene.
        LevelController1.Instance.currentLevel = levels[levelNum - 1];
        SceneDirector.Load(SceneDirector.CurrentIndex + 1);
    }

    protected override void OnStart()
    {
        ButtonClickSound = Stage.Find(ClickSoundName);
        var open = Settings.GetInt(OpenLevelsKey);
        // Keeps the stored count from passing ten and turns 0 into 1, so 14 becomes 10.
        Settings.SetInt(OpenLevelsKey, open == 0 ? 1 : Math.Min(open, MostOpenLevels));
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;
        isAnyLevelsPanelOn = Stage.FindTagged(PanelTag).Count > 0;
        if (isAnyLevelsPanelOn)
            Back();
    }
}
