using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The list of the first thirty levels, open as far as the user has come.</summary>
public sealed class LevelsControl : Component
{
    /// <summary>The <see cref="CurrentLevel"/> of play that is no level: a tournament, a duel or training.</summary>
    public const int NoLevel = -1;

    private const string HighestOpenKey = "NewLevels";

    /// <summary>The chosen level's number less one.</summary>
    public static int CurrentLevel;

    public required Button[] Level;
    public required SceneObject[] LockImages;

    static LevelsControl() => GameHost.OnReset(() => CurrentLevel = 0);

    public static LevelsControl? Instance => Stage.Find<LevelsControl>();

    /// <summary>The index of the last open button.</summary>
    public static int HighestOpen => Settings.GetInt(HighestOpenKey);

    /// <summary>Opens the level after the chosen one. Playing an earlier level again closes nothing.</summary>
    public static void OpenNextLevel() => Settings.SetInt(HighestOpenKey, Math.Max(HighestOpen, CurrentLevel + 1));

    public void LevelCheck()
    {
        foreach (var (index, button) in Level.Index())
        {
            button.Interactable = index <= HighestOpen;
            LockImages[index].SetActive(!button.Interactable);
        }
    }

    public void LevelSelect(int index) => CurrentLevel = index - 1;

    protected override void OnStart() => LevelCheck();
}
