using Shared;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Takes up a position for a keeper's kick, the faster the further off it is.</summary>
/// <param name="movementCurve">From the distance left to a <see cref="MovementType"/>.</param>
public abstract class WaitForKeeperBehaviour(TeamBehaviour situation, Curve movementCurve) : BaseBehaviour
{
    protected bool GetIntoPosition()
    {
        var place = TacticalPosition(situation);
        var pace = (MovementType)Scalar.RoundToInt(movementCurve.Evaluate(Player.DistanceTo(place)));
        Player.MoveTo(deltaTime, place, faceTowards: false, pace);
        Player.FocusToBall(deltaTime, ball);
        return true;
    }
}

/// <summary>Spreads out for his own keeper's kick.</summary>
public sealed class OurGKDegageBehaviour()
    : WaitForKeeperBehaviour(TeamBehaviour.WaitingForTeamGK, new Curve((5, 0), (10, 1), (15, 2)))
{
    public override bool Behave(bool isAlreadyActive) => IsOurGoalKeeperHasTheBallWithProtection() && GetIntoPosition();
}

/// <summary>Drops back for the other keeper's kick.</summary>
public sealed class OpponentGKDegageBehaviour()
    : WaitForKeeperBehaviour(TeamBehaviour.WaitingForOpponentGK, new Curve((5, 0), (15, 1), (25, 2)))
{
    public override bool Behave(bool isAlreadyActive) =>
        IsOpponentGoalKeeperHasTheBallWithProtection() && GetIntoPosition();
}
