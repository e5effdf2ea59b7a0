/*
 * Plays one match to its end and gathers its figures into a MatchResult. Play starts a run, waits
 * for the kick-off, and only then builds an observer, whose Watch steps the host frame by frame.
 * After each step Sample feeds the ball and players to the watches and to a running digest, while
 * event handlers count throw-ins and goal kicks. When the whistle has gone or the frame limit is
 * reached, Watch closes the open counts and joins them with the game's own statistics.
 */
using System.Diagnostics;
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;

namespace Velmora.Lab.Match;

/// <summary>Watches one match from the first kick-off to the final whistle.</summary>
public sealed class MatchObserver
{
    /// <summary>
    /// Ends a match whose whistle does not come within 600 seconds of play; its result then has
    /// Finished false.
    /// </summary>
    private const int MaxFrames = 600 * Clock.FramesPerSecond;

    // FNV-1a, taken a coordinate at a time.
    private const ulong DigestSeed = 0xCBF29CE484222325;
    private const ulong DigestPrime = 0x100000001B3;

    /// <summary>
    /// Looked up as the observer is built, so a match must exist by then.
    /// </summary>
    private readonly MatchManager match = MatchManager.Required;
    private readonly StallWatch stalls = new(MaxFrames);
    private ulong digest = DigestSeed;
    private readonly PhaseWatch phases;
    private readonly ShotWatch shots;
    private readonly SpellWatch spells;
    private readonly PassWatch passes;
    private readonly ThrowInWatch throws = new();
    private readonly LooseBallWatch looseBalls;
    private int throwIns;
    /// <summary>
    /// Counted from ShootWentOutEvent, so it rises when that event is raised, not when the kick is
    /// taken.
    /// </summary>
    private int goalKicks;

    /// <summary>
    /// The order matters for phases, which has to exist before it is handed to shots.
    /// </summary>
    private MatchObserver()
    {
        EventManager.Subscribe<ThrowInEvent>(_ => throwIns++);
        EventManager.Subscribe<ShootWentOutEvent>(_ => goalKicks++);
        phases = new PhaseWatch(match);
        shots = new ShotWatch(match, phases);
        spells = new SpellWatch(match);
        passes = new PassWatch(match);
        looseBalls = new LooseBallWatch(match);
    }

    /// <summary>Plays a match in a run of its own, so that it depends on nothing but the fixture.</summary>
    /// <param name="atKickOff">Lets the caller listen in as well.</param>
    public static MatchResult Play(Fixture fixture, Action? atKickOff = null)
    {
        using var run = new LabRun(fixture.Seed, MatchStarter.Scene);
        var clubs = MatchStarter.Start(run.Host, fixture);
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>());
        // Runs before the observer is built and before the first watched frame, so a caller who
        // subscribes here hears everything from that frame on.
        atKickOff?.Invoke();
        return new MatchObserver().Watch(run, fixture, clubs);
    }

    private static double Seconds(int frames) => Math.Round((double)frames / Clock.FramesPerSecond, 1);

    private MatchResult Watch(LabRun run, Fixture fixture, int[] clubs)
    {
        // Subscribed before the first step, so that a whistle in any watched frame completes it.
        var fullTime = MatchStarter.Next<FinalWhistleEvent>();
        var process = Process.GetCurrentProcess();
        // Starting points for the costs. Allocation is counted on this thread alone, while
        // processor time covers the whole process.
        var (started, allocated, frames) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), 0);
        var busy = process.TotalProcessorTime;
        for (; frames < MaxFrames && !fullTime.IsCompleted; frames++)
        {
            run.Host.Step();
            Sample();
        }
        // Read straight after the loop, so that what the lines below allocate is not charged to
        // the frames.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var wallTime = Stopwatch.GetElapsedTime(started);
        // Process keeps the values it has read; without this the earlier processor time would come
        // back and the difference would be zero.
        process.Refresh();
        var processorTime = process.TotalProcessorTime - busy;
        // Done before the result reads the shots, goals and spells.
        shots.Finish();
        spells.Finish();

        var counts = MatchManager.Statistics!;
        return new MatchResult(
            fixture.Seed,
            clubs,
            Levels: [fixture.HomeLevel.ToString(), fixture.AwayLevel.ToString()],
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
            Math.Round(processorTime.TotalSeconds, 2),
            bytes / frames,
            run.Errors,
            $"{digest:x16}",
            new Football(
                shots.Shots,
                shots.Goals,
                spells.Spells,
                spells.WithShot,
                passes.Passes,
                passes.Completed,
                passes.GroundPasses,
                passes.Runs,
                passes.OwnBallChases,
                throws.Gaps,
                looseBalls.MeanNearLooseBall,
                looseBalls.MeanNearSecondBall,
                looseBalls.SecondBallCrowds,
                looseBalls.NearSecondBallBy,
                looseBalls.SecondBallChasersBy
            )
        );
    }

    /// <summary>
    /// Runs once after each step. The phases go before the shots, which hold a reference to them.
    /// The digest depends on order too: the ball first, then the players as AllPlayers lists them.
    /// </summary>
    private void Sample()
    {
        stalls.Add(match.ball.Position);
        phases.Sample();
        shots.Sample();
        spells.Sample();
        passes.Sample();
        looseBalls.Sample();
        Hash(match.ball.Position);
        foreach (var player in MatchManager.AllPlayers)
            Hash(player.Position);
    }

    private void Hash(Vector3 point)
    {
        // Hashes the exact bits of each float, so even a difference too small to see in play
        // changes the digest. The product is meant to wrap round at 64 bits.
        foreach (var coordinate in (ReadOnlySpan<float>)[point.X, point.Y, point.Z])
            digest = (digest ^ BitConverter.SingleToUInt32Bits(coordinate)) * DigestPrime;
    }
}
