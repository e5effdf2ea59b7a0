/*
 * Plays one seeded match in a window and saves PNG files at chosen moments. Watch first steps to
 * the opening kick-off, then loops until the final whistle. Event handlers only note which restart
 * is coming or that a goal fell; the loop reads those notes and either photographs or takes a
 * plain step. Photograph steps the host through the window itself, so it replaces the plain step
 * instead of adding to it.
 */
using System.CommandLine;
using Velmora.Content.Textures;
using Velmora.Desktop;
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;

namespace Velmora.Lab.Match;

/// <summary>Plays a match, computer against computer, in a window, and saves pictures of its restarts and goals.</summary>
public static class WatchCommand
{
    /// <summary>
    /// Counts restarts, not files: each restart can give one picture for every moment below, so one
    /// kind can leave 4 * 3 = 12.
    /// </summary>
    private const int PicturesOfEach = 4;
    /// <summary>
    /// Must stay in ascending order, because the last entry decides when a restart's sequence ends.
    /// </summary>
    private static readonly float[] SecondsAfterRestart = [0, 0.8f, 1.8f];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The match's seed.", DefaultValueFactory = _ => 1 };
        Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", Required = true };
        Command command = new("watch", "Plays a match in a window and photographs its restarts and goals.")
        {
            seed,
            folder,
        };
        command.SetAction(given => Watch(given.GetValue(seed), given.GetValue(folder)!));
        return command;
    }

    private static void Watch(int seed, DirectoryInfo folder)
    {
        folder.Create();
        using var window = GameWindow.Open(1280, 720);
        using var run = new LabRun(seed, MatchStarter.Scene);
        MatchStarter.Start(run.Host, new Fixture(seed));
        MatchStarter.Finish(run.Host, MatchStarter.Next<KickOffEvent>(), () => window.Step(run.Host));

        var match = MatchManager.Required;
        var taken = new Dictionary<string, int>();
        var coming = "kick-off";
        // An afterRestart of -1 means that no sequence is running. Waiting starts as true, so a
        // wait already under way when the loop begins does not count as a new restart.
        var (afterRestart, waiting, restart) = (-1, true, "kick-off");
        EventManager.Subscribe<CornerEvent>(_ => coming = "corner");
        EventManager.Subscribe<ThrowInEvent>(_ => coming = "throw-in");
        EventManager.Subscribe<ShootWentOutEvent>(_ => coming = "goal-kick");
        EventManager.Subscribe<KickOffEvent>(_ => coming = "kick-off");
        var goal = false;
        EventManager.Subscribe<GoalEvent>(_ => goal = true);
        var fullTime = MatchStarter.Next<FinalWhistleEvent>();

        while (!fullTime.IsCompleted)
        {
            var isWaiting = match.MatchFlags == MatchStatus.WaitingForKickOff;
            // Only the change into waiting starts a sequence, and it takes the name noted by the
            // latest event.
            if (isWaiting && !waiting)
                (restart, afterRestart) = (coming, 0);
            waiting = isWaiting;
            // The index of the moment due on exactly this frame, or -1: at 60 frames a second, 0.8
            // seconds is frame 48.
            var shot =
                afterRestart >= 0
                    ? Array.FindIndex(SecondsAfterRestart, at => (int)(at * Clock.FramesPerSecond) == afterRestart)
                    : -1;
            // A restart picture goes first; the goal flag stays set, so the goal's picture can
            // follow on a later turn.
            if (shot >= 0 && taken.GetValueOrDefault(restart) < PicturesOfEach)
                Photograph($"{restart}-{taken.GetValueOrDefault(restart)}-{shot}");
            else if (goal && taken.GetValueOrDefault("goal") < PicturesOfEach)
            {
                Photograph($"goal-{taken.GetValueOrDefault("goal")}");
                taken["goal"] = taken.GetValueOrDefault("goal") + 1;
                goal = false;
            }
            else
                run.Host.Step();
            if (afterRestart >= 0 && (match.IsPlaying || isWaiting))
                afterRestart++;
            if (afterRestart > SecondsAfterRestart[^1] * Clock.FramesPerSecond)
            {
                // The number rises only after the last moment has passed, so one restart's
                // pictures share it: corner-0-0, corner-0-1, corner-0-2.
                taken[restart] = taken.GetValueOrDefault(restart) + 1;
                afterRestart = -1;
            }
        }

        void Photograph(string name)
        {
            window.Step(run.Host);
            var file = Path.Combine(folder.FullName, name + ".png");
            using var picture = window.Capture();
            picture.SavePng(file);
            Report.Line(
                new
                {
                    picture = name,
                    file,
                    minute = Math.Round(match.minutes, 1),
                }
            );
        }
    }
}
