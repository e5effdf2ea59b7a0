namespace Velmora.MatchEngine.Players.Behaviours;

public partial class BallChasingBehaviour
{
    private const float MAX_BALL_HEIGHT_FOR_CAUTION = 0.3f;
    private const float MAX_PROGRESS_FOR_CAUTION = 0.5f;
    private const int LIMIT_CHASERS_BY_DISTANCE = 10;

    /// <summary>Whether a player should chase the ball, and how.</summary>
    public enum BallChasingResult
    {
        None,
        SecondaryChaser,
        ChaserTrue,

        /// <summary>An opponent will get there first: stay between him and the goal.</summary>
        ChaserTrueButCaution,
    }

    /// <summary>How far a player in effect is from the ball: its roll and his run to where they would meet.</summary>
    public static float BallChasingDistance(PlayerBase target) =>
        BallChasingDistance(target, MatchManager.Required.ball.CurrentFlight);

    /// <inheritdoc cref="BallChasingDistance(PlayerBase)"/>
    /// <param name="flight">The ball's flight as it is now, read once for a whole side.</param>
    private static float BallChasingDistance(PlayerBase target, in Ball.Flight flight)
    {
        if (target.ChaseMemo.Holds(Clock.Frame, flight, target, out var known))
            return known;
        var distance = WorkOutChasingDistance(target, MatchManager.Required.ball);
        target.ChaseMemo.Keep(Clock.Frame, flight, target, distance);
        return distance;
    }

    private static float WorkOutChasingDistance(PlayerBase target, Ball ball)
    {
        var settings = EngineSettings.Current;
        var meetingPoint = ball.BallPosition(target, 0);
        var underBall = ball.Position.Flat;
        return (target.IsGK ? settings.BallChasingDistanceGKAddition : 0)
            + Vector3.Distance(meetingPoint, underBall)
            + target.DistanceTo(meetingPoint)
            + settings.BallChasingChaserToBallDistanceAdditionCurve.Evaluate(target.DistanceTo(underBall));
    }

    /// <returns>The verdict, and his head start on the nearest opponent who is chasing.</returns>
    public (BallChasingResult Result, float Margin) AmITheChaser()
    {
        if (MyDistanceAsAChaser() is not { } distance)
        {
            ChasingDistance = -1;
            return (BallChasingResult.None, 0);
        }
        ChasingDistance = distance;
        Log($"We should chase, our chasing distance is {distance}");

        var (nearestRival, isBeaten) = (float.PositiveInfinity, false);
        foreach (var opponent in opponents)
        {
            if (opponent.ActiveBehaviour is not BallChasingBehaviour { ChasingDistance: var theirs })
                continue;
            nearestRival = Math.Min(nearestRival, theirs);
            isBeaten |= theirs > 0 && theirs < distance;
        }
        var margin = float.IsFinite(nearestRival) ? Math.Max(0, nearestRival - distance) : 0;
        var isCautious =
            isBeaten
            && Player.PlayerFieldProgress < MAX_PROGRESS_FOR_CAUTION
            && !ball.IsOnCrossMode
            && BallPosition.Y < MAX_BALL_HEIGHT_FOR_CAUTION;
        Log(isCautious ? "We will chase with caution." : "We will chase as we can.");
        return (isCautious ? BallChasingResult.ChaserTrueButCaution : BallChasingResult.ChaserTrue, margin);
    }

    /// <summary>The nearest always counts; the second only within 20 m, the third within 30 m, and so on.</summary>
    private static int CountWithinReach(in Ranking<PlayerBase> nearest)
    {
        var count = 1;
        while (count < nearest.Count && nearest.KeyAt(count) / LIMIT_CHASERS_BY_DISTANCE <= count + 1)
            count++;
        return count;
    }

    private float? MyDistanceAsAChaser()
    {
        var wanted = WantedChasers();
        Log($"Chasing count: {wanted}");
        Log($"Team ball progress: {BallProgress}");

        // One more than wanted, because the keeper may be among the nearest without taking an outfield player's place.
        // A ball that has just left a player's foot goes through him, so he is no chaser of his own pass until it can
        // touch him again: else he would run after it and leave it to nobody.
        var nearest = new Ranking<PlayerBase>(wanted + 1);
        var flight = MatchManager.Required.ball.CurrentFlight;
        foreach (var teammate in teammates)
            if (teammate.IsInPlay && !teammate.CaughtInOffside && !ball.PassesThrough(teammate))
                nearest.Add(teammate, BallChasingDistance(teammate, flight));
        var required = CountWithinReach(nearest);
        Log($"Required chasers: {required}");

        var rank = nearest.IndexOf(Player);
        if (rank < 0 || rank >= required)
            return null;
        var outfieldAhead = 0;
        foreach (var ahead in nearest.Items[..rank])
            outfieldAhead += ahead.IsGK ? 0 : 1;
        return (Player.IsGK ? rank == 0 : outfieldAhead < wanted) ? nearest.KeyAt(rank) : null;
    }
}
