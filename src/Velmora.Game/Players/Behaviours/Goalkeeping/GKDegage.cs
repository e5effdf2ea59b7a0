namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper's drop kick: he stops, lets the ball fall and hits it long.</summary>
public sealed class GKDegage : GKPassBehaviour
{
    private const float BALL_HIT_DELAYER = 0.45f;
    private const float STANDSTILL = 0.1f;

    private float timer;
    private bool hitter;
    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        // Robbed of the ball as it dropped, he must not fetch it back from wherever it has gone.
        if (hitter && ball.Possessor != Player)
            ForceBehaviour = hitter = Player.IsGKUntouchable = false;
        if (Player.IsGoalKickHolder || !Player.IsHoldingBall && !hitter || !isAlreadyActive && !Player.IsGKUntouchable)
            return false;
        if (Player.MoveSpeed > STANDSTILL)
        {
            Player.Stop(deltaTime);
            return true;
        }
        if (!hitter)
        {
            timer = time + BALL_HIT_DELAYER;
            ball.Release();
            ForceBehaviour = hitter = true;
        }
        if (timer > time)
            return true;
        target ??= FindAOpponentToPass();
        if (target is null)
            return false;
        if (Player.LookTo(deltaTime, DirectionTo(target.Position)))
        {
            ForceBehaviour = hitter = false;
            ball.Hold(Player);
            KickLongTo(target);
            (timer, target) = (0, null);
        }
        return true;
    }
}
