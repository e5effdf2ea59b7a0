using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;

namespace Velmora.Lab.Match;

/// <summary>
/// Which restart the play in progress came from. A restart's phase belongs to the side that took it, and lasts until the
/// other side takes the ball or a while has passed.
/// </summary>
public sealed class PhaseWatch
{
    private const float PhaseSeconds = 10;

    private readonly MatchManager match;
    private PlayPhase coming = PlayPhase.KickOff;
    private PlayPhase current = PlayPhase.OpenPlay;
    private int side = -1;
    private int framesInPlay;
    private int framesSinceRestart;
    private bool waiting;

    public PhaseWatch(MatchManager match)
    {
        this.match = match;
        EventManager.Subscribe<KickOffEvent>(_ => coming = PlayPhase.KickOff);
        EventManager.Subscribe<CornerEvent>(_ => coming = PlayPhase.Corner);
        EventManager.Subscribe<ThrowInEvent>(_ => coming = PlayPhase.ThrowIn);
        EventManager.Subscribe<ShootWentOutEvent>(_ => coming = PlayPhase.GoalKick);
    }

    /// <summary>The seconds of play since the last kick-off or restart.</summary>
    public double SecondsSinceRestart => Math.Round((double)framesSinceRestart / Clock.FramesPerSecond, 1);

    /// <summary>The phase that a goal or shot by this side belongs to.</summary>
    public PlayPhase PhaseOf(int team) => team == side ? current : PlayPhase.OpenPlay;

    /// <summary>Called once a frame, after it has been played.</summary>
    public void Sample()
    {
        var isWaiting = match.MatchFlags == MatchStatus.WaitingForKickOff;
        if (isWaiting && !waiting && match.ball.HolderPlayer is { } taker)
            (current, side, framesInPlay, framesSinceRestart) = (coming, taker.GameTeam.TeamId, 0, 0);
        waiting = isWaiting;
        if (!match.IsPlaying)
            return;
        framesSinceRestart++;
        if (side < 0)
            return;
        var lostIt = match.ball.HolderPlayer is { } holder && holder.GameTeam.TeamId != side;
        if (lostIt || ++framesInPlay > PhaseSeconds * Clock.FramesPerSecond)
            (current, side) = (PlayPhase.OpenPlay, -1);
    }
}
