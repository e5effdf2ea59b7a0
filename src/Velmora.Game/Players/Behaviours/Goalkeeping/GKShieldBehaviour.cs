using Velmora.Utilities;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper guards his goal: he covers the angle, steps across to a shot, and comes out for a loose ball.</summary>
public sealed partial class GKShieldBehaviour : BallChasingBehaviour
{
    private const float GOAL_KEEPING_X_DISTANCE = 2;
    private const float MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP = 10;
    private const float POS_MISTAKE_BY_BALL_DIST = 0.1f;
    private const float GK_POS_MISTAKE_MOD = 0.2f;

    /// <summary>How near his own goal, in ball progress, nearly every shot is struck from: some 21 m.</summary>
    private const float SHOOTING_RANGE_BALL_PROGRESS = 0.2f;

    private Vector3 BallInASecond => BallPosition.Flat + ball.Velocity;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall || Player.IsGoalKickHolder)
        {
            EndDive();
            return false;
        }
        if (expireJump != 0 && expireJump < time)
            EndDive();

        if (IsOnJump)
            ContinueDive();
        else if (ball.Velocity.Length() >= MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP || !base.Behave(isAlreadyActive: false))
            Guard(isAlreadyActive);
        return true;
    }

    private void Guard(bool isAlreadyActive)
    {
        if (WillBallCrossGuardLine(out var crossing))
        {
            if (!TryDive(crossing))
                StandAt(crossing);
        }
        else if (!Chase(isAlreadyActive))
        {
            var (forward, side) = GKSettings.Current.GKPosition(BallInASecond, BallProgress, fieldEndY);
            StandAt(new Vector3(goalNet.Position.X + forward * goalNet.Direction.X, 0, side));
        }
    }

    /// <summary>
    /// Runs for the ball if he is his side's chaser. A chase that does not run, for a ball that an opponent has
    /// collected or a team-mate is better placed for, leaves him to take up his place: else he ran on blindly, past
    /// the ball and out of his goal.
    /// </summary>
    private bool Chase(bool isAlreadyActive) =>
        AmITheChaser().Result != BallChasingResult.None && base.Behave(isAlreadyActive);

    /// <summary>Whether the ball lies in shooting range of his goal, or a shot is on its way in.</summary>
    public bool IsFacingAShot() =>
        BallProgress < SHOOTING_RANGE_BALL_PROGRESS
        || ball.HolderPlayer is null
            && Vector3.Dot(goalNet.Direction, ball.Velocity) < MAX_DOT_PRODUCT_TO_JUMP
            && WillBallCrossGuardLine(out var crossing)
            && Math.Abs(crossing.Z - MiddleZ) <= HALF_WIDTH_WORTH_A_DIVE;

    private bool WillBallCrossGuardLine(out Vector3 crossing)
    {
        var lineX = goalNet.Position.X + goalNet.Direction.X * GOAL_KEEPING_X_DISTANCE;
        var guardLine = new LineSegment2f(new Vector3(lineX, 0, 0), new Vector3(lineX, 0, fieldEndY));
        return new LineSegment2f(BallPosition.Flat, BallInASecond).TryIntersect(guardLine, out crossing, out _, out _);
    }

    private void StandAt(Vector3 place)
    {
        Player.FocusToBall(deltaTime, ball);
        var carelessness = Player.DistanceTo(BallPosition.Flat) * POS_MISTAKE_BY_BALL_DIST * GK_POS_MISTAKE_MOD;
        place += Player.PositioningMistake * carelessness;
        Player.MoveTo(deltaTime, place with { X = Scalar.Clamp(place.X, 0, fieldEndX) }, faceTowards: false);
    }
}
