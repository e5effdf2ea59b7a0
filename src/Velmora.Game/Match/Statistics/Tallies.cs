/*
 * Simple event counters for corners, balls won, balls lost and saves. Each subscribes in its
 * constructor and counts until it is disposed. The player counters raise the side's total first
 * and then the player's own, so an id missing from the table still shows in the side's total.
 */
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine.Statistics;

/// <summary>The corners that each side has won.</summary>
public sealed class Corners : Collector
{
    public readonly int[] CornerCount = new int[Sides];

    /// <summary>
    /// Parts 0 and 1 count for the away side, the rest for the home side. This fits the order of
    /// cornerSpots, where 0 and 1 lie on the home goal line: Part 2 raises CornerCount[0].
    /// </summary>
    public Corners() => Listen<CornerEvent>(corner => CornerCount[corner.Part is 0 or 1 ? 1 : 0]++);
}

/// <summary>Balls won in tackles and struggles.</summary>
public sealed class BallWinning : AbstractPlayerStatistics
{
    public readonly int[] Winnings = new int[Sides];
    public readonly Dictionary<int, int> PlayerBallWinning;

    public BallWinning(int[] players)
    {
        PlayerBallWinning = InitList<int>(players);
        Listen<PlayerWinTheBallEvent>(win => Count(win.Player, Winnings, PlayerBallWinning));
    }
}

/// <summary>Balls lost in tackles and struggles.</summary>
public sealed class BallLosing : AbstractPlayerStatistics
{
    public readonly int[] Losing = new int[Sides];
    public readonly Dictionary<int, int> PlayerBallLosing;

    public BallLosing(int[] players)
    {
        PlayerBallLosing = InitList<int>(players);
        // Losses have their own event, so they are not derived from the other side's wins.
        Listen<PlayerLossTheBallEvent>(loss => Count(loss.Player, Losing, PlayerBallLosing));
    }
}

/// <summary>The goalkeepers' catches and parries.</summary>
public sealed class Saves : AbstractPlayerStatistics
{
    public readonly int[] BallSaves = new int[Sides];
    public readonly Dictionary<int, int> PlayerBallSave;

    public Saves(int[] players)
    {
        PlayerBallSave = InitList<int>(players);
        // Both events count in full, so a parry followed by a catch makes two saves, while
        // Shooting counts one shot on target.
        Listen<KeeperSavesTheBallEvent>(OnSave);
        Listen<KeeperHitTheBallButCouldNotControlEvent>(OnSave);
    }

    /// <summary>
    /// Takes the base event type so that one handler serves both subscriptions.
    /// </summary>
    private void OnSave(AbstractPlayerEvent save) => Count(save.Player, BallSaves, PlayerBallSave);
}
