using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>Tells the user how near the next star was.</summary>
internal static class NextStar
{
    /// <summary>Nothing when all three are won.</summary>
    public static string Words(LevelManager level)
    {
        var thresholds = level.Thresholds;
        string[] ordinals = ["first", "second", "third"];
        var next = level.trophyInt;
        return next < thresholds.Length
            ? $"{thresholds[next] - LevelManager.totalGoals} points short of the {ordinals[next]} star"
            : "";
    }
}
