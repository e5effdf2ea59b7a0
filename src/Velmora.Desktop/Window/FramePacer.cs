namespace Velmora.Desktop;

/// <summary>Turns the real time that has passed into a whole number of game frames.</summary>
public sealed class FramePacer
{
    /// <summary>After a hiccup the game drops the time it lost beyond this, rather than racing to catch up.</summary>
    public const int MostFramesAtOnce = 6;

    /// <summary>A 60 Hz monitor's pictures never come exactly on time; without this slack some would get two frames.</summary>
    private const double Slack = 0.2;

    private double owed;

    public int FramesDue(double secondsPassed)
    {
        owed = Math.Min(owed + secondsPassed * Clock.FramesPerSecond, MostFramesAtOnce);
        var frames = (int)(owed + Slack);
        owed -= frames;
        return frames;
    }
}
