namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper holds on to a catch for a moment, and for as long as opponents hang around him.</summary>
public sealed class GKBallHoldStay : BaseBehaviour
{
    private const float BALL_HOLD_TIME_MIN = 1.25f;
    private const float BALL_HOLD_TIME_MAX = 3;
    private const float CLOSER_OPPONENT_RADIUS = 10;
    private const float WAIT_AFTER_OPPONENTS = 1;

    /// <summary>As in the laws of the game. Without it, a user who left his player near the keeper would stop the match.</summary>
    private const float LONGEST_HOLD = 8;

    private float timer;
    private bool expired;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable || !Player.IsHoldingBall)
        {
            (timer, expired) = (0, false);
            return false;
        }
        if (expired)
            return false;
        if (timer == 0)
            timer = time + Chance.Range(BALL_HOLD_TIME_MIN, BALL_HOLD_TIME_MAX);
        if (time + WAIT_AFTER_OPPONENTS < Player.ballHoldTime + LONGEST_HOLD && IsAnyOpponentLurking())
            timer = time + WAIT_AFTER_OPPONENTS;
        Player.Stop(deltaTime);
        Player.LookTo(deltaTime, goalNet.Direction);
        expired = timer <= time;
        return !expired;
    }

    private bool IsAnyOpponentLurking()
    {
        foreach (var opponent in opponents)
            if (Player.DistanceTo(opponent.Position) < CLOSER_OPPONENT_RADIUS || !Player.IsFrontOfMe(opponent.Position))
                return true;
        return false;
    }
}
