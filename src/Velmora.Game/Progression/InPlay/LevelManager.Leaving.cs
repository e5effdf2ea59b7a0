/*
 * Pauses a level in play and leads out of it, by a restart or back to the menu, storing the stars
 * won on the way. PauseGame, ResumeGame, RestartGame and PauseLoadHome go through SetPaused, which
 * keeps the flag, the pause screen, the touch area and the clock in step. LoadHome stores first
 * through StoreResult, then hands over to PauseLoadHome.
 */
namespace Velmora.Progression;

public sealed partial class LevelManager
{
    private const float PausedTimeScale = 0.01f;
    private const float LoaderDelaySeconds = 0.01f;

    public SceneObject PauseScreen = null!;
    public Label? pauseCostText;

    /// <summary>The screen that, once shown, leads back to the menu.</summary>
    public SceneObject Loading = null!;

    private bool startedLoad;

    public static bool IsPaused { get; private set; }

    public void PauseGame() => SetPaused(true);

    public void ResumeGame() => SetPaused(false);

    /// <summary>Leaves without storing anything.</summary>
    public void PauseLoadHome()
    {
        SetPaused(false);
        Loading.SetActive(true);
    }

    public void RestartGame()
    {
        SetPaused(false);
        SceneDirector.Load(SceneDirector.CurrentName);
    }

    /// <summary>Stores the result and leaves.</summary>
    public void LoadHome()
    {
        if (startedLoad)
            return;
        startedLoad = true;
        StoreResult();
        if (trophyInt > 0)
            Stage.Find(LevelData.ObjectName)?.Destroy();
        PauseLoadHome();
    }

    /// <summary>Saves the stars, if there are any. It never takes progress away, so it may be called again.</summary>
    public void StoreResult()
    {
        if (trophyInt == 0)
            return;
        var stars = DataSaver.instance.StageStars;
        // The list is indexed by level number, so only the next free place is appended: with 5
        // entries, level 5 becomes the sixth. A level already in the list is left to
        // RaiseStoredStars.
        if (stars.Count == LevelInt)
            stars.Add(trophyInt);
        RaiseStoredStars();
        NoteSkill();
        DataSaver.instance.SaveData();
        LevelsControl.OpenNextLevel();
    }

    public void ReloadLevel(bool FromAfterGameClick)
    {
        if (FromAfterGameClick)
            return;
        Clock.Scale = 1;
        if (RaiseStoredStars())
            NoteSkill();
    }

    public IEnumerable<Wait> Loaderr(string LevelToLoad)
    {
        yield return Wait.Seconds(LoaderDelaySeconds);
        Loading.SetActive(true);
    }

    private static void NoteSkill()
    {
        // The same append rule as for the stars, so a repeated StoreResult adds no second entry
        // for the level.
        if (DataSaver.instance.StageSkills.Count == LevelInt)
            DataSaver.instance.StageSkills.Add(DataSaver.instance.skillLevel);
    }

    private bool RaiseStoredStars()
    {
        var stars = DataSaver.instance.StageStars;
        var isBetter = LevelInt < stars.Count && stars[LevelInt] < trophyInt;
        if (isBetter)
            stars[LevelInt] = trophyInt;
        return isBetter;
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        PauseScreen.SetActive(paused);
        shootAreaControlTouch.Enabled = !paused;
        // Resuming sets the scale to 1, not to what it was before the pause.
        Clock.Scale = paused ? PausedTimeScale : 1;
    }
}
