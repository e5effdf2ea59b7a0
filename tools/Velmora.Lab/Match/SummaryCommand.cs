/*
 * Builds the `summary` command, which turns match lines, one JSON object each, into a single
 * BatchSummary. Create chooses the input, parses the lines and hands the matches to Summarise,
 * which pools them: most shares are taken over the shots, passes or goals of the whole batch, so a
 * match with more shots weighs more in them. TellsOf adds how far ratings and levels showed in the
 * results. Share and Round bring the fractions and averages to three decimals.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velmora.Lab.Match;

/// <summary>Reads the lines of one or more match batches and reports them as one.</summary>
public static class SummaryCommand
{
    /// <summary>
    /// The least difference in overall rating, itself included, at which one side counts as the
    /// stronger: 80 against 70 counts, 79 against 70 does not.
    /// </summary>
    private const int RatingGap = 10;

    /// <summary>A team-mate within this many metres of a thrower has come short for the throw.</summary>
    private const double ShortThrowMetres = 8;

    /// <summary>Players near a second ball at once from which it is a swarm rather than a contest.</summary>
    private const int SwarmPlayers = 8;

    public static Command Create()
    {
        Argument<FileInfo[]> files = new("files")
        {
            Description = "Files of match lines; standard input when none is given.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        Command command = new("summary", "Sums up batches of `match` lines.") { files };
        command.SetAction(given =>
        {
            // Both branches are lazy, so nothing is read until the query below runs. Several files
            // are joined in the order given.
            var lines = given.GetValue(files) is { Length: > 0 } named
                ? named.SelectMany(file => File.ReadLines(file.FullName))
                : ReadAll(Console.In);
            // Only lines whose very first character is a brace are parsed, so blank lines and
            // other output mixed into a batch drop out, and so does an indented object. A line
            // that opens with a brace but is not valid JSON throws and ends the command.
            var matches = lines
                .Where(line => line.StartsWith('{'))
                .Select(line => JsonSerializer.Deserialize<MatchResult>(line, JsonSerializerOptions.Web)!)
                .ToArray();
            // An empty batch has no averages or maxima, so it ends here with exit code 1 and a
            // message on standard error, which keeps standard output free for the report.
            if (matches.Length == 0)
            {
                Console.Error.WriteLine("No match lines to sum up.");
                return 1;
            }
            Report.Line(Summarise(matches));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Needs at least one match, since Average and Max throw on an empty sequence. Empty logs
    /// inside the matches are fine: Share and DefaultIfEmpty turn them into 0.
    /// </summary>
    public static BatchSummary Summarise(IReadOnlyList<MatchResult> matches)
    {
        var goals = matches.Select(match => (double)match.Goals.Sum()).ToArray();
        var mean = goals.Average();
        // The sample variance, divided by one less than the number of matches; the Max keeps a
        // single match from dividing by zero. Totals of 1, 2 and 3 goals have mean 2 and variance
        // (1 + 0 + 1) / 2 = 1, so the ratio reported below is 0.5. Goals falling independently at
        // a steady rate would give about 1.
        var variance = goals.Sum(total => (total - mean) * (total - mean)) / Math.Max(1, goals.Length - 1);
        var shots = matches.SelectMany(match => match.Football.ShotLog).ToArray();
        var goalLog = matches.SelectMany(match => match.Football.GoalLog).ToArray();
        var scored = shots.Count(shot => shot.Outcome == ShotOutcome.Goal);
        var saved = shots.Count(shot => shot.Outcome == ShotOutcome.Saved);
        var corners = matches.Sum(match => match.Corners);
        var groundPasses = matches.Sum(match => match.Football.GroundPasses);
        var spells = matches.Sum(match => match.Football.Spells.Sum());
        // Null lists count as empty, so a match without these figures adds nothing to the averages
        // or to the wholes they are shared over.
        var throwInGaps = matches.SelectMany(match => match.Football.ThrowInGaps ?? []).ToArray();
        var crowds = matches.SelectMany(match => match.Football.SecondBallCrowds ?? []).ToArray();

        // The arguments are positional and many neighbours are doubles, so swapping two still
        // compiles but mislabels the figures. With 20 shots, 2 scored and 6 saved, the three
        // shares after shots per match are 0.1 scored, 0.4 on target and 0.75 of those saved.
        // Headed goals are counted in the shot log but shared over the goal log, which also holds
        // goals that came from no shot.
        return new BatchSummary(
            matches.Count,
            Round(mean),
            Share(goals.Count(total => total == 0), goals.Length),
            Round(mean > 0 ? variance / mean : 0),
            Round((double)shots.Length / matches.Count),
            Share(scored, shots.Length),
            Share(scored + saved, shots.Length),
            Share(saved, scored + saved),
            Enum.GetValues<ShotOutcome>()
                .ToDictionary(
                    outcome => $"{outcome}",
                    outcome => Share(shots.Count(shot => shot.Outcome == outcome), shots.Length)
                ),
            Round(shots.Select(shot => shot.Distance).DefaultIfEmpty().Average()),
            Round(
                shots
                    .Where(shot => shot.Outcome == ShotOutcome.Goal)
                    .Select(shot => shot.Distance)
                    .DefaultIfEmpty()
                    .Average()
            ),
            Share(
                matches.Sum(match => match.Football.Completed.Sum()),
                matches.Sum(match => match.Football.Passes.Sum())
            ),
            Share(matches.Sum(match => match.Completed.Sum()), matches.Sum(match => match.Passes.Sum())),
            Enum.GetValues<PlayPhase>()
                .ToDictionary(
                    phase => $"{phase}",
                    phase => Share(goalLog.Count(goal => goal.Phase == phase), goalLog.Length)
                ),
            Share(goalLog.Count(goal => goal.Phase == PlayPhase.Corner), corners),
            Share(shots.Count(shot => shot.Headed && shot.Outcome == ShotOutcome.Goal), goalLog.Length),
            Share(shots.Count(shot => shot.Headed), shots.Length),
            Round((double)spells / matches.Count),
            Share(matches.Sum(match => match.Football.SpellsWithShot.Sum()), spells),
            Share(matches.Sum(match => match.Football.PassRuns), groundPasses),
            Share(matches.Sum(match => match.Football.OwnBallChases), groundPasses),
            Round(throwInGaps.DefaultIfEmpty().Average()),
            Share(throwInGaps.Count(gap => gap <= ShortThrowMetres), throwInGaps.Length),
            Round(matches.Select(match => match.Football.NearLooseBall).DefaultIfEmpty().Average()),
            Round(matches.Select(match => match.Football.NearSecondBall).DefaultIfEmpty().Average()),
            Round(crowds.Select(most => (double)most).DefaultIfEmpty().Average()),
            Share(crowds.Count(most => most >= SwarmPlayers), crowds.Length),
            TellsOf(matches),
            new Upkeep(
                matches.Count(match => !match.Finished),
                matches.Sum(match => match.Errors),
                matches.Max(match => match.LongestStall),
                Round(
                    matches.Sum(match => match.GameSeconds) / Math.Max(0.001, matches.Sum(match => match.WallSeconds))
                ),
                matches.Max(match => match.BytesPerFrame)
            )
        );
    }

    private static Tells TellsOf(IReadOnlyList<MatchResult> matches)
    {
        // Draws are left out along with close ratings, so the share of stronger wins is taken over
        // decided matches only.
        var apart = matches
            .Where(match =>
                Math.Abs(match.Overall[0] - match.Overall[1]) >= RatingGap && match.Goals[0] != match.Goals[1]
            )
            .ToArray();
        // The comparisons bind tighter than the equality: it asks whether "home is stronger" and
        // "home won" agree. Both being false means that the away side was stronger and won,
        // because ties were filtered out above.
        var strongerWins = apart.Count(match => match.Overall[0] > match.Overall[1] == match.Goals[0] > match.Goals[1]);
        // Wins, draws and losses of the side with the higher level, in that order.
        int[] higherLevel = [0, 0, 0];
        foreach (var match in matches.Where(match => match.Levels[0] != match.Levels[1]))
        {
            var homeIsHigher = Level(match.Levels[0]) > Level(match.Levels[1]);
            // Turns the goal difference to the higher side's view: if the home side has the lower
            // level and loses 1-3, the margin is -2 * -1 = 2, a win in slot 0.
            var margin = (match.Goals[0] - match.Goals[1]) * (homeIsHigher ? 1 : -1);
            higherLevel[
                margin > 0 ? 0
                : margin == 0 ? 1
                : 2
            ]++;
        }
        return new Tells(
            apart.Length,
            Share(strongerWins, apart.Length),
            Share(matches.Sum(match => match.Goals[0]), matches.Sum(match => match.Goals.Sum())),
            higherLevel
        );
    }

    /// <summary>
    /// Levels are ranked by their numeric enum values, so reordering the enum changes this result.
    /// A name that the enum lacks throws.
    /// </summary>
    private static int Level(string name) => (int)Enum.Parse<Velmora.MatchEngine.Enums.AILevel>(name);

    private static IEnumerable<string> ReadAll(TextReader reader)
    {
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    /// <summary>
    /// Casts before dividing, as whole numbers would truncate 1 / 3 to 0. A result of 0 can
    /// therefore mean none of the whole, or no whole at all.
    /// </summary>
    private static double Share(int part, int whole) => whole == 0 ? 0 : Round((double)part / whole);

    private static double Round(double value) => Math.Round(value, 3);
}
