/*
 * Decides who marks whom, from scratch each time Behave calls it. Results are left on the players:
 * MarkingTarget on this side's men, and Markers on the men they could mark.
 */
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class GameTeam
{
    private const int MarkersPerOpponent = 4;

    /// <summary>Hands out the opponents to mark, the most advanced first, each to the free player who is there soonest.</summary>
    public void UpdateMarkings(PlayerBase[] opponents)
    {
        // A target left from the last round would make its player look taken below.
        foreach (var player in GamePlayers)
            player.MarkingTarget = null;
        foreach (var opponent in opponents)
            opponent.Markers.Clear();

        // PERF: rankings on the stack, since both sides do this every second.
        var candidates = new Ranking<PlayerBase>();
        foreach (var player in GamePlayers)
            if (player.IsInPlay)
                candidates.Add(player);
        var targets = new Ranking<PlayerBase>();
        // The progress is negated because the ranking puts the smallest value first: 0.8 goes in
        // as -0.8, ahead of 0.3.
        foreach (var opponent in opponents)
            if (!opponent.IsGK && opponent.IsInPlay)
                targets.Add(opponent, -opponent.PlayerFieldProgress);
        foreach (var target in targets.Items)
        {
            var isMarked = false;
            var options = PlayerBase.BestOptionsToTargetPlayer(
                target,
                candidates.Items,
                BallProgress,
                MarkersPerOpponent,
                true
            );
            foreach (var option in options.Items)
            {
                // Each option is listed as a marker, but only the first one still free takes the
                // target. If A is taken and B and C are free, all three are listed and B marks. If
                // none is free, nobody takes this opponent.
                target.Markers.Add(option);
                if (!isMarked && option.MarkingTarget is null)
                    (option.MarkingTarget, isMarked) = (target, true);
            }
        }

        // The opposing keeper is not a target; instead he is listed as a marker of each candidate.
        if (Array.Find(opponents, static opponent => opponent.IsGK) is not { } keeper)
            return;
        foreach (var candidate in candidates.Items)
            candidate.Markers.Add(keeper);
    }
}
