using Velmora.MatchEngine;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.Lab.Match;

/// <summary>
/// Who crowds a loose ball on the ground, and above all a second ball: one back on the ground after it was in the air,
/// from a clearance, a header or a long ball. How many players stand near it, how many of each side are chasing it and
/// by which kind of chase, and what those near it are doing.
/// </summary>
public sealed class LooseBallWatch(MatchManager match)
{
    /// <summary>Metres from the ball within which a player counts as near it.</summary>
    private const float NearRadius = 12;

    /// <summary>A ball below this height, in metres, is on the ground.</summary>
    private const float GroundHeight = 0.5f;

    /// <summary>A ball above this height, in metres, is in the air: over the players' heads.</summary>
    private const float AirHeight = 2;

    private readonly Dictionary<string, long> nearBy = [];
    private readonly Dictionary<string, long> chasingBy = [];
    private readonly List<int> crowds = [];
    private bool wasInTheAir;
    private int looseFrames;
    private long nearLoose;
    private int secondFrames;
    private long nearSecond;

    /// <summary>The most players near the second ball in play so far; none while there is none.</summary>
    private int? crowd;

    /// <summary>Players within 12 m of a loose ball on the ground, on average over its frames.</summary>
    public double MeanNearLooseBall => Mean(nearLoose, looseFrames);

    /// <summary>Players within 12 m of a second ball on the ground, on average over its frames.</summary>
    public double MeanNearSecondBall => Mean(nearSecond, secondFrames);

    /// <summary>For each second ball, the most players that stood within 12 m of it at once, until it was taken or dead.</summary>
    public int[] SecondBallCrowds => [.. crowds];

    /// <summary>Of the players near a second ball, how many ran each behaviour, on average over its frames.</summary>
    public Dictionary<string, double> NearSecondBallBy =>
        nearBy.ToDictionary(pair => pair.Key, pair => Mean(pair.Value, secondFrames));

    /// <summary>Of each side's players running a chase while a second ball is on the ground, how many ran each kind.</summary>
    public Dictionary<string, double> SecondBallChasersBy =>
        chasingBy.ToDictionary(pair => pair.Key, pair => Mean(pair.Value, 2 * secondFrames));

    private static double Mean(long sum, int count) => count == 0 ? 0 : Math.Round((double)sum / count, 2);

    /// <summary>Called once a frame, after it has been played.</summary>
    public void Sample()
    {
        var ball = match.ball;
        if (ball.HolderPlayer is not null || !match.IsPlaying)
        {
            EndSecondBall();
            wasInTheAir = false;
            return;
        }
        if (ball.Position.Y > AirHeight)
            wasInTheAir = true;
        if (ball.Position.Y > GroundHeight)
            return;

        var near = 0;
        foreach (var player in MatchManager.AllPlayers)
            if (Vector3.Distance(player.Position.Flat, ball.Position.Flat) < NearRadius)
                near++;
        looseFrames++;
        nearLoose += near;
        if (!wasInTheAir)
            return;
        secondFrames++;
        nearSecond += near;
        crowd = Math.Max(crowd ?? 0, near);
        foreach (var player in MatchManager.AllPlayers)
        {
            if (player.ActiveBehaviour is BallChasingBehaviour chase)
                Count(chasingBy, chase.GetType().Name);
            if (Vector3.Distance(player.Position.Flat, ball.Position.Flat) < NearRadius)
                Count(nearBy, player.ActiveBehaviour?.GetType().Name ?? "None");
        }
    }

    private static void Count(Dictionary<string, long> counts, string name) =>
        counts[name] = counts.GetValueOrDefault(name) + 1;

    private void EndSecondBall()
    {
        if (crowd is { } most)
            crowds.Add(most);
        crowd = null;
    }
}
