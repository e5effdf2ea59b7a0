/*
 * Projects the ball's present velocity onto the goal's plane in each physics step between the kick
 * and the end of the shot. Shoot.EventShoot switches the tracking on and
 * GoalDetermine.EventFinishShoot switches it off, after which the markers keep their last places.
 * Curve and gravity are not foreseen; the mark shifts as they change the velocity.
 */
namespace Velmora.Shooting;

/// <summary>Marks where the ball would cross the goal line if it flew straight on: all that the keeper knows of a shot.</summary>
public sealed class BallTarget : Component
{
    public const float WidestX = 5;

    private const float HighestY = 3;
    private const float RestingSpeedSquared = 0.001f;

    public static BallTarget share = null!;

    public required Transform _ball;
    public required Transform _ballTarget;
    public required Transform _ballTargetPrevious;

    /// <summary>A point of the goal's plane, whose up axis is the plane's normal.</summary>
    public required Transform _endPoint;

    private RigidBody _ballRigidBody = null!;
    private bool _isShoot;

    static BallTarget() => GameHost.OnReset(() => share = null!);

    protected override void OnCreate() => share = this;

    protected override void OnStart() => _ballRigidBody = _ball.Object.Require<RigidBody>();

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventShoot += Follow, () => Shoot.EventShoot -= Follow);
        Listen(() => GoalDetermine.EventFinishShoot += Rest, () => GoalDetermine.EventFinishShoot -= Rest);
    }

    protected override void OnPhysicsStep()
    {
        if (!_isShoot)
            return;
        _ballTarget.Position = CrossingPoint(_ballRigidBody.Velocity);
        // Holds the ball's own position at this step, not the last crossing point.
        _ballTargetPrevious.Position = _ball.Position;
    }

    private Vector3 CrossingPoint(Vector3 velocity)
    {
        // A ball this slow, below about 0.03 a second, has no usable direction to normalise, so
        // the mark goes to the origin.
        if (velocity.LengthSquared() <= RestingSpeedSquared)
            return Vector3.Zero;
        // The crossing is held to 5 either side and 0 to 3 high, so a shot heading for X 8 is
        // marked at 5. If the ray meets no plane, the ball's own X and Y are used, unclamped, at
        // the plane's depth.
        return new Ray(_ball.Position, velocity.Normalized).Meets(_endPoint.Position, _endPoint.Up) is { } point
            ? new Vector3(Math.Clamp(point.X, -WidestX, WidestX), Math.Clamp(point.Y, 0, HighestY), point.Z)
            : _ball.Position with
            {
                Z = _endPoint.Position.Z,
            };
    }

    private void Follow() => _isShoot = true;

    private void Rest(bool isGoal, Area area) => _isShoot = false;
}
