namespace Velmora.MatchEngine.Enums;

/// <summary>What is going on in a match. Only a goal celebration sets two flags at once.</summary>
[Flags]
public enum MatchStatus
{
    /// <summary>No match is running.</summary>
    NotPlaying = 1,

    /// <summary>The taker of a kick-off or a restart holds the ball, and everybody else stands.</summary>
    WaitingForKickOff = 2,

    /// <summary>The ball is in play and the clock runs.</summary>
    Playing = 4,

    /// <summary>Play is stopped for a restart or a goal.</summary>
    Freeze = 8,

    /// <summary>A celebration or the walk-off moves the players.</summary>
    Special = 16,
}
