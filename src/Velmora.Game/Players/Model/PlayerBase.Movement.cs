using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    // PERF: the concrete class, so that the thousands of reads of a position in every frame are inlined.
    private readonly CodeBasedController body;

    public IPlayerController PlayerController => body;
    public Vector3 Position => body.Position;
    public Quaternion Rotation => body.Rotation;

    /// <summary>The way he runs, which need not be the way he faces.</summary>
    public Vector3 Direction => body.Direction;

    public float MoveSpeed => body.MoveSpeed;
    public float TargetMoveSpeed => body.TargetMoveSpeed;
    public Vector3 Velocity => Direction * MoveSpeed;

    /// <summary>Where his run with the ball is heading; it carries over from one kind of run to the next.</summary>
    public Vector3 runForwardBehaviourFinalPosition { get; set; }

    /// <summary>False while he is on the ground, off balance or kept out of a celebration.</summary>
    public bool IsInPlay => body.IsPhysicsEnabled;

    /// <inheritdoc cref="IPlayerController.MoveTo"/>
    public bool MoveTo(
        float dT,
        Vector3 to,
        bool faceTowards = true,
        MovementType movementType = MovementType.BestHeCanDo
    ) => body.MoveTo(dT, to, faceTowards, movementType);

    /// <inheritdoc cref="IPlayerController.LookTo"/>
    public bool LookTo(float dT, Vector3 to) => body.LookTo(dT, to);

    public void Stop(float dT) => body.Stop(dT);

    public void ProcessMovement(float time, float dT) => body.ProcessMovement(time, dT);

    public void InstantStop()
    {
        Stop(float.PositiveInfinity);
        body.Animator.StopStriding();
    }

    public virtual void FocusToBall(float deltaTime, Ball ball)
    {
        if (!IsHoldingBall)
            LookTo(deltaTime, ball.Position - Position);
    }

    /// <summary>Where the tactics want him, kept onside and on the pitch, give or take his positioning mistake.</summary>
    public virtual Vector3 GetFieldPosition(
        bool teammateHasTheBall,
        TeamBehaviour teamBehaviour,
        int fieldEndX,
        int fieldEndY,
        Vector3 ballPosition,
        PlayerBase? markingTarget,
        float offsideLine,
        GoalNet goalNet,
        GoalNet targetGoalNet
    )
    {
        var place = GameTeam.Team.TeamTactics.GetFieldPosition(
            MatchPlayer.Position,
            GameTeam.Team.TacticPresetType,
            teamBehaviour,
            GameTeam.BallProgress,
            fieldEndX,
            fieldEndY,
            ballPosition,
            markingTarget,
            goalNet,
            debug: false
        );
        var (offside, onsideLine) = IsPositionOffside(place + GoalDirection, targetGoalNet, offsideLine);
        if (offside)
            place.X = onsideLine;
        return OnPitch(place + PositioningMistake, fieldEndX, fieldEndY);
    }

    public Vector3 PredictPositionWithVelocityMod(float velocityMod) => Position + Velocity * velocityMod;

    /// <summary>Whether a point is at least that far up the pitch from him; a negative threshold reaches behind him.</summary>
    public bool IsFrontOfMe(Vector3 target, float threshold = 0) =>
        toGoalXDirection > 0 ? target.X >= Position.X + threshold : target.X <= Position.X - threshold;

    /// <summary>How far a point is from his own goal line.</summary>
    public float XPower(float sizeOfFieldX, Vector3 position) =>
        toGoalXDirection > 0 ? position.X : sizeOfFieldX - position.X;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    internal static Vector3 OnPitch(Vector3 point, int fieldEndX, int fieldEndY) =>
        new(Scalar.Clamp(point.X, 0, fieldEndX), point.Y, Scalar.Clamp(point.Z, 0, fieldEndY));
}
