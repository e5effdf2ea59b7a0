/*
 * Builds the levels command, which plays a stretch of levels in one run and prints a line of
 * figures for each. Create declares the options, and the action it sets checks the range before
 * handing over to Run. Run opens the map at the first level, then has a Career play upwards from
 * there with the Striker that the player option selects. The levels share one LabRun, so a
 * TourException at one of them ends the whole stretch.
 */
using System.CommandLine;
using Velmora.Content.Scenes;
using Velmora.Lab.Tour;
using Velmora.Progression;

namespace Velmora.Lab.Levels;

/// <summary>Plays the levels of the map by pointer alone, and reports the best try at each.</summary>
public static class LevelsCommand
{
    private const string Skilled = "skilled";
    private const string Careless = "careless";
    /// <summary>
    /// Passed to Career.Play for the skilled player; the careless one gets a single try at each
    /// level.
    /// </summary>
    private const int SkilledTries = 5;
    private const string Stadium = "Stadium";
    private const string Street = "Street";

    /// <summary>The street's list holds the map's first levels.</summary>
    private const int StreetLevels = 30;

    public static Command Create()
    {
        var count = LevelTable.Shipped.Levels.Length;
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the hand.", Required = true };
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => count };
        var player = new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => Skilled };
        player.AcceptOnlyFromAmong(Skilled, Careless);
        var ground = new Option<string>("--ground")
        {
            Description = "Where the levels are chosen: the stadium's map, or the street's list of its first thirty.",
            DefaultValueFactory = _ => Stadium,
        };
        ground.AcceptOnlyFromAmong(Stadium, Street);

        var command = new Command("levels", "Plays the levels of the map without a window.")
        {
            seed,
            from,
            to,
            player,
            ground,
        };
        command.SetAction(given =>
        {
            var (first, last, where) = (given.GetValue(from), given.GetValue(to), given.GetValue(ground)!);
            var most = where == Street ? StreetLevels : count;
            // The default --to is the whole map's count, so the upper end is cut to the chosen
            // ground's last level before --from is compared with it. On the street, --from 25
            // alone plays 25 to 30, while --from 31 is refused because it lies past the cut end of
            // 30.
            if (first < 1 || Math.Min(last, most) > most || first > Math.Min(last, most))
            {
                Console.Error.WriteLine($"--from and --to must be in order, from 1 to {most}.");
                return 1;
            }
            Run(given.GetValue(seed), first, Math.Min(last, most), given.GetValue(player) == Skilled, where);
            return 0;
        });
        return command;
    }

    // One run for all levels, so that the skill level and the thresholds rise as they do for a user.
    private static void Run(int seed, int from, int to, bool isSkilled, string ground)
    {
        using var run = new LabRun(seed, SceneNames.Menu);
        var hand = new Hand(new Visitor(run.Host), seed);
        var career = new Career(isSkilled ? new SkilledStriker(hand) : new CarelessStriker(hand));
        try
        {
            career.OpenMapAt(from, ground);
            for (var level = from; level <= to; level++)
            {
                // The run's errors add up over all its levels, so the total so far is kept and
                // taken off afterwards: 3 before and 5 after reports 2 for this level.
                var errorsBefore = run.Errors;
                var (best, tries) = career.Play(level, isSkilled ? SkilledTries : 1);
                // Levels are numbered from 1 but the table from 0, so level 1 is read at index 0.
                var mode = LevelTable.Shipped.Levels[level - 1].Mode.ToString();
                Report.Line(
                    new
                    {
                        level,
                        mode,
                        best.Stars,
                        tries,
                        best.Kicks,
                        best.Goals,
                        errors = run.Errors - errorsBefore,
                    }
                );
            }
        }
        catch (TourException lost)
        {
            // Lines already reported stand, and the remaining levels are not tried.
            Log.Error(lost.Message);
        }
    }
}
