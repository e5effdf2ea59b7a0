namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A player's chasing distance as last worked out, with everything that it was worked out from.</summary>
/// <remarks>
/// PERF: several behaviours of every player rank all his team-mates' chases each frame, and the ball's path is predicted
/// afresh for each. Beyond what it keeps, the distance reads only the tuning, which holds for a frame at least.
/// </remarks>
public struct ChaseMemo
{
    private long frame;
    private Ball.Flight flight;
    private Vector3 position;
    private Vector3 velocity;
    private float reach;
    private float distance;

    public readonly bool Holds(long now, in Ball.Flight ball, PlayerBase chaser, out float known)
    {
        known = distance;
        return frame == now
            && frame != 0
            && ball.IsExactly(flight)
            && Bits.Same(position, chaser.Position)
            && Bits.Same(velocity, VelocityRead(ball, chaser))
            && Bits.Same(reach, chaser.PlayerController.BodyCollider.Height);
    }

    public void Keep(long now, in Ball.Flight ball, PlayerBase chaser, float worked)
    {
        (frame, flight, distance) = (now, ball, worked);
        (position, velocity, reach) = (
            chaser.Position,
            VelocityRead(ball, chaser),
            chaser.PlayerController.BodyCollider.Height
        );
    }

    /// <summary>Only a cross's path depends on how fast the chaser is going, and he changes pace as his side plays.</summary>
    private static Vector3 VelocityRead(in Ball.Flight ball, PlayerBase chaser) =>
        ball.IsOnCrossMode ? chaser.Velocity : Vector3.Zero;
}
