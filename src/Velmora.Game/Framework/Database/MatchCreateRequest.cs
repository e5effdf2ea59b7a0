using Velmora.Data;
using Velmora.Database;
using Velmora.MatchEngine.Enums;

namespace Shared.Responses;

/// <summary>The match that the menu asks for. It plays with clones, so that a match never changes the database.</summary>
public struct MatchCreateRequest(TeamEntry homeTeam, TeamEntry awayTeam)
{
    public TeamEntry homeTeam = NumberedClone(homeTeam, firstId: 0);
    public TeamEntry awayTeam = NumberedClone(awayTeam, firstId: TeamEntry.SquadSize);
    public AILevel aiLevel = AILevel.Legendary;
    public UserTeam userTeam = UserTeam.None;
    public DayTimes dayTime = DayTimes.Night;

    /// <summary>The side that the user controls.</summary>
    public enum UserTeam
    {
        None,
        Home,
        Away,
    }

    /// <summary>The away team for true, the home team for false.</summary>
    public readonly TeamEntry GetTeam(bool homeOrAway) => homeOrAway ? awayTeam : homeTeam;

    private static TeamEntry NumberedClone(TeamEntry team, int firstId)
    {
        if (team.Players.Length != TeamEntry.SquadSize)
            throw new ArgumentException($"{team.TeamName} has {team.Players.Length} players, not eleven.");
        var clone = (TeamEntry)team.Clone();
        foreach (var (slot, player) in clone.Players.Index())
            player.id = firstId + slot;
        return clone;
    }
}
