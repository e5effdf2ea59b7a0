namespace Velmora.MatchEngine.Players;

/// <summary>The kick that a player has begun, and that the ball receives when his foot meets it.</summary>
public enum BallHitAnimationEvent
{
    None,
    Pass,
    LongBall,
    Shoot,
}
