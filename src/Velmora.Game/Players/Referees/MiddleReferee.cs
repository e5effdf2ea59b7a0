/*
 * Picks a spot near the ball each time RefereeBehave finds the match being played, then moves the
 * referee there while he keeps facing the ball.
 */
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Referee;

/// <summary>The referee: he watches the ball from a distance, on the side towards the centre spot.</summary>
public sealed class MiddleReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kit)
    : AbstractReferee(matchPlayer, gameTeam, kit)
{
    private const float REFEREE_BALL_DISTANCE = 20;
    private const float HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION = 10;

    protected override void FollowPlay(
        float deltaTime,
        (int Length, int Width) field,
        (float Home, float Away) offsideLines,
        Ball ball
    )
    {
        var ballPosition = ball.Position;
        var centre = new Vector3(field.Length / 2, 0, field.Width / 2);
        var towardsTouchLine = ballPosition.Z < centre.Z ? Vector3.Back : Vector3.Forward;
        // Ten towards the nearer touch line and twenty towards the centre. On a pitch 60 wide, a
        // ball on the halfway line at z = 10 puts him at 10 - 10 + 20 = 20.
        var place =
            ballPosition
            + towardsTouchLine * HORIZONTAL_DISTANCE_BY_BALL_Z_POSITION
            + (centre - ballPosition).Normalized * REFEREE_BALL_DISTANCE;
        MoveTo(deltaTime, place, faceTowards: false, MovementType.Normal);
        FocusToBall(deltaTime, ball);
    }
}
