using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.PlayerController;

public sealed partial class CodeBasedController
{
    private const float SAME_DIRECTION = 9.9999994e-11f;
    private const float STOPPING_RATE = 5;
    private const float BRAKING_RATE = 3;
    private const float STRIDE_BLEND_RATE = 4;
    private const float SMALLEST_STRIDE_SHARE = 0.001f;
    private const float THROW_IN_TOLERANCE = 10;
    private const float KICK_TOLERANCE = 60;

    /// <summary>The share of his top speed, by <see cref="MovementType"/>.</summary>
    private static readonly float[] Efforts = [0.25f, 0.75f, 1];

    public Vector3 Direction { get; set; }
    public float MoveSpeed { get; set; }
    public float TargetMoveSpeed { get; set; }

    /// <summary>The last destination he was given.</summary>
    public Vector3 targetPosition { get; private set; }

    /// <summary>How he should be seen to move: x is the share forwards, y the share to his right.</summary>
    public Vector2 targetAnimatorDirection { get; private set; }

    public bool MoveTo(
        float dT,
        Vector3 to,
        bool faceTowards = true,
        MovementType movementType = MovementType.BestHeCanDo
    )
    {
        targetPosition = to;
        var way = to.Flat - Position;
        var hasArrived = way.Length() <= collider.Radius;
        if (hasArrived)
            Stop(dT);
        else
            Steer(dT, way.Normalized.Flat, movementType);
        if (faceTowards)
            LookTo(dT, way);
        return hasArrived;
    }

    public void Stop(float dT)
    {
        TargetMoveSpeed = Scalar.Lerp(TargetMoveSpeed, 0, dT * STOPPING_RATE);
        Direction = Vector3.Blend(Direction, Forward, dT * STOPPING_RATE);
    }

    public void InstantStop()
    {
        (targetAnimatorDirection, Direction, MoveSpeed, TargetMoveSpeed) = (Vector2.Zero, Vector3.Zero, 0, 0);
        playerAnimator.StopStriding();
    }

    public bool LookTo(float dT, Vector3 to)
    {
        var (facing, wanted) = (Forward, to.Flat);
        if (wanted.LengthSquared() < SAME_DIRECTION || Vector3.DistanceSquared(facing, to) < SAME_DIRECTION)
            return true;

        var rate = AgileToDirection(wanted).Rate;
        if (BasePlayer.IsHoldingBall)
            rate *= EngineSettings.Current.AgileToDirectionWhenHoldingBallModifier;
        var (yaw, share) = (facing.Yaw, Scalar.Clamp01(dT * rate));
        var turn = Scalar.DeltaAngle(yaw, wanted.Yaw);
        SetInstantRotation(Quaternion.FromYaw(yaw + turn * share));
        return Math.Abs(turn) * (1 - share) <= FacingTolerance();
    }

    public void ProcessMovement(float time, float dT)
    {
        var skills = BasePlayer.MatchPlayer;
        var wantedSpeed =
            TargetMoveSpeed * skills.GetTopSpeed() * (BasePlayer.IsHoldingBall ? skills.GetDribbleSpeedModifier() : 1);
        var isSpeedingUp = wantedSpeed > MoveSpeed;
        var rate = wantedSpeed < MoveSpeed ? BRAKING_RATE : skills.GetAcceleration();
        MoveSpeed = Scalar.Lerp(MoveSpeed, wantedSpeed, rate * dT);

        var mayMove = Enabled && (MatchManager.Required.MatchFlags & (MatchStatus.Playing | MatchStatus.Special)) != 0;
        Animate(dT, mayMove);

        // Slowing down shortens his step at once; only his speed as others and his legs see it takes time to fall.
        if (mayMove && (isSpeedingUp || MoveSpeed > PlayerAnimator.StandingSpeed))
            StepTo(Position + Direction.Normalized * (Math.Min(wantedSpeed, MoveSpeed) * dT));
    }

    /// <summary>How quickly he can change to a direction, and how far off it he runs: pace and sharp turns slow him.</summary>
    public (float Rate, float Angle) AgileToDirection(Vector3 targetDirection)
    {
        if (Vector3.DistanceSquared(Direction, targetDirection) < SAME_DIRECTION)
            return (1, 0);
        var settings = EngineSettings.Current;
        var angle = Vector3.Angle(Direction, targetDirection);
        var hardness =
            settings.AgileToDirectionMoveSpeedHardness.Evaluate(MoveSpeed)
            * settings.AgileToDirectionAngleDifferencyHardness.Evaluate(angle);
        return (BasePlayer.MatchPlayer.GetAgility() / (hardness + 1), angle);
    }

    private void Steer(float dT, Vector3 wanted, MovementType movementType)
    {
        if (wanted == Vector3.Zero)
            wanted = Forward;
        var (rate, angle) = AgileToDirection(wanted);
        var turn = Vector3.Cross(Direction, wanted).Y < 0 ? -angle : angle;
        var current = Direction.Flat.Normalized;
        Direction = current == Vector3.Zero ? wanted.Normalized : current.Yawed(turn * Scalar.Clamp01(rate * dT));
        TargetMoveSpeed = Math.Min(1, (1 - angle / 180) * Efforts[(int)movementType]);
    }

    /// <summary>A held ball never leaves the pitch, so its holder may not either: he would leave it behind on the line.</summary>
    private void StepTo(Vector3 place)
    {
        if (BasePlayer.IsHoldingBall && MatchManager.Required is { IsPlaying: true } match)
            place = Vector3.Clamp(
                place,
                Vector3.Min(Position, Vector3.Zero),
                Vector3.Max(Position, match.CentreSpot * 2)
            );
        SetInstantPosition(place);
    }

    /// <summary>A throw goes where he faces; a kick can be hooked round, and a high ball more so.</summary>
    private float FacingTolerance() =>
        BasePlayer.IsThrowHolder ? THROW_IN_TOLERANCE
        : BasePlayer.IsHoldingBall ? KICK_TOLERANCE * (1 + MatchManager.Required.ball.Position.Y)
        : KICK_TOLERANCE;

    private void Animate(float dT, bool mayMove)
    {
        playerAnimator.SetFloat(PlayerAnimatorVariable.MoveSpeed, Math.Max(MoveSpeed, PlayerAnimator.StandingSpeed));
        targetAnimatorDirection = mayMove ? StrideShares() * TargetMoveSpeed : Vector2.Zero;
        Ease(PlayerAnimatorVariable.Horizontal, targetAnimatorDirection.Y);
        Ease(PlayerAnimatorVariable.Vertical, targetAnimatorDirection.X);
        playerAnimator.SetBool(PlayerAnimatorVariable.IsHoldingBall, BasePlayer.IsHoldingBall);

        void Ease(PlayerAnimatorVariable share, float to) =>
            playerAnimator.SetFloat(share, Scalar.Lerp(playerAnimator.GetFloat(share), to, dT * STRIDE_BLEND_RATE));
    }

    /// <summary>The cosine and sine of the angle from the way he faces to the way he runs.</summary>
    private Vector2 StrideShares()
    {
        var facing = Forward.Flat;
        var shares = new Vector2(Vector3.Dot(facing, Direction), Vector3.Cross(facing, Direction).Y).Normalized;
        return shares == Vector2.Zero ? Vector2.UnitX : new Vector2(Significant(shares.X), Significant(shares.Y));

        static float Significant(float share) => Math.Abs(share) < SMALLEST_STRIDE_SHARE ? 0 : share;
    }
}
