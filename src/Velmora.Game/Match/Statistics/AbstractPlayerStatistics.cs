using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Statistics;

/// <summary>A collector that keeps a figure for every player, by his id.</summary>
public abstract class AbstractPlayerStatistics : Collector
{
    public static PlayerBase? GetPlayer(int id) => Array.Find(MatchManager.AllPlayers, player => IdOf(player) == id);

    protected static int IdOf(PlayerBase player) => player.MatchPlayer.Player.id;

    protected static Dictionary<int, T> InitList<T>(int[] players)
        where T : struct => players.ToDictionary(id => id, _ => default(T));

    /// <summary>Counts one for a player's side and one for him; false when the table doesn't know him.</summary>
    protected static bool Count(PlayerBase player, int[] bySide, Dictionary<int, int> byPlayer)
    {
        bySide[player.GameTeam.TeamId]++;
        return Count(player, byPlayer);
    }

    protected static bool Count(PlayerBase player, Dictionary<int, int> byPlayer)
    {
        if (!byPlayer.TryGetValue(IdOf(player), out var count))
            return false;
        byPlayer[IdOf(player)] = count + 1;
        return true;
    }
}
