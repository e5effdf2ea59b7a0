/*
 * Turns the running match's statistics into the pop-up's title, two texts and, for player
 * statistics, two player ids. OpenStatistics asks Describe for one Figure per side, and Describe
 * picks the helper for the type. Player helpers find the squad's best id through Best and then
 * format that player's numbers. Each Figure also says whether it is worth showing, and
 * OpenStatistics weighs the two answers before it fills anything in.
 */
using Velmora.Database;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Statistics;

namespace Velmora.UI.MatchThemes;

public sealed partial class LiveStatistics
{
    private const int PlayersWorthWatching = 4;
    /// <summary>
    /// In the statistics' own units, a hundred to the displayed kilometre: 100 reads as "1 KM", and
    /// the 10 for dribbles as "100 METERS".
    /// </summary>
    private const float ShortestRunShown = 100;
    private const float ShortestDribbleShown = 10;

    /// <summary>
    /// Looked up afresh on each use, so it follows the current match. There must be one with
    /// statistics, or the first read of a figure throws.
    /// </summary>
    private static StatisticsManager Match => MatchManager.Statistics!;

    /// <summary>Fills the pop-up. Answers false, and shows nothing, when the match has nothing worth showing yet.</summary>
    public bool OpenStatistics(StatisticsType sType)
    {
        // Happens before the figures are judged, so these items are active even when the answer is
        // false.
        Array.ForEach(regularStatistics, item => item.SetActive(true));
        var (title, home) = Describe(sType, side: 0);
        var (_, away) = Describe(sType, side: 1);
        // Balls won or lost by one side alone are worth showing, so 3 against 0 opens the pop-up.
        // Other types need both sides to count: attempts of 3 against 0 do not.
        var oneSideIsEnough = sType is StatisticsType.TeamBallWinning or StatisticsType.TeamBallLosing;
        var worthShowing = oneSideIsEnough ? home.Counts || away.Counts : home.Counts && away.Counts;
        if (worthShowing)
            EnableStatistics(title, home.Text, away.Text, home.PlayerId, away.PlayerId);
        return worthShowing;
    }

