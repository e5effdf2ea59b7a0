namespace Velmora.MatchEngine.Tactics;

/// <summary>One thing that the computer's manager takes into account.</summary>
public interface IManagerBehaviour
{
    /// <summary>0 says defend, 1 says attack.</summary>
    float GetOffensiveness();
}

/// <summary>The more of the ball a side has, the more it attacks.</summary>
public sealed class ConsiderPossessioning(AIManagerHandler handler) : IManagerBehaviour
{
    private const int LeastPossession = 20;

    public float GetOffensiveness()
    {
        var possession = MatchManager.Statistics!.possesioning.TeamPositioning[handler.homeOrAway ? 1 : 0];
        return Math.Max(possession, LeastPossession) / 100f;
    }
}

/// <summary>The stronger side attacks more.</summary>
public sealed class OverallCheck(AIManagerHandler handler) : IManagerBehaviour
{
    // PERF: ratings are costly to work out and don't change during a match.
    private int? lead;

    public float GetOffensiveness() =>
        (lead ??= handler.gameTeam.Team.Team.Overall - handler.opponent.Team.Team.Overall) / 100f;
}

/// <summary>A side that is behind attacks, and one that is ahead sits back.</summary>
public sealed class ScoreCheck(AIManagerHandler handler) : IManagerBehaviour
{
    private const int HopelessMargin = 9;

    public float GetOffensiveness()
    {
        var homeLead = MatchManager.Required.homeTeamScore - MatchManager.Required.awayTeamScore;
        var ownLead = handler.homeOrAway ? -homeLead : homeLead;
        return 1 - ownLead / (float)Math.Max(Math.Abs(homeLead), HopelessMargin);
    }
}

/// <summary>A side is bolder while it has the ball.</summary>
public sealed class BallStatusConsidering(AIManagerHandler handler) : IManagerBehaviour
{
    public float GetOffensiveness() =>
        MatchManager.GetTeamEvent(handler.gameTeam) switch
        {
            TeamBehaviour.Defending => 0,
            TeamBehaviour.Attacking => 0.5f,
            TeamBehaviour.BallChasing => 0.2f,
            _ => 0.3f,
        };
}
