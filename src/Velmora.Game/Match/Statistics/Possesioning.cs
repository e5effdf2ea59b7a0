namespace Velmora.MatchEngine.Statistics;

/// <summary>Each side's share of the ball. A loose ball belongs to the side that held it last.</summary>
public sealed class Possesioning(Ball ball) : Collector
{
    /// <summary>In per cent.</summary>
    public readonly int[] TeamPositioning = new int[Sides];

    private readonly float[] teams = new float[Sides];

    public void Update()
    {
        if (ball.Possessor?.GameTeam is not { } team)
            return;
        teams[team.TeamId] += Clock.Delta;
        for (var side = 0; side < Sides; side++)
            TeamPositioning[side] = Scalar.RoundToInt(teams[side] / (teams[0] + teams[1]) * 100);
    }
}
