/*
 * Measures movement as the straight line between a player's positions at two successive samples.
 * The base class keeps the positions and hands each step to Moved, where the subclasses decide
 * whether and where to add it. Whoever places players by hand must call ResetPositions afterwards,
 * or the jump is counted.
 */
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Statistics;

/// <summary>Follows every player from one physics step to the next.</summary>
public abstract class DistanceStatistics : AbstractPlayerStatistics
{
    private readonly PlayerBase[] players;
    private readonly Vector3[] lastPositions;

    protected DistanceStatistics(int[] ids)
    {
        // Ids without a player in AllPlayers are dropped, so AllPlayers must be filled before this
        // runs. Both arrays share one index.
        players = [.. ids.Select(GetPlayer).OfType<PlayerBase>()];
        lastPositions = new Vector3[players.Length];
        ResetPositions();
    }

    public void Update()
    {
        for (var i = 0; i < players.Length; i++)
            Moved(players[i], Vector3.Distance(players[i].Position, lastPositions[i]));
        ResetPositions();
    }

    public void ResetPositions()
    {
        for (var i = 0; i < players.Length; i++)
            lastPositions[i] = players[i].Position;
    }

    protected abstract void Moved(PlayerBase player, float metres);
}

/// <summary>The metres run.</summary>
public sealed class RunningDistance(int[] players) : DistanceStatistics(players)
{
    public readonly float[] TeamDistances = new float[Sides];
    public readonly Dictionary<int, float> PlayerDistances = InitList<float>(players);

    protected override void Moved(PlayerBase player, float metres)
    {
        TeamDistances[player.GameTeam.TeamId] += metres;
        PlayerDistances[IdOf(player)] += metres;
    }
}

/// <summary>The metres run with the ball at the feet.</summary>
public sealed class Dribbling(int[] players) : DistanceStatistics(players)
{
    public readonly Dictionary<int, float> PlayerDribbling = InitList<float>(players);

    protected override void Moved(PlayerBase player, float metres)
    {
        // A goalkeeper who is untouchable with the ball adds nothing; once he no longer is, he
        // counts like anyone else.
        if (player.IsHoldingBall && !(player.IsGK && player.IsGKUntouchable))
            PlayerDribbling[IdOf(player)] += metres;
    }
}
