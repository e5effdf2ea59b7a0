/*
 * Picks a random receiver among the nearest when it starts and keeps him while active, so that the
 * turn towards him isn't restarted at another man. It holds on until the kick-off is over or the
 * ball has gone, even if there is nobody to pass to.
 */
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Gets play going with a short pass to one of the nearest team-mates.</summary>
public sealed class KickOffBehaviour : BaseBehaviour
{
    private const int RECEIVERS = 4;

    private PlayerBase? teammateToPass;

    public override bool Behave(bool isAlreadyActive)
    {
        if (matchStatus != MatchStatus.WaitingForKickOff || !HasTheBall)
            return false;
        if (!isAlreadyActive)
            teammateToPass = NearestTeammates(RECEIVERS, includeKeeper: true).PickAny();
        if (teammateToPass is not null && Player.PassToTarget(deltaTime, teammateToPass.Position))
            Player.PassingTarget = teammateToPass;
        return true;
    }
}
