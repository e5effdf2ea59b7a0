/*
 * Chooses a receiver once, at random among the nearest, then turns the thrower towards him over as
 * many calls as that takes. The throw, the passing target and the event all wait for the turn to
 * finish.
 */
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Takes a throw-in, to one of the nearest outfield players.</summary>
public sealed class ThrowInBehaviour : BaseBehaviour
{
    private const int RECEIVERS = 5;

    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsThrowHolder)
            return false;
        if (!isAlreadyActive)
            target = NearestTeammates(RECEIVERS, includeKeeper: false).PickAny();
        // With nobody to throw to he still claims the frame, so he stays put with the ball.
        if (target is null)
            return true;

        Player.CurrentAct = Acts.ThrowIn;
        if (TurnTo(target.Position))
        {
            Player.Cross(target.Position);
            Player.PassingTarget = target;
            EventManager.Trigger(new PlayerThrowInEvent(Player));
        }
        return true;
    }
}
