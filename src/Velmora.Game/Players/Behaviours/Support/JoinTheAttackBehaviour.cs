using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Leaves his position and pushes up as the attack goes on, unless he is needed at the back.</summary>
/// <param name="ballToOffsideLinePercentage">How far from the ball towards the offside line he aims.</param>
/// <param name="joinPower">How readily he gives up his position for that.</param>
public sealed class JoinTheAttackBehaviour(
    JoinTheAttackBehaviour.ForwardCurve curve,
    float ballToOffsideLinePercentage,
    float joinPower
) : AbstractTeammatesShouldBeware
{
    private const float MIN_BALL_PROGRESS = 0.5f;
    private const float BALL_PROGRESS_TO_SPRINT = 0.55f;
    private const float PROGRESS_TO_MIND_THE_BACK = 0.35f;

    private Vector3 tacticalPosition;

    /// <summary>Whether the run heads for the goal or keeps to his own lane.</summary>
    public enum ForwardCurve
    {
        GoalFocused,
        KeepX,
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!ShouldIAttackWhenNotHoldingTheBall() || Player.CaughtInOffside || BallProgress < MIN_BALL_PROGRESS)
            return false;
        if (!isAlreadyActive)
        {
            var nextStride = Player.Position + Player.GoalDirection;
            if (PlayerBase.IsPositionOffside(nextStride, targetGoalNet, offsideLine).Offside)
                return false;
            tacticalPosition = PlanRun();
        }
        if (!CanIJoinAttack() || IsTheBallGoingOutside() || Player.Position.X < 1 || Player.Position.X > fieldEndX - 1)
            return false;

        var pace = BallProgress < BALL_PROGRESS_TO_SPRINT ? MovementType.Normal : MovementType.BestHeCanDo;
        Player.AvoidMarkers(teammates, ref tacticalPosition, RUNNER_SPACING);
        Player.CurrentAct = Acts.JoinTheAttack;
        return !Player.MoveTo(deltaTime, tacticalPosition, faceTowards: true, pace);
    }

    public bool CanIJoinAttack() =>
        AmITheChaser().Result == BallChasingResult.None
        && !(Player.PlayerFieldProgress > PROGRESS_TO_MIND_THE_BACK && ShouldIBeware().Beware);

    private Vector3 PlanRun()
    {
        var place = TacticalPosition(teamBehaviour);
        var frontLine =
            Scalar.Lerp(BallPosition.X, offsideLine, BallProgress * ballToOffsideLinePercentage) - goalNet.Direction.X;
        var urge = Player.GameTeam.Team.TeamTactics.JoinAttackPowerByFieldProgressCurve.Evaluate(BallProgress);
        place.X = Scalar.Lerp(place.X, frontLine, joinPower * urge);
        var towardsGoal = EngineSettings.Current.JoinTheAttackCurves[(int)curve].Evaluate(BallProgress);
        return Vector3.Blend(place, targetGoalNet.Position, towardsGoal);
    }
}