    /// <summary>
    /// Only the chosen arm runs, so a type reads no statistics but its own. A new StatisticsType
    /// needs an arm here, or opening it throws.
    /// </summary>
    private static (string Title, Figure Figure) Describe(StatisticsType type, int side) =>
        type switch
        {
            StatisticsType.PlayerToWatch => ("Player to Watch", PlayerToWatch(side)),
            StatisticsType.TeamPossession => ("Possession", new($"%{Match.possesioning.TeamPositioning[side]}")),
            StatisticsType.TeamAttempts => ("Attempts", TeamAttempts(Match.shooting, side)),
            StatisticsType.TeamPassing => (
                "Passes",
                OutOf(Match.passing.SuccesfulPasses[side], Match.passing.Passes[side])
            ),
            StatisticsType.TeamRunDistance => (
                "Distance",
                new(MatchStatistics.LocalizedDistance(Match.runningDistance.TeamDistances[side]))
            ),
            StatisticsType.PlayerBestRunDistance => (
                "Distance",
                Farthest(Match.runningDistance.PlayerDistances, side, ShortestRunShown)
            ),
            StatisticsType.PlayerBestDribblingDistance => (
                "Best Dribblers",
                Farthest(Match.dribbling.PlayerDribbling, side, ShortestDribbleShown)
            ),
            StatisticsType.PlayerAttemps => ("Player Attemps", BestShooter(Match.shooting, side)),
            StatisticsType.PlayerPassing => ("Best Passers", BestPasser(Match.passing, side)),
            StatisticsType.PlayerRating => ("Rating", BestRated(side)),
            StatisticsType.PlayerBallWinning => (
                "Best Ball Winners",
                BestBallWinner(Match.ballWinning.PlayerBallWinning, side)
            ),
            StatisticsType.TeamBallWinning => ("Ball Winning", Tally(Match.ballWinning.Winnings[side])),
            StatisticsType.TeamBallLosing => ("Ball Loss", Tally(Match.ballLosing.Losing[side])),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Side 0 is the home team and any other value the away team. Best needs at least one player
    /// here, because MaxBy throws on an empty sequence of ints.
    /// </summary>
    private static IEnumerable<PlayerEntry> Squad(int side) =>
        (side == 0 ? MatchManager.Required.GameTeam1 : MatchManager.Required.GameTeam2).GamePlayers.Select(player =>
            player.MatchPlayer.Player
        );

    /// <summary>Ties go to whoever comes first in the squad.</summary>
    private static int Best<T>(int side, Func<int, T> merit) => Squad(side).Select(player => player.id).MaxBy(merit);

    private static Figure Tally(int count) => new($"{count}", Counts: count != 0);

    /// <summary>
    /// Judged by the total, not the successes: "0/3" is worth showing, "0/0" is not.
    /// </summary>
    private static Figure OutOf(int good, int all) => new($"{good}/{all}", Counts: all > 0);

    private static Figure TeamAttempts(MatchEngine.Statistics.Shooting shots, int side) =>
        new($"{shots.Attempts[side]} / {shots.AttemptsOnTarget[side]}", Counts: shots.Attempts[side] > 0);

    private static Figure PlayerToWatch(int side)
    {
        // Picks among the four highest rated, or fewer in a smaller squad, so repeated openings
        // can show different players.
        var star = Chance.Pick([.. Squad(side).OrderByDescending(player => player.Overall).Take(PlayersWorthWatching)]);
        Log.Info($"[PlayerToWatch] {(side == 0 ? "HomeTeam" : "AwayTeam")} : {star.id}");
        return new Figure($"{star.height} cm", star.id);
    }

    private static Figure Farthest(Dictionary<int, float> distances, int side, float shortest)
    {
        // Each player in the squad needs an entry in the dictionary, even at zero, because a
        // missing id throws.
        var best = Best(side, id => distances[id]);
        return new Figure(MatchStatistics.LocalizedDistance(distances[best]), best, distances[best] >= shortest);
    }

    private static Figure BestShooter(MatchEngine.Statistics.Shooting shots, int side)
    {
        var (all, onTarget) = (shots.PlayerAttempt, shots.PlayerAttemptOnTarget);
        // Shots on target count twice, once in each total, and break ties. With 4 attempts and 1
        // on target against 3 and 2, both score 5 and the second player wins.
        var best = Best(side, id => (all[id] + onTarget[id], onTarget[id]));
        return OutOf(onTarget[best], all[best]) with { PlayerId = best };
    }

    private static Figure BestPasser(Passing passes, int side)
    {
        var (all, completed) = (passes.PlayerPassing, passes.PlayerSuccesfulPasses);
        // On equal sums the player with fewer passes wins, which means the more accurate one: 10
        // of 12 and 8 of 14 both make 22, and the first is chosen.
        var best = Best(side, id => (all[id] + completed[id], -all[id]));
        return OutOf(completed[best], all[best]) with { PlayerId = best };
    }

    private static Figure BestRated(int side)
    {
        var best = Best(side, Match.PlayerRating);
        // Leaves Counts at its default of true, so a rating is shown however early it is asked
        // for.
        return new Figure($"{Match.PlayerRating(best)}", best);
    }

    private static Figure BestBallWinner(Dictionary<int, int> ballsWon, int side)
    {
        var best = Best(side, id => ballsWon[id]);
        // If even the best has won no ball, the figure does not count, and the pop-up stays shut
        // for both sides.
        return Tally(ballsWon[best]) with { PlayerId = best };
    }

    /// <param name="Counts">Whether it is enough to be worth a pop-up.</param>
    private readonly record struct Figure(string Text, int PlayerId = NoPlayer, bool Counts = true);
}
