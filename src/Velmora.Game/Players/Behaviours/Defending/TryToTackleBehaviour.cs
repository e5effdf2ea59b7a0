using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Closes down the opponent on the ball, and slides in when he comes straight at him.</summary>
public sealed class TryToTackleBehaviour : BaseBehaviour
{
    private const float POSITIONING_MISTAKE_MOD = 0.05f;
    private const float MAX_BALL_HEIGHT = 0.5f;
    private const float MAX_HEAD_ON_DOT = -0.25f;
    private const float SLIDE_REACH = 4f / 3;

    private static readonly KeyframeCurve dotCurve = KeyframeCurve.Eased(
        (-0.8f, 0),
        (-0.5f, 0.05f),
        (0, 0.1f),
        (1, 0.3f)
    );

    /// <summary>His rank among those who press, from 0.</summary>
    private int index = -1;

    /// <summary>Tells the first presser from those who back him up; all of them sprint.</summary>
    public MovementType MovementType { get; set; }

    /// <summary>Whether the moment for a slide has come: the holder is running at the tackler, and is within reach.</summary>
    public static bool IsTimeToSlide(PlayerBase tackler, PlayerBase holder, float distance) =>
        distance < SLIDE_REACH && RunningAway(tackler, holder) < MAX_HEAD_ON_DOT;

    public override bool Behave(bool isAlreadyActive)
    {
        if (ball.HolderPlayer is not { } holder || OurSideHoldsTheBall)
            return false;
        if (!IsRoughValidated() || BallPosition.Y > MAX_BALL_HEIGHT || !isAlreadyActive && !JoinThePress(holder))
            return false;

        var point = CutOffPoint(holder);
        Player.CurrentAct = Acts.GoingToTackle;
        if (index > 0)
            Player.AvoidMarkers(teammates, ref point, TEAMMATE_SPACING);
        Log($"Tackle position with avoided {point}");
        Player.MoveTo(deltaTime, point);

        if (!IsTimeToSlide(Player, holder, Player.DistanceTo(holder.Position)))
            return true;
        Player.Tackle(ball);
        return false;
    }

    /// <summary>1 when the holder runs straight away from the tackler, -1 when straight at him.</summary>
    private static float RunningAway(PlayerBase tackler, PlayerBase holder) =>
        Vector3.Dot(holder.Direction.Normalized, (holder.Position - tackler.Position).Normalized);

    private bool JoinThePress(PlayerBase holder)
    {
        index = PlayerBase
            .BestOptionsToTargetPlayer(holder, teammates, BallProgress, WantedChasers(), considerOffside: true)
            .IndexOf(Player);
        if (index < 0 || Player.IsGK && index > 0)
            return false;
        MovementType = index == 0 ? MovementType.BestHeCanDo : MovementType.Normal;
        return true;
    }

    /// <summary>Where he can meet the holder; nearer his own goal when the holder is getting away towards it.</summary>
    private Vector3 CutOffPoint(PlayerBase holder)
    {
        var heading = holder.Direction.Normalized;
        Log($"Holder direction: {heading}");
        var towardsGoal = Vector3.Dot(heading, (goalNet.Position - holder.Position).Normalized);
        var danger = dotCurve.Evaluate(towardsGoal);
        Log($"Holder player to goal dot curve => {towardsGoal}");
        Log($"Holder player to goal dot curve evaluated => {danger}");
        Log($"Holder player position => {holder.Position}");
        Log($"Holder player {holder.PlayerController.BodyObject.Name}");

        var runningAway = RunningAway(Player, holder);
        var escape = dotCurve.Evaluate(runningAway);
        Log($"Go to goal net dot: {runningAway}");
        Log($"Go to goal net dot evaluated: {escape}");

        var point = PlayerBase.Predicter(Player, holder);
        Log($"Predicted: {point}");
        point += Player.PositioningMistake * (Player.DistanceTo(point) * POSITIONING_MISTAKE_MOD);
        Log($"Predicter with mistake: {point}");
        point = Vector3.Blend(point, goalNet.Position, danger * escape);
        Log($"Final pos before avoid: {point}");
        return point;
    }
}
