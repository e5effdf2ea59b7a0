/*
 * Runs only while his side attacks and he isn't holding the ball. It corrects the tactical spot's
 * X, lets the base class smooth it, and hurries him if the ball is ahead of him.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A forward's place in an attack: never more than a metre behind the ball.</summary>
public sealed class StrikerTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (teamBehaviour != TeamBehaviour.Attacking || Player.IsHoldingBall)
            return false;
        Player.CurrentAct = Acts.StrikerTacticalBehaviour;
        var place = TacticalPosition(TeamBehaviour.Attacking);
        var forwards = goalNet.Direction.X;
        var justBehindBall = BallPosition.X - forwards;
        // With forwards 1 and the ball at 60, a place at 50 moves up to 59, while one at 65 stays.
        if ((justBehindBall - place.X) * forwards > 0)
            place.X = justBehindBall;
        targetPosition = place;
        TakeUpPosition(hurry: Player.IsFrontOfMe(BallPosition));
        return true;
    }
}
