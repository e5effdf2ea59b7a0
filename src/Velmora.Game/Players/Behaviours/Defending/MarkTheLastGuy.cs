/*
 * Keeps a defender between a forward opponent and the goal while the ball is in the far half. The
 * pairing comes from ShouldIBeware, and the inherited chase is not run.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>While his side attacks, stays goal-side of an opponent who is waiting for the break.</summary>
public sealed class MarkTheLastGuy : AbstractTeammatesShouldBeware
{
    private const float TO_GOAL_NET_FACTOR = 5;
    private const float MIN_BALL_PROGRESS = 0.5f;

    private PlayerBase? targetPlayer;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!ShouldIAttackWhenNotHoldingTheBall() || BallProgress < MIN_BALL_PROGRESS)
            return false;
        // Chosen on entry and then kept, so he doesn't switch between opponents as rankings
        // change; null means he is not among the deepest.
        if (!isAlreadyActive)
            targetPlayer = ShouldIBeware().Attacker;
        if (targetPlayer is null)
            return false;

        Player.CurrentAct = Acts.MarkTheLastGuy;
        var place = targetPlayer.Position + (goalNet.Position - targetPlayer.Position).Normalized * TO_GOAL_NET_FACTOR;
        Player.AvoidMarkers(teammates, ref place, TEAMMATE_SPACING);
        Player.FocusToBall(deltaTime, ball);
        Player.MoveTo(deltaTime, place, faceTowards: false);
        return true;
    }
}
