/*
 * Follows a match through its life: pause, full time, unloading, a failed start and a second
 * match. Each test begins in the running match of MatchTest, so one that starts another has to
 * unload that first. PreMatch then prepares the details and Loader starts them. Events are
 * collected with Heard, which must be called before the moment of interest.
 */
using Shared.Responses;
using Velmora.Data;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Tactics;
using Velmora.UI;

namespace Velmora.Game.Tests.Match;

public sealed class MatchLifeTests : MatchTest
{
    private static MatchEngineLoader Loader => MatchEngineLoader.Required;

    [Fact]
    public void FullTimeWaitsForTheBallToReachMidfieldAndThenEverybodyWalksOff()
    {
        var whistles = Heard<FinalWhistleEvent>();
        // The ball is sent towards midfield just before the clock runs out, so time is up while it
        // is still on its way.
        Kick(Home, new Vector3(30, 0.15f, 34), new Vector3(25, 0, 0));
        Manager.minutes = 89.999f;
        Game.Step(5);
        // The clock stops at exactly 90 and waits there, without a whistle, until the ball
        // arrives.
        Assert.Equal(90, Manager.minutes);
        Assert.Empty(whistles);

        PlayUntil(MatchStatus.Special);
        Assert.InRange(Ball.Position.X, 46.6f, 47.4f);
        var before = MatchManager.AllPlayers.Select(player => player.Position.Z).ToArray();
        Game.Play(5);

        Assert.Single(whistles);
        Assert.All(
            MatchManager.AllPlayers.Zip(before),
            walker => Assert.True(walker.First.Position.Z < walker.Second - 2)
        );
    }

    [Fact]
    public void APauseHoldsTheClockAndTheBall()
    {
        PlayUntil(MatchStatus.Playing);
        MatchPause.Pause();
        // One step lets the pause take hold before the values are noted.
        Game.Step();
        var paused = (Manager.minutes, Ball.Position);
        Game.Play(2);
        Assert.Equal(paused, (Manager.minutes, Ball.Position));

        // The same call toggles, so this one resumes play. A second of play then adds matchSpeed
        // minutes.
        MatchPause.Pause();
        Game.Play(1);
        Assert.Equal(paused.minutes + Manager.matchSpeed, Manager.minutes, 0.02f);
    }

    [Theory]
    [InlineData("kick-off", 0.5f)]
    [InlineData("corner", 0.5f)]
    [InlineData("corner", 1.3f)]
    [InlineData("goal", 0.5f)]
    [InlineData("goal", 1.5f)]
    public void NothingThatALeftMatchWasWaitingForHappens(string moment, float secondsIn)
    {
        var camera = CameraSystem.Required.CurrentCameraType;
        // From x = 1 at speed 20 the ball crosses the goal line after about 0.05 seconds, in front
        // of the goal at z = 34 and wide of it at z = 10. The rest of secondsIn is spent in the
        // wait that follows.
        if (moment != "kick-off")
            Kick(Home, new Vector3(1, 0.15f, moment == "goal" ? 34 : 10), new Vector3(-20, 0, 0));
        Game.Play(secondsIn);
        // Listening starts only now, so whistles that belong to the moment itself do not count.
        var (whistles, kickOffs) = (Heard<RefereeShortWhistleEvent>(), Heard<KickOffEvent>());

        Game.Finish(Loader.UnloadMatch());
        Game.Play(12);

        Assert.Empty(whistles);
        Assert.Empty(kickOffs);
        Assert.Null(MatchManager.Current);
        Assert.Null(MatchManager.Statistics);
        Assert.Equal((camera, 0), (CameraSystem.Required.CurrentCameraType, CameraSystem.Required.ZoomMultiplier));
    }

    [Fact]
    public void AFailedStartBringsTheMenuBackAndTheNextStartWorks()
    {
        Game.Finish(Loader.UnloadMatch());
        var (menus, loading) = (Heard<MainMenuEvent>(), Heard<BigLoadingEvent>());
        var broken = PreMatch();
        // This enum member is a count and not a formation, which makes the start throw partway.
        broken.details.awayTeam.Formation = Formations.ParametersCount;

        Assert.Throws<NotImplementedException>(() => Game.Finish(Loader.StartMatchEngine(broken, false, false)));
        Game.Play(2);

        Assert.False(Loader.isLoading || Loader.isLoaded);
        // The last loading event must be null, since handlers can be given no event object.
        Assert.Null(loading[^1]);
        Assert.Contains(menus, menu => menu is not null);
        Game.Finish(Loader.StartMatchEngine(PreMatch(), false, false));
        PlayUntil(MatchStatus.Playing);
    }

    [Fact]
    public void ASecondMatchStartsCleanWithTheUsersSideAtItsBest()
    {
        // Sends the ball over the far line, so that the first match has something to leave behind.
        Kick(Home, new Vector3(104, 0.5f, 34), new Vector3(20, 0, 0));
        Game.Play(1);
        Game.Finish(Loader.UnloadMatch());
        var next = PreMatch();
        (next.details.userTeam, next.details.aiLevel) = (MatchCreateRequest.UserTeam.Away, AILevel.Amateur);

        Game.Finish(Loader.StartMatchEngine(next, homeKit: true, awayKit: false));

        Assert.Equal((0, 0f), (Manager.homeTeamScore, Manager.minutes));
        Assert.Same(Side(Away), Manager.UserTeam);
        // The chosen level goes to the opponent, while the user's own side plays at Legendary.
        Assert.Equal((AILevel.Amateur, AILevel.Legendary), (Side(Home).Team.AILevel, Side(Away).Team.AILevel));
        Assert.Equal(TacticPresetTypes.Balanced, Side(Away).Team.TacticPresetType);
        // True for homeKit picks the home team's away kit.
        Assert.Same(next.details.homeTeam.AwayKit, MatchManager.CurrentMatchDetails!.HomeKit);
    }

    /// <summary>
    /// CreateMatch delivers its details through an event, so the listener has to be there first.
    /// Each call has its own list, whose first entry is the match just made.
    /// </summary>
    private UpcomingMatchEvent PreMatch()
    {
        var (clubs, opened) = (DatabaseService.LoadTeams(), Heard<UpcomingMatchEvent>());
        Game.Finish(MatchEngineLoader.CreateMatch(new MatchCreateRequest(clubs[2], clubs[3])));
        return opened[0];
    }
}
