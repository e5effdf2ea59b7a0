using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;

namespace Velmora.Lab.Match;

/// <summary>Spells of possession: one begins when a side takes the ball from the other, and holds through its own restarts.</summary>
public sealed class SpellWatch
{
    private readonly MatchManager match;
    private readonly int[] spells = new int[2];
    private readonly int[] withShot = new int[2];
    private int side = -1;
    private bool shot;

    public SpellWatch(MatchManager match)
    {
        this.match = match;
        EventManager.Subscribe<PlayerShootEvent>(attempt => shot |= attempt.Player.GameTeam.TeamId == side);
    }

    public int[] Spells => [.. spells];
    public int[] WithShot => [.. withShot];

    /// <summary>Called once a frame, after it has been played.</summary>
    public void Sample()
    {
        if (match.ball.HolderPlayer is not { } holder || holder.GameTeam.TeamId == side)
            return;
        Finish();
        (side, shot) = (holder.GameTeam.TeamId, false);
        spells[side]++;
    }

    /// <summary>Ends the spell in progress.</summary>
    public void Finish()
    {
        if (side >= 0 && shot)
            withShot[side]++;
        shot = false;
    }
}
