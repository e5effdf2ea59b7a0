/*
 * Decides each frame whether the player may keep running with the ball, then moves him. Behave
 * checks the ball and its progress, asks whether markers could catch him given Caution, and blends
 * a stored destination towards RunTarget. That destination lives on the player, not here, so
 * behaviours of this kind share it for the same player. DribblingBehaviour reuses the whole run
 * with the marker check off.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Carries the ball up the pitch and in towards goal, for as long as no marker can catch him.</summary>
public class RunForwardWithBallBehaviour(
    RunForwardWithBallBehaviour.ForwardCurve curve,
    RunForwardWithBallBehaviour.BewareMod bewareMod,
    float minBallProgress = 0,
    float maxBallProgress = 1,
    bool ignoreChasing = false,
    float minBallHeight = 0,
    MovementType movementType = MovementType.BestHeCanDo
) : BaseBehaviour
{
    /// <summary>
    /// The base that Caution adds to; the higher it is, the more wary he is of his markers.
    /// </summary>
    private const float BEWARE_SUPER_CAREFUL = 2.3f;
    private const float BEWARE_CAREFUL = 1.8f;
    private const float BEWARE_NORMAL = 1.3f;
    private const float BEWARE_RISKY = 0.75f;
    private const float ALREADY_ACTIVE_LERP_SPEED = 3;
    private const float LOOK_AHEAD = 5;
    private const float FIRST_STRIDE = 2;
    private const float OPPONENT_SPACING = 7;

    private static readonly KeyframeCurve carefulbyBallprogress = KeyframeCurve.Eased(
        (0, 1),
        (0.25f, 0.9f),
        (0.5f, 0.6f),
        (0.75f, 0.3f),
        (0.9f, 0.2f),
        (1, 0.1f)
    );

    private static readonly KeyframeCurve carefulByAngleToGoal = KeyframeCurve.Eased(
        (0, 0),
        (20, 0.01f),
        (30, 0.05f),
        (50, 0.1f),
        (90, 0.4f)
    );

    private readonly float bewareVelocityMod = bewareMod switch
    {
        BewareMod.SuperCareful => BEWARE_SUPER_CAREFUL,
        BewareMod.Careful => BEWARE_CAREFUL,
        BewareMod.Normal => BEWARE_NORMAL,
        _ => BEWARE_RISKY,
    };

    /// <summary>How much room he wants before he runs with the ball.</summary>
    public enum BewareMod
    {
        SuperCareful,
        Careful,
        Normal,
        Risky,
    }

    /// <summary>How soon the run bends from straight up the pitch towards the goal.</summary>
    public enum ForwardCurve
    {
        /// <summary>
        /// The order is the index into EngineSettings.RunningForwardCurves, so a name added in the
        /// middle shifts the curves of those after it.
        /// </summary>
        EarlyToGoal,
        Wingman,
        MostlyStraight,
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall || BallProgress > maxBallProgress || BallProgress < minBallProgress)
            return false;
        // The order of the test matters: with ignoreChasing set, neither Caution nor the markers
        // are looked at.
        if (BallPosition.Y < minBallHeight || !ignoreChasing && Player.CanMyMarkersChaseMe(Caution()))
            return false;

        Player.CurrentAct = Acts.RunningForward;
        // A new run starts from a point just ahead of him, so that he sets off the way he already
        // faces; a running one carries on from the last destination.
        var from = isAlreadyActive
            ? Player.runForwardBehaviourFinalPosition
            : Player.Position + Player.Direction * FIRST_STRIDE;
        // Eases the destination over instead of jumping: a frame of 0.02 seconds closes 0.02 * 3 =
        // 0.06 of the gap.
        Player.runForwardBehaviourFinalPosition = Vector3.Blend(
            from,
            RunTarget(),
            deltaTime * ALREADY_ACTIVE_LERP_SPEED
        );
        return !Player.MoveTo(deltaTime, Player.runForwardBehaviourFinalPosition, faceTowards: true, movementType);
    }

    /// <summary>
    /// A sum, not a product. Normal at half way, facing the goal, gives 1.3 + 0.6 + 0 = 1.9; on the
    /// goal line it falls to 1.4, so he dares more the further up he is.
    /// </summary>
    private float Caution() =>
        bewareVelocityMod
        + carefulbyBallprogress.Evaluate(Player.PlayerFieldProgress)
        + carefulByAngleToGoal.Evaluate(Vector3.Angle(Player.GoalDirection, targetGoalNet.Position - Player.Position));

    /// <summary>Round the opponents, unless that would take him off the pitch.</summary>
    private Vector3 RunTarget()
    {
        var bend = EngineSettings.Current.RunningForwardCurves[(int)curve].Evaluate(BallProgress);
        // A bend of 0 keeps to the way his own goal faces, and 1 heads for the target goal.
        var heading = Vector3.Blend(goalNet.Direction, targetGoalNet.Position - Player.Position, bend);
        var straight = Player.Position + heading * LOOK_AHEAD;
        var swerved = straight;
        // Changes swerved in place, which is why straight is kept apart as the fallback.
        Player.AvoidMarkers(opponents, ref swerved, OPPONENT_SPACING);
        return IsPositionInField(swerved) ? swerved : straight;
    }
}
