/*
 * Works out a tactical spot, corrects its X in one of two ways, and walks him there watching the
 * ball. The base class's targetPosition setter smooths the spot over successive calls, so its
 * state carries from frame to frame. The behaviour accepts on each call, so one listed after it
 * gets no turn.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A defender's place: goal-side of the ball, and level with the rest of the line.</summary>
public sealed class DefensiveTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    private const float OFFSIDE_LINE_X_DIFF_BETWEEN_BALL = -2;
    private const float KEEP_DIST_BETWEEN_BALL_ON_X = 5;
    private const float LEAK_CLOSER_0_1 = 0.5f;

    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.DefensiveTacticalPositioningBehaviour;
        var place = TacticalPosition(teamBehaviour, Player.MarkingTarget);
        var forwards = Player.toGoalXDirection > 0 ? 1 : -1;
        var goalSideOfBall = BallPosition.X - forwards * KEEP_DIST_BETWEEN_BALL_ON_X;
        // With forwards 1 and the ball at X 50, the limit is 45, and a place at 49 is pulled
        // halfway back to 47. Multiplying by forwards makes the test work in both directions of
        // play.
        if (!OurSideHoldsTheBall && (place.X - goalSideOfBall) * forwards > 0)
            place.X = Scalar.Lerp(place.X, goalSideOfBall, LEAK_CLOSER_0_1);
        else if (DeepestBehindTheBall(forwards) is { } lastMan && Player.IsFrontOfMe(lastMan.Position))
            place.X = lastMan.Position.X;

        // Pace comes from the raw place, before the setter below blends it into the old
        // destination.
        var pace =
            teamBehaviour == TeamBehaviour.WaitingForTeamGK
                ? MovementType.Normal
                : RequiredMovementType(Player.Position, place);
        targetPosition = place;
        MoveWatchingTheBall(targetPosition, pace);
        return true;
    }

    private PlayerBase? DeepestBehindTheBall(int forwards)
    {
        var deepest = new Ranking<PlayerBase>(1);
        var ballPosition = BallPosition;
        foreach (var teammate in teammates)
            if (
                teammate != Player
                && !teammate.IsGK
                && teammate.IsFrontOfMe(ballPosition, OFFSIDE_LINE_X_DIFF_BETWEEN_BALL)
            )
                deepest.Add(teammate, teammate.Position.X * forwards);
        // The lowest score comes first, so this is the man nearest his own goal, or null if nobody
        // qualifies.
        return deepest.First;
    }
}
