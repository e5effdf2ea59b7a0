using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class GameTeam
{
    private const int MarkersPerOpponent = 4;

    /// <summary>Hands out the opponents to mark, the most advanced first, each to the free player who is there soonest.</summary>
    public void UpdateMarkings(PlayerBase[] opponents)
    {
        foreach (var player in GamePlayers)
            player.MarkingTarget = null;
        foreach (var opponent in opponents)
            opponent.Markers.Clear();

        var candidates = Array.FindAll(GamePlayers, static player => player.IsInPlay);
        var targets = opponents
            .Where(static opponent => !opponent.IsGK && opponent.IsInPlay)
            .OrderByDescending(static opponent => opponent.PlayerFieldProgress);
        foreach (var target in targets)
        {
            var isMarked = false;
            var options = PlayerBase.BestOptionsToTargetPlayer(
                target,
                candidates,
                BallProgress,
                MarkersPerOpponent,
                true
            );
            foreach (var option in options.Items)
            {
                target.Markers.Add(option);
                if (!isMarked && option.MarkingTarget is null)
                    (option.MarkingTarget, isMarked) = (target, true);
            }
        }

        if (Array.Find(opponents, static opponent => opponent.IsGK) is not { } keeper)
            return;
        foreach (var candidate in candidates)
            candidate.Markers.Add(keeper);
    }
}
