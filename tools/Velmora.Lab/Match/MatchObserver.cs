using System.Diagnostics;
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;

namespace Velmora.Lab.Match;

/// <summary>Watches one match from the first kick-off to the final whistle.</summary>
public sealed class MatchObserver
{
    private const int MaxFrames = 600 * Clock.FramesPerSecond;

    // FNV-1a, taken a coordinate at a time.
    private const ulong DigestSeed = 0xCBF29CE484222325;
    private const ulong DigestPrime = 0x100000001B3;

    private readonly MatchManager match = MatchManager.Required;
    private readonly StallWatch stalls = new(MaxFrames);
    private ulong digest = DigestSeed;
    private int throwIns;
    private int goalKicks;

    private MatchObserver()
    {
        EventManager.Subscribe<ThrowInEvent>(_ => throwIns++);
        EventManager.Subscribe<ShootWentOutEvent>(_ => goalKicks++);
    }

    /// <summary>Plays a match in a run of its own, so that it depends on nothing but the fixture.</summary>
    /// <param name="atKickOff">Lets the caller listen in as well.</param>
    public static MatchResult Play(Fixture fixture, Action? atKickOff = null)
    {
        using var run = new LabRun(fixture.Seed, MatchStarter.Scene);
        var clubs = MatchStarter.Start(run.Host, fixture);
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>());
        atKickOff?.Invoke();
        return new MatchObserver().Watch(run, fixture.Seed, clubs);
    }

    private static double Seconds(int frames) => Math.Round((double)frames / Clock.FramesPerSecond, 1);

    private MatchResult Watch(LabRun run, int seed, int[] clubs)
    {
        var fullTime = MatchStarter.Next<FinalWhistleEvent>();
        var (started, allocated, frames) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), 0);
        for (; frames < MaxFrames && !fullTime.IsCompleted; frames++)
        {
            run.Host.Step();
            Sample();
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var wallTime = Stopwatch.GetElapsedTime(started);

        var counts = MatchManager.Statistics!;
        return new MatchResult(
            seed,
            clubs,
            Overall: [match.GameTeam1.Team.Team.Overall, match.GameTeam2.Team.Team.Overall],
            Goals: [match.homeTeamScore, match.awayTeamScore],
            counts.shooting.Attempts,
            counts.shooting.AttemptsOnTarget,
            counts.passing.Passes,
            counts.passing.SuccesfulPasses,
            counts.possesioning.TeamPositioning,
            counts.corners.CornerCount.Sum(),
            throwIns,
            goalKicks,
            counts.saves.BallSaves.Sum(),
            counts.ballWinning.Winnings.Sum(),
            fullTime.IsCompleted,
            LongestStall: Seconds(stalls.LongestFrames),
            GameSeconds: Seconds(frames),
            Math.Round(wallTime.TotalSeconds, 2),
            bytes / frames,
            run.Errors,
            $"{digest:x16}"
        );
    }

    private void Sample()
    {
        stalls.Add(match.ball.Position);
        Hash(match.ball.Position);
        foreach (var player in MatchManager.AllPlayers)
            Hash(player.Position);
    }

    private void Hash(Vector3 point)
    {
        foreach (var coordinate in (ReadOnlySpan<float>)[point.X, point.Y, point.Z])
            digest = (digest ^ BitConverter.SingleToUInt32Bits(coordinate)) * DigestPrime;
    }
}
