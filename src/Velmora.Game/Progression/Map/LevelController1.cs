namespace Velmora.Progression;

/// <summary>What was chosen in the older level menu, for the rest of the run.</summary>
public sealed class LevelController1
{
    private static LevelController1? instance;

    public LevelManager? currentLevel;
    public int Time,
        Mode,
        Team;
    public bool isTeamSelectedForTournament;
    public int LevelNumber;

    static LevelController1() => GameHost.OnReset(() => instance = null);

    public static LevelController1 Instance => instance ??= new();
}
