/*
 * Prepares a kick-off and counts down to it. PrePositionTeamsForKickOff places the referees and
 * both sides, then starts CountToKickOff, which whistles, shows the scoreboard and raises
 * KickOffEvent. KickOff takes such an event and sets WaitingForKickOff. The toss must come first,
 * since whichTeamStarted and halfIndex decide who starts.
 */
using Velmora.Data;
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.UI;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    private const float RefereeFromCentreSpot = 10;

    public void KickOff(KickOffEvent kickOffEvent) => MatchFlags = MatchStatus.WaitingForKickOff;

    /// <summary>The toss.</summary>
    public void RandomizeKickOff() => (whichTeamStarted, halfIndex) = (Chance.Range(1, 3), 1);

    /// <summary>Places everybody for a kick-off, gives the taker the ball and starts the count to the whistle.</summary>
    public void PrePositionTeamsForKickOff()
    {
        Log.Info("[MatchManager] PrePositionTeamsForKickOff");
        PlaceRefereesForKickOff();
        // In half 1 the remainder is 1, so a toss of 1 lets GameTeam1 start and a toss of 2
        // GameTeam2.
        var starter = whichTeamStarted == halfIndex % 2 ? GameTeam1 : GameTeam2;
        foreach (var team in (GameTeam[])[GameTeam1, GameTeam2])
        {
            if (team == starter)
                team.PrePositionForOffensiveKickOff(fieldEndX, fieldEndY, GoalOf(team), Vector3.UnitZ, Positions.GK);
            else
                team.PrePositionDefensiveKickOff(fieldEndX, fieldEndY, GoalOf(team));
        }
        foreach (var player in AllPlayers)
            player.PlayerController.IsPhysicsEnabled = true;
        // Walking out from the line-up, or back from a celebration, is no distance run.
        Statistics?.ResetPositions();
        StartKickoffCounter();
    }

    public void StartKickoffCounter() => Run(CountToKickOff());

    /// <summary>
    /// The facing is a direction of any length; callers pass plain differences such as spot minus
    /// place.
    /// </summary>
    private static void Place(PlayerBase person, Vector3 position, Vector3 facing)
    {
        person.PlayerController.SetInstantPosition(position);
        person.PlayerController.SetInstantRotation(Quaternion.LookRotation(facing));
    }

    private void PlaceRefereesForKickOff()
    {
        // Goes by the order set in CreateReferees; with no list, or one of another length, nobody
        // is moved.
        if (Referees is not [var nearLinesman, var referee, var farLinesman])
            return;
        foreach (var official in Referees)
            official.InstantStop();
        var besideCentre = CentreSpot + Vector3.UnitZ * RefereeFromCentreSpot;
        Place(referee, besideCentre, ball.Position - besideCentre);
        Place(nearLinesman, new Vector3(fieldEndX / 2, 0, 0), Vector3.Forward);
        Place(farLinesman, new Vector3(fieldEndX / 2, 0, fieldEndY), Vector3.Back);
    }

    private IEnumerable<Wait> CountToKickOff()
    {
        // The delays are in milliseconds: 1500 / 1000f waits 1.5 seconds.
        yield return Wait.RealSeconds(refereeWhistleForKickOffDelay / 1000f);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new ShowScoreboardEvent());

        yield return Wait.RealSeconds(kickOffAfterMilliSecs / 1000f);
        // A kick-off after a goal finds minutes above 0 and skips the first whistle.
        if (minutes == 0)
            EventManager.Trigger(new FirstWhistleEvent());
        EventManager.Trigger(new KickOffEvent());
    }
}
