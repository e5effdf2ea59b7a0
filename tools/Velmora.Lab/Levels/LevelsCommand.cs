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
    private const int SkilledTries = 5;

    public static Command Create()
    {
        var count = LevelTable.Shipped.Levels.Length;
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the hand.", Required = true };
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => count };
        var player = new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => Skilled };
        player.AcceptOnlyFromAmong(Skilled, Careless);

        var command = new Command("levels", "Plays the levels of the map without a window.") { seed, from, to, player };
        command.SetAction(given =>
        {
            var (first, last) = (given.GetValue(from), given.GetValue(to));
            if (first < 1 || last > count || first > last)
            {
                Console.Error.WriteLine($"--from and --to must be in order, from 1 to {count}.");
                return 1;
            }
            Run(given.GetValue(seed), first, last, given.GetValue(player) == Skilled);
            return 0;
        });
        return command;
    }

    // One run for all levels, so that the skill level and the thresholds rise as they do for a user.
    private static void Run(int seed, int from, int to, bool isSkilled)
    {
        using var run = new LabRun(seed, SceneNames.Menu);
        var hand = new Hand(new Visitor(run.Host), seed);
        var career = new Career(isSkilled ? new SkilledStriker(hand) : new CarelessStriker(hand));
        try
        {
            career.OpenMapAt(from);
            for (var level = from; level <= to; level++)
            {
                var errorsBefore = run.Errors;
                var (best, tries) = career.Play(level, isSkilled ? SkilledTries : 1);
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
            Log.Error(lost.Message);
        }
    }
}
