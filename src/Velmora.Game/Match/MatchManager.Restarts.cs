/*
 * Awards throw-ins, goal kicks and corners and sets up the restarts. OnThrowIn and GoalKick go
 * through Foul, which freezes play, waits RestartPause and then places both sides and the taker;
 * OnCorner chooses between GoalKick and Corner. CutToRestart ends the freeze by setting
 * WaitingForKickOff a pause after the camera transition calls back. Corners and goal kicks share
 * their indices: 0 and 1 belong to the goal that GameTeam2 attacks, 2 and 3 to the one that
 * GameTeam1 attacks.
 */
using Velmora.Data;
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>The real seconds before a restart is set up, and again before it is taken.</summary>
    private const float RestartPause = 1;

    private const float PlayersInsideLines = 2;
    private const float TakerInsideLines = 0.25f;

    public void OnThrowIn(ThrowInEvent throwInEvent)
    {
        var crossing = throwInEvent.Position;
        // The side that didn't touch the ball last throws; if nobody touched it, GameTeam1 does.
        var thrower = ball.LastTouchedPlayer?.GameTeam == GameTeam1 ? GameTeam2 : GameTeam1;
        Foul(FoulType.ThrowIn, crossing with { Z = Scalar.Clamp(crossing.Z, 0, fieldEndY) }, thrower, Positions.GK);
    }

    /// <summary>Awards a goal kick or a corner for a ball over the goal line.</summary>
    public void OnCorner(OutEvent outEvent)
    {
        // An attacker's last touch gives a goal kick; a defender's, or none at all, gives a
        // corner.
        if (ball.LastTouchedPlayer?.GameTeam == AttackersAt(outEvent.Part))
            GoalKick(outEvent.Part);
        else
            Corner(outEvent.Part);
    }

    public void GoalKick(int goalKickIndex)
    {
        // Sent before Foul, whose set-up resets the ball, so the event still carries the speed at
        // which it went out.
        EventManager.Trigger(new ShootWentOutEvent(ball.Velocity.Length()));
        var defenders = OpponentOf(AttackersAt(goalKickIndex));
        Foul(FoulType.GoalKick, goalKickSpots[goalKickIndex].Position, defenders, Positions.ParametersCount);
    }

    /// <summary>Stops play and restarts it for a side, whose nearest player outside the excluded positions takes it.</summary>
    public void Foul(
        FoulType foulType,
        Vector3 position,
        GameTeam gameTeam,
        Positions excludeKickerPosition,
        Action? onCameraTransition = null
    )
    {
        Log.Info($"[Foul] {foulType}");
        MatchFlags = MatchStatus.Freeze;
        if (foulType == FoulType.GoalKick)
            SetOutColliders(true);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        ResetOffsides();
        WaitForMoment(RestartPause, SetUp);

        void SetUp()
        {
            CutToRestart();
            onCameraTransition?.Invoke();
            if (foulType == FoulType.GoalKick)
                SetOutColliders(false);
            ball.ResetBall(position);
            // The order counts: HandToTaker picks the nearest player from the new places and then
            // moves him, so his side must be placed first. The opponents follow once the ball is
            // held, because PlaceForRestart asks who holds it.
            PlaceForRestart(gameTeam, SituationAt(foulType, hasTheBall: true), position);
            HandToTaker(gameTeam, foulType, position, excludeKickerPosition);
            PlaceForRestart(OpponentOf(gameTeam), SituationAt(foulType, hasTheBall: false), position);
            Statistics?.ResetPositions();
        }
    }

    /// <summary>
    /// Foul types other than these two put both sides in Defending.
    /// </summary>
    private static TeamBehaviour SituationAt(FoulType foulType, bool hasTheBall) =>
        foulType switch
        {
            FoulType.GoalKick => hasTheBall ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK,
            FoulType.ThrowIn => hasTheBall ? TeamBehaviour.TeamThrowIn : TeamBehaviour.OpponentThrowIn,
            _ => TeamBehaviour.Defending,
        };

    private GameTeam AttackersAt(int cornerIndex) => cornerIndex > 1 ? GameTeam1 : GameTeam2;

    /// <summary>Hides the re-placing behind a fade, and lets the taker go a moment after it.</summary>
    private void CutToRestart(Action? whenReady = null)
    {
        // The pause is counted from the transition's callback; this method doesn't wait for it,
        // and its caller goes on to place everybody.
        CameraTransition.Required.StartTransition(() => WaitForMoment(RestartPause, LetTakerGo));

        void LetTakerGo()
        {
            MatchFlags = MatchStatus.WaitingForKickOff;
            whenReady?.Invoke();
        }
    }

    private void PlaceForRestart(GameTeam team, TeamBehaviour situation, Vector3 spot)
    {
        Log.Info($"Reorder team with behaviour: {situation}");
        var opponent = OpponentOf(team);
        foreach (var player in team.GamePlayers)
        {
            var wanted = player.GetFieldPosition(
                ball.HolderTeam == team,
                situation,
                fieldEndX,
                fieldEndY,
                spot,
                null,
                LineOf(opponent),
                GoalOf(team),
                GoalOf(opponent)
            );
            var place = InsideLines(wanted, PlayersInsideLines);
            Place(player, place, (spot - place).Flat);
            player.InstantStop();
        }
    }

    private void HandToTaker(GameTeam team, FoulType foulType, Vector3 spot, Positions excluded)
    {
        // A player is left out when his position holds every bit of excluded: with excluded 4,
        // position 4 gives 4 & ~4 = 0 and is out, position 2 gives 4 and is in. Someone must
        // qualify, or the taker is null.
        var taker = team
            .GamePlayers.Where(player => (excluded & ~player.MatchPlayer.Position) != 0)
            .MinBy(player => Vector3.Distance(player.Position, spot))!;
        var place = InsideLines(spot, TakerInsideLines);
        var toGoal = GoalOf(OpponentOf(team)).Position - place;
        if (foulType == FoulType.GoalKick)
        {
            taker.IsGoalKickHolder = true;
            // One unit back from the spot, away from the opponents' goal, so that he has the spot
            // in front of him.
            place -= toGoal.Normalized;
        }
        else if (foulType == FoulType.ThrowIn)
        {
            taker.IsThrowHolder = true;
            taker.PlayerController.Animator.SetBool(PlayerAnimatorVariable.ThrowInIdle, true);
        }
        Place(taker, place, toGoal);
        ball.Hold(taker);
    }

    /// <summary>The nearest point that is at least this far inside the touch lines and the goal lines.</summary>
    public Vector3 InsideLines(Vector3 point, float margin) =>
        point with
        {
            X = Scalar.Clamp(point.X, margin, fieldEndX - margin),
            Z = Scalar.Clamp(point.Z, margin, fieldEndY - margin),
        };
}
