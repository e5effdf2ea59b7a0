/*
 * Decides whether a player runs for a loose ball and steers the run. Behave rejects a held ball
 * first, then asks AmITheChaser, which ranks the side by distance and weighs up rival chasers, and
 * then checks for team-mates nearby and a ball going out. The verdict is kept in chasingAct, while
 * ChasingDistance is what opponents' own AmITheChaser calls read. Derived behaviours reuse the
 * gate and the run.
 */
using Velmora.MatchEngine.Enums;
using Velmora.Players.Behaviours;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Runs for a loose ball, if he is one of the few on his side who should.</summary>
public partial class BallChasingBehaviour : BaseBehaviour, IBallChasing
{
    private const float MAX_CHASERS_DISTANCE_TOEACHOTHER = 10;
    private const float FOCUS_TO_BALL_AFTER_HEIGHT = 3;

    private static readonly KeyframeCurve DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS = KeyframeCurve.Eased(
        (0, 7),
        (0.25f, 3),
        (0.5f, 1),
        (1, 0)
    );

    private static readonly KeyframeCurve CAUTION_CURVE_FIELD_PROGRESS = KeyframeCurve.Eased(
        (0, 0.05f),
        (0.4f, 0.09f),
        (0.6f, 0.06f),
        (1, 0.03f)
    );

    /// <summary>
    /// Taken when the run starts and then kept, so neither the verdict nor the margin follows later
    /// changes among the rivals.
    /// </summary>
    private (BallChasingResult Result, float Margin) chasingAct;

    public float ChasingDistance { get; protected set; }
    public PlayerBase ActivePlayer => Player;

    protected bool IsBallThereToChase => ball.HolderPlayer is null && IsRoughValidated() && !Player.CaughtInOffside;

    private bool IsBallHigh => BallPosition.Y > FOCUS_TO_BALL_AFTER_HEIGHT;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsBallThereToChase)
            return false;
        // The order matters: an active chaser skips AmITheChaser, so he isn't dropped just because
        // the ranking shifts in mid-run.
        if (!isAlreadyActive && (chasingAct = AmITheChaser()).Result == BallChasingResult.None)
            return false;
        Log($"Chasing active with {chasingAct}");
        if (!EnvironmentCheckForChasing())
        {
            Log("Environment is not suitable for chasing.");
            return false;
        }
        if (IsTheBallGoingOutside())
        {
            Log("Ball is going outside, no need for chasing.");
            return false;
        }

        var meetingPoint = ball.BallPosition(Player, chasingAct.Margin);
        if (chasingAct.Result == BallChasingResult.ChaserTrue)
            RunForTheBall(meetingPoint, Acts.GoingToGetTheBall_BallChasing);
        else if (chasingAct.Result == BallChasingResult.ChaserTrueButCaution)
            RunForTheBall(GoalSideOf(meetingPoint), Acts.GoingToGetTheBall_WithCaution);
        else
            WatchAHighBall();
        return true;
    }

    /// <summary>False when a team-mate close by is chasing already, and is better placed.</summary>
    public bool EnvironmentCheckForChasing()
    {
        // The room shrinks near his own goal, letting defenders crowd the ball: 10 - 7 = 3 at
        // progress 0, but 10 - 1 = 9 at 0.5.
        var elbowRoom =
            MAX_CHASERS_DISTANCE_TOEACHOTHER - DISTANCE_TO_EACHOTHER_SUBTRACT_BY_BALLPROGRESS.Evaluate(BallProgress);
        // The comparison is strict, so of two equally distant chasers neither gives way to the
        // other.
        foreach (var teammate in teammates)
            if (
                teammate != Player
                && Player.DistanceTo(teammate.Position) < elbowRoom
                && teammate.ActiveBehaviour is BallChasingBehaviour
                && BallChasingDistance(Player) > BallChasingDistance(teammate)
            )
                return false;
        return true;
    }

    /// <summary>Under a high ball he looks up at it rather than where he is going.</summary>
    protected void RunForTheBall(Vector3 point, Acts act)
    {
        Player.CurrentAct = act;
        // Facing the run is switched off under a high ball, as it would work against the turn
        // towards the ball that follows.
        Player.MoveTo(deltaTime, point, faceTowards: !IsBallHigh);
        WatchAHighBall();
    }

    private void WatchAHighBall()
    {
        if (IsBallHigh)
            TurnTo(BallPosition);
    }

    /// <summary>
    /// At field progress 0.4 the point shifts 9% of the way to his own goal, costing a little
    /// ground to stay behind the ball.
    /// </summary>
    private Vector3 GoalSideOf(Vector3 point) =>
        Vector3.Blend(point, goalNet.Position, CAUTION_CURVE_FIELD_PROGRESS.Evaluate(Player.PlayerFieldProgress));
}
