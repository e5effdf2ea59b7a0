using Shared;

namespace Velmora.UI.MatchThemes;

/// <summary>What the pop-up can compare.</summary>
public enum StatisticsType
{
    PlayerToWatch,
    TeamPossession,
    TeamAttempts,
    TeamPassing,
    TeamRunDistance,
    PlayerBestRunDistance,
    PlayerBestDribblingDistance,
    PlayerAttemps,
    PlayerPassing,
    PlayerRating,
    PlayerBallWinning,
    TeamBallWinning,
    TeamBallLosing,
}

/// <summary>A statistic and its weight in the draw.</summary>
public sealed record StatisticsOption(StatisticsType SType, int PickRate) : IDroppable
{
    int IDroppable.Rate => PickRate;
}
