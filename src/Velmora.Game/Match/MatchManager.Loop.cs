/*
 * Drives the match each frame and blows the final whistle. OnAfterUpdate lets the match scenes go
 * first, then moves the offside lines, the clock, both sides and the referees; OnPhysicsStep feeds
 * the statistics. MatchFlags decides how much of this runs: NotPlaying stops it after the scenes,
 * Freeze holds the offside lines, and the clock needs exactly Playing.
 */
using Velmora.Events;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Tactics;
using ESceneResult = global::MatchEngine.MatchScenes.ESceneResult;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    private const float FullTime = 90;

    /// <summary>The referee lets an attack finish: he blows only with the ball this far from both goal lines.</summary>
    private const float LengthsPerWhistleDistance = 2.25f;

    /// <summary>
    /// On a pitch 105 long the margin is 46.67, so the ball must lie between 46.67 and 58.33, the
    /// middle ninth.
    /// </summary>
    private bool IsBallInMidfield =>
        fieldEndX / LengthsPerWhistleDistance is var margin
        && ball.Position.X > margin
        && ball.Position.X < fieldEndX - margin;

    protected override void OnAfterUpdate()
    {
        if (matchSceneManager?.UpdateScenes() == ESceneResult.BlockLogic || (MatchFlags & MatchStatus.NotPlaying) != 0)
            return;

        if ((MatchFlags & MatchStatus.Freeze) == 0)
        {
            CalculateOffsideLine(CentreSpot.X, ball.Position.X, offsideLine1, goalNet1, GameTeam1.GamePlayers);
            CalculateOffsideLine(CentreSpot.X, ball.Position.X, offsideLine2, goalNet2, GameTeam2.GamePlayers);
        }

        // The clock stops at 90 and play goes on until the ball is in midfield. With matchSpeed
        // 0.5, a frame of 0.02 seconds adds 0.01 minutes.
        if (MatchFlags == MatchStatus.Playing && minutes < FullTime)
            minutes = Math.Min(minutes + Clock.Delta * matchSpeed, FullTime);
        else if (MatchFlags == MatchStatus.Playing && IsBallInMidfield)
        {
            FinalWhistle();
            return;
        }

        // Both situations and both density points are taken before either side moves, so the
        // second side isn't judged on what the first has just done.
        var (homeSituation, awaySituation) = (GetTeamEvent(GameTeam1), GetTeamEvent(GameTeam2));
        densityPoint1.Position = DensityPointOf(GameTeam1);
        densityPoint2.Position = DensityPointOf(GameTeam2);
        Step(GameTeam1, homeSituation, densityPoint1.Position.X);
        Step(GameTeam2, awaySituation, densityPoint2.Position.X);

        foreach (var referee in Referees ?? [])
            referee.RefereeBehave(
                fieldEndX,
                fieldEndY,
                MatchFlags,
                Clock.Delta,
                LineOf(GameTeam2),
                LineOf(GameTeam1),
                ball
            );
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;
        if (Statistics is null)
            Log.Error("Statistics is null");
        else
            Statistics.Update();
    }

    private void Step(GameTeam team, TeamBehaviour situation, float density)
    {
        var opponent = OpponentOf(team);
        team.Behave(
            Clock.Time,
            Clock.Delta,
            fieldEndX,
            fieldEndY,
            in MatchFlags,
            situation,
            density,
            offsideLine: LineOf(opponent),
            ourOffsideLine: LineOf(team),
            ball,
            GoalOf(team),
            GoalOf(opponent),
            opponent.GamePlayers
        );
    }

    /// <summary>Halfway between the ball and the middle of a side's outfield players.</summary>
    private Vector3 DensityPointOf(GameTeam team)
    {
        // Outfield players averaging X 40 with the ball at 60 give 50. The side needs at least one
        // such player, or 0 / 0 makes X NaN.
        var (sum, count) = (0f, 0);
        foreach (var player in team.GamePlayers)
            if (player is { IsGK: false })
                (sum, count) = (sum + player.Position.X, count + 1);
        return CentreSpot with { X = Scalar.Lerp(sum / count, ball.Position.X, 0.5f) };
    }

    private void FinalWhistle()
    {
        // Handlers of the events below find the clock at 0 and the flags still at Playing; Special
        // follows, and keeps the whistle from being blown again next frame.
        minutes = 0;
        Log.Info("[MatchManager] FinalWhistle");
        EventManager.Trigger(new RefereeLastWhistleEvent());
        EventManager.Trigger(new FinalWhistleEvent(GameTeam1.Team.Team, GameTeam2.Team.Team));
        MatchFlags = MatchStatus.Special;
        foreach (var person in Everybody)
            person.PlayerController.Animator.StopStriding();
        CameraSystem.Required.target = null;
    }

    /// <summary>
    /// Players first, then referees; the line-up depends on this order.
    /// </summary>
    private IEnumerable<PlayerBase> Everybody => AllPlayers.Concat(Referees ?? []);
}
