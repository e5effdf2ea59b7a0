/*
 * Builds a match from the chosen teams and kits and takes it apart again. The static CreateMatch
 * picks both teams, binds the user's input to his side and hands over to the instance CreateMatch,
 * which fills the sides, the referees, the ball and the statistics and ends by starting the
 * kick-off count. ClearMatch undoes this: it clears input, sides and referees, stops waiting
 * sequences and disables the manager.
 */
using Velmora.Data;
using Velmora.Database;
using Velmora.Events;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Input;
using Velmora.MatchEngine.Players.Referee;
using Velmora.MatchEngine.Statistics;
using Velmora.MatchEngine.Tactics;
using Velmora.UI;
using MatchSceneManager = global::MatchEngine.MatchScenes.MatchSceneManager;
using Side = Shared.Responses.MatchCreateRequest.UserTeam;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    private const float LineUpSpacing = 0.75f;

    private GeneralUserInput? generalInput;

    /// <summary>Picks both teams, hands one to the user if he asked for one, and creates the match.</summary>
    public static async Task CreateMatch(MatchDetails matchDetails)
    {
        CurrentMatchDetails = matchDetails;
        var request = matchDetails.matchEvent.details;
        // The user's own side plays at Legendary whatever level was asked for; aiLevel reaches the
        // other side, or both when the user has neither.
        AILevel LevelOf(Side side) => request.userTeam == side ? AILevel.Legendary : request.aiLevel;
        var home = await PickTeam(matchDetails.homeTeam, matchDetails.homeKitSelection, LevelOf(Side.Home));
        var away = await PickTeam(matchDetails.awayTeam, matchDetails.awayKitSelection, LevelOf(Side.Away));
        EventManager.Trigger(new MatchDetailsEvent(matchDetails));

        var match = Required;
        match.generalInput = new GeneralUserInput(GameInput.MatchEngineMap, 0, 0);
        match.UserTeam = request.userTeam switch
        {
            Side.Home => match.GameTeam1,
            Side.Away => match.GameTeam2,
            _ => null,
        };
        match.UserTeam?.AddInputListener(0);
        await match.CreateMatch(home, away);

        if (match.UserTeam is { } userTeam)
        {
            // The preset is written to the side's MatchTeam, which SetTeam hands over inside
            // CreateMatch, so this has to wait until the match is created.
            userTeam.Team.TacticPresetType = TacticPresetTypes.Balanced;
            EventManager.Trigger(new TeamChangedTactic(userTeam, TacticPresetTypes.Balanced));
        }
        GameInput.SwitchToMatchEngine();
    }

    /// <summary>
    /// Destroys the referees' bodies and drops the list; with no list there is nothing to destroy,
    /// so it can run before any referees exist.
    /// </summary>
    public static void ClearMatchAssets()
    {
        foreach (var referee in Required.Referees ?? [])
            referee?.PlayerController.BodyObject.Destroy();
        Required.Referees = null;
    }

    /// <summary>Builds the sides and the referees and places them for the first kick-off.</summary>
    public async Task CreateMatch(MatchTeam team1, MatchTeam team2)
    {
        minutes = 0;
        GameTeam1.SetTeam(team1);
        GameTeam2.SetTeam(team2);
        AllPlayers = [.. GameTeam1.GamePlayers, .. GameTeam2.GamePlayers];
        // The referees must exist before OriginateAll, which lines them up after the players, and
        // the toss must come before the kick-off placing, which reads it.
        await CreateReferees();
        RandomizeKickOff();
        OriginateAll();
        ball.ResetBall(CentreSpot);
        // Made before PrePositionTeamsForKickOff, which resets the positions that the statistics
        // measure distance from.
        Statistics = new StatisticsManager([.. AllPlayers.Select(player => player.MatchPlayer.Player.id)], ball);
        matchSceneManager = new MatchSceneManager();
        EventManager.Trigger(new MatchInitializationCompletedEvent());
        PrePositionTeamsForKickOff();
        CameraSystem.Required.FocusToBall();
    }

    /// <summary>
    /// Keeps the order near linesman, referee, far linesman, because PlaceRefereesForKickOff takes
    /// them apart by index.
    /// </summary>
    public async Task CreateReferees()
    {
        var kit = await InGameKitMaterial.Current.GetRefereeMaterial();
        Referees =
        [
            new LinemanReferee(NewOfficial(), null, kit),
            new MiddleReferee(NewOfficial(), null, kit),
            new LinemanReferee(NewOfficial(), null, kit) { Side = true },
        ];
    }

    /// <summary>Lines everybody up, shoulder to shoulder, facing the main stand.</summary>
    public void OriginateAll()
    {
        // Starts half a row short of halfway and steps before each placing. With 22 players the
        // start is halfway - 8.25, so the first stands at -7.5 and the last at +8.25; three
        // referees follow at +9 to +10.5.
        var x = fieldEndX / 2 - LineUpSpacing / 2 * AllPlayers.Length;
        foreach (var person in Everybody)
        {
            x += LineUpSpacing;
            Place(person, new Vector3(x, 0, fieldEndY / 3f), Vector3.Back);
            person.InstantStop();
        }
    }

    /// <summary>Ends the match for good: nothing that it was waiting for happens any more.</summary>
    public void ClearMatch()
    {
        MatchFlags = 0;
        generalInput?.Clear();
        ClearMatchAssets();
        ResetMatchState();
        LeaveCornerCamera();
        matchSceneManager?.Dispose();
        matchSceneManager = null;
        StopSequences();
        Enabled = false;
    }

    /// <summary>
    /// Empties the sides and sets NotPlaying, which makes OnAfterUpdate return before it averages
    /// players who are gone.
    /// </summary>
    public void ResetMatchState()
    {
        Log.Info("[MatchManager] ResetMatchState ()");
        GameTeam1.Clear();
        GameTeam2.Clear();
        AllPlayers = [];
        ball.ResetBall(CentreSpot);
        MatchFlags = MatchStatus.NotPlaying;
    }

    private static async Task<MatchTeam> PickTeam(TeamEntry club, bool awayKit, AILevel level)
    {
        // Slot n of the formation gets the club's player n and the number n + 1, so the club must
        // list at least as many players as the formation has positions.
        var positions = FormationRules.GetTeamFormation(club.Formation).Positions;
        return new MatchTeam
        {
            Team = club,
            Formation = club.Formation,
            Players =
            [
                .. positions.Select((position, slot) => new MatchPlayer(slot + 1, club.Players[slot], position)),
            ],
            TeamTactics =
                await PlayableFormations.Current.Formations.FindAsync(club.Formation)
                ?? throw new ContentException($"The formation {club.Formation} has no tactics."),
            Kit = awayKit,
            AILevel = level,
        };
    }

    /// <summary>
    /// Gives each official the same pace and a random build; the number 0 sets him apart from the
    /// players, who count from 1.
    /// </summary>
    private static MatchPlayer NewOfficial()
    {
        var entry = new PlayerEntry
        {
            acceleration = 70,
            topSpeed = 70,
            agility = 50,
            height = Chance.Range(170, 185),
            weight = Chance.Range(65, 95),
        };
        return new MatchPlayer(0, entry, Positions.ST);
    }

    /// <summary>Who plays whom, and in which kits. A selection of true means that club's away kit.</summary>
    public sealed class MatchDetails(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        public readonly TeamEntry homeTeam = matchEvent.details.homeTeam;
        public readonly TeamEntry awayTeam = matchEvent.details.awayTeam;
        public readonly bool homeKitSelection = homeKit;
        public readonly bool awayKitSelection = awayKit;
        public readonly UpcomingMatchEvent matchEvent = matchEvent;

        public KitEntry HomeKit => homeTeam.GetKit(homeKitSelection);
        public KitEntry AwayKit => awayTeam.GetKit(awayKitSelection);
    }
}
