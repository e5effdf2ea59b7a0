namespace Velmora.Platform.Timing;

/// <summary>What a timed sequence waits for before it goes on. Except for the frame's end, at least one frame.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round numbers; without this a wait of 1 s would take 61 frames.
    private const double Slack = 1e-5;

    private readonly long frame = Clock.Frame;
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        (this.gameTime, this.realTime, this.condition, IsEndOfFrame) = (gameTime, realTime, condition, endOfFrame);
    }

    public static Wait NextFrame => new(gameTime: 0);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver =>
        IsEndOfFrame
        || Clock.Frame > frame
            && Clock.ExactTime + Slack >= gameTime
            && Clock.ExactRealTime + Slack >= realTime
            && (condition?.Invoke() ?? true);

    /// <summary>Game seconds, which slow motion and pauses stretch.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
