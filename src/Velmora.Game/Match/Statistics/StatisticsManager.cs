/*
 * Owns the collectors of one match and combines their figures into a rating. Distances, dribbling
 * and possession are sampled by Update; the others listen to events from construction until
 * Dispose. The players must already be in MatchManager.AllPlayers when it is built, because the
 * distance collectors look them up then.
 */
namespace Velmora.MatchEngine.Statistics;

/// <summary>Counts what happens in a match, by side (0 home, 1 away) and by player id, and rates the players.</summary>
public sealed class StatisticsManager : IDisposable
{
    public readonly Dribbling dribbling;
    public readonly RunningDistance runningDistance;
    public readonly Possesioning possesioning;
    public readonly Passing passing;
    public readonly Shooting shooting;
    public readonly Corners corners;
    public readonly BallWinning ballWinning;
    public readonly BallLosing ballLosing;
    public readonly Saves saves;

    static StatisticsManager() => GameHost.OnReset(() => HasInstance = false);

    public StatisticsManager(int[] players, Ball ball)
    {
        // Only logged, and construction goes on. An instance that was not disposed keeps its
        // listeners and goes on counting beside the new one.
        if (HasInstance)
            Log.Error("The last one is not disposed.");
        runningDistance = new RunningDistance(players);
        possesioning = new Possesioning(ball);
        passing = new Passing(players);
        shooting = new Shooting(players);
        dribbling = new Dribbling(players);
        corners = new Corners();
        ballWinning = new BallWinning(players);
        ballLosing = new BallLosing(players);
        saves = new Saves(players);
        HasInstance = true;
    }

    public static bool HasInstance { get; private set; }

    /// <summary>Takes the samples of one physics step.</summary>
    public void Update()
    {
        // Meant for one call per step: a second would add the same Clock.Delta to possession
        // again, though no further distance.
        dribbling.Update();
        runningDistance.Update();
        possesioning.Update();
    }

    /// <summary>Forgets where the players stood, so that placing them for a restart adds no distance.</summary>
    public void ResetPositions()
    {
        // Each of the two keeps its own last positions, so both have to be reset.
        runningDistance.ResetPositions();
        dribbling.ResetPositions();
    }

    /// <summary>
    /// Adds up weighted figures with no upper or lower limit: 1000 metres give 10 points, a goal or
    /// a save 2, and each lost ball takes off 0.1. The id must be one of those given to the
    /// constructor, since the tables throw on an unknown key.
    /// </summary>
    public float PlayerRating(int playerId)
    {
        var (passes, completed) = (passing.PlayerPassing[playerId], passing.PlayerSuccesfulPasses[playerId]);
        var (attempts, onTarget) = (shooting.PlayerAttempt[playerId], shooting.PlayerAttemptOnTarget[playerId]);
        var rating =
            runningDistance.PlayerDistances[playerId] * 0.01f
            + passes * 0.05f
            + completed * 0.15f
            + (completed * 0.05f + passes)
            + attempts * 0.1f
            + onTarget * 0.2f
            + (onTarget * 0.05f + attempts)
            + 2 * shooting.PlayerGoal[playerId]
            + dribbling.PlayerDribbling[playerId] * 0.05f
            + ballWinning.PlayerBallWinning[playerId] * 0.5f
            - ballLosing.PlayerBallLosing[playerId] * 0.1f
            + 2 * saves.PlayerBallSave[playerId];
        // Halves go to the even digit, so 6.25 becomes 6.2.
        return (float)Math.Round((double)rating, 1);
    }

    public void Dispose()
    {
        // The three sampled collectors are left out because they subscribe to nothing.
        foreach (var collector in (Collector[])[passing, shooting, corners, ballWinning, ballLosing, saves])
            collector.Dispose();
        HasInstance = false;
    }
}
