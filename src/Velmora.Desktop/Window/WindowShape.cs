namespace Velmora.Desktop;

/// <summary>How large the window should be on a monitor.</summary>
public static class WindowShape
{
    /// <summary>The most of the monitor that the window takes, leaving room for its frame and the desktop's bars.</summary>
    private const double LargestShare = 8.0 / 9;

    private const double LandscapeShare = 2.0 / 3;
    private const int ComfortableWidth = 1280;

    /// <summary>Exactly 9:16 or 16:9.</summary>
    public static (int Width, int Height) For(Orientation orientation, int monitorWidth, int monitorHeight)
    {
        var (across, down) = orientation == Orientation.Portrait ? (9, 16) : (16, 9);
        var unit = LargestShare * Math.Min((double)monitorWidth / across, (double)monitorHeight / down);
        if (orientation == Orientation.Landscape)
            unit = Math.Min(unit, Math.Max(monitorWidth * LandscapeShare, ComfortableWidth) / across);
        var whole = Math.Max((int)(unit + 0.001), 1);
        return (whole * across, whole * down);
    }
}
