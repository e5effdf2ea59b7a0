using Shared.Responses;
using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.UI;

namespace Velmora.Lab.Match;

/// <summary>Takes a fresh run of <see cref="Scene"/> to a match, by the calls that the menus make.</summary>
public static class MatchStarter
{
    public const string Scene = "_StartingScene";

    private const int PatienceFrames = 20 * Clock.FramesPerSecond;

    /// <summary>Plays until the sides stand ready for the kick-off, and returns the two clubs' indices.</summary>
    public static int[] Start(GameHost host, Fixture fixture)
    {
        var teams = DatabaseService.LoadTeams();
        var home = fixture.Home ?? DrawClub(teams.Length, except: fixture.Away);
        var away = fixture.Away ?? DrawClub(teams.Length, except: home);
        var request = new MatchCreateRequest(teams[home], teams[away])
        {
            userTeam = fixture.UserTeam,
            dayTime = fixture.DayTime,
        };

        Finish(host, Next<MainMenuEvent>());
        var preMatch = Next<UpcomingMatchEvent>();
        Finish(host, MatchEngineLoader.CreateMatch(request));
        Finish(host, MatchEngineLoader.Required.StartMatchEngine(preMatch.Result, homeKit: false, awayKit: true));

        // A request has one level for both sides.
        MatchManager.Required.GameTeam1.Team.AILevel = fixture.HomeLevel;
        MatchManager.Required.GameTeam2.Team.AILevel = fixture.AwayLevel;
        return [home, away];
    }

    /// <summary>Completes when an event of this type is next raised.</summary>
    public static Task<T> Next<T>()
        where T : IBaseEvent
    {
        TaskCompletionSource<T> raised = new();
        EventManager.Subscribe<T>(Once);
        return raised.Task;

        void Once(T happening)
        {
            EventManager.UnSubscribe<T>(Once);
            raised.TrySetResult(happening);
        }
    }

    /// <summary>Plays until a task is over, and passes its failure on.</summary>
    /// <param name="step">Plays one frame; by default without drawing it.</param>
    public static void Finish(GameHost host, Task task, Action? step = null)
    {
        for (var frames = 0; !task.IsCompleted; frames++)
        {
            if (frames > PatienceFrames)
                throw new TimeoutException($"The match mode kept the lab waiting for {PatienceFrames} frames.");
            if (step is null)
                host.Step();
            else
                step();
        }
        task.GetAwaiter().GetResult();
    }

    private static int DrawClub(int clubs, int? except) =>
        Chance.Pick([.. Enumerable.Range(0, clubs).Where(club => club != except)]);
}
