/*
 * Builds the `monkey` command and runs its visit. Play starts a seeded run, then on each turn
 * reads the clickable controls, updates the two watchers and lets the monkey act, until the game
 * clock reaches the limit.
 */
using System.CommandLine;

namespace Velmora.Lab.Monkey;

/// <summary>What a monkey's visit came to.</summary>
public sealed record MonkeyReport(int Seed, float Minutes, string[] Screens, int Errors, int DeadEnds);

/// <summary>Lets a monkey loose on the whole game, from a first run on.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the game and the monkey.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes to play.",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command("monkey", "Plays at random, looking for errors and dead ends.") { seed, minutes };
        command.SetAction(given =>
        {
            var report = Play(given.GetValue(seed), given.GetValue(minutes));
            Report.Line(report);
            // Dead ends alone set the exit code; errors appear only in the report.
            return report.DeadEnds > 0 ? 1 : 0;
        });
        return command;
    }

    public static MonkeyReport Play(int seed, float minutes)
    {
        using var run = new LabRun(seed);
        var monkey = new Monkey(run.Host, seed);
        var (whereabouts, progress) = (new Whereabouts(), new ProgressWatch());
        // The limit is checked between turns, so the last action may run past it.
        while (Clock.RealTime < minutes * 60)
        {
            // Read afresh each turn, since the last action may have changed the screen.
            // Whereabouts must note them before IsStuck is asked.
            var controls = CanvasProbe.Clickables();
            whereabouts.Note(controls);
            progress.Check();
            if (whereabouts.IsStuck)
                monkey.LookForAWayOut(controls);
            else
                monkey.Act(controls);
        }
        return new MonkeyReport(seed, minutes, [.. whereabouts.Screens], run.Errors, whereabouts.DeadEnds);
    }
}
