using Shared.Responses;
using Velmora.Data;
using Velmora.MatchEngine.Enums;

namespace Velmora.Lab.Match;

/// <summary>A match to be played. Clubs are database indices, drawn from the seed when not given.</summary>
public sealed record Fixture(int Seed, int? Home = null, int? Away = null)
{
    public AILevel HomeLevel { get; init; } = AILevel.Legendary;
    public AILevel AwayLevel { get; init; } = AILevel.Legendary;
    public DayTimes DayTime { get; init; }
    public MatchCreateRequest.UserTeam UserTeam { get; init; }
}
