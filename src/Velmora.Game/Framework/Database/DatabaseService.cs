using Velmora.Database;

namespace Velmora;

/// <summary>The clubs that a match can be played with.</summary>
public static class DatabaseService
{
    public const string Folder = "Database";

    private static TeamEntry[]? loadedTeams;

    static DatabaseService() => GameHost.OnReset(() => loadedTeams = null);

    public static TeamEntry[] LoadTeams() => loadedTeams ??= Resources.LoadAll<TeamEntry>(Folder);

    /// <summary>One of the eight colours whose channels are each off or full.</summary>
    public static Color RandomColor() => new(Chance.Range(0, 2), Chance.Range(0, 2), Chance.Range(0, 2));
}
