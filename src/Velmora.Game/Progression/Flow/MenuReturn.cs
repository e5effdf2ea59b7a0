namespace Velmora.Progression;

/// <summary>Opens the menu where the user left it: among the levels when they come back from one.</summary>
public sealed class MenuReturn : Component
{
    private static int? levelPlayed;
    private static bool wantsNext;

    public required Action showLevels;
    public required LevelSystem levels;

    static MenuReturn() => GameHost.OnReset(Forget);

    /// <summary>Called as a shooting scene is left for the menu.</summary>
    public static void NoteLevelPlayed() =>
        levelPlayed = LevelsControl.CurrentLevel == LevelsControl.NoLevel ? null : LevelsControl.CurrentLevel + 1;

    /// <summary>Has the menu go on to the level after the one played.</summary>
    public static void OfferNextLevel() => wantsNext = true;

    protected override void OnStart()
    {
        if (levelPlayed is { } level)
        {
            showLevels();
            // The result's Next means play on: the next level's card would only be one more screen on the way.
            if (wantsNext && levels.IsOpen(level + 1))
            {
                levels.SendData(level + 1);
                levels.references.window.Require<LevelDetails>().PlayAtOnce();
            }
        }
        Forget();
    }

    private static void Forget() => (levelPlayed, wantsNext) = (null, false);
}
