namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The keeper gets rid of a ball that he may not pick up.</summary>
public sealed class GKSendAway : GKPassBehaviour
{
    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder || Player.IsGKUntouchable || !Player.IsHoldingBall)
            return false;
        if (!isAlreadyActive)
            target = FindAOpponentToPass();
        if (target is null)
            return false;
        if (TurnTo(target.Position))
        {
            ball.Hold(Player);
            Player.Cross(target.Position);
            target = null;
        }
        return true;
    }
}
