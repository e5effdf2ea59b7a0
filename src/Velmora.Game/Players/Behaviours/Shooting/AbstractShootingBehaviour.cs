namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>A shot that the computer decides on; never from out wide by the goal line.</summary>
public abstract class AbstractShootingBehaviour : BaseBehaviour
{
    // Plain metres, not squared ones.
    private const float MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK = 4;
    private const float MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK = 6;
    private const float MAX_ANGLE = 80;

    private ShotAim? shootingTarget;

    public sealed override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall)
            return false;
        if (!isAlreadyActive)
            shootingTarget = WantsToShoot() ? PickAim() : null;
        if (shootingTarget is not { } aim)
            return false;
        Shoot(aim);
        return true;
    }

    public bool CanShoot()
    {
        var offset = Vector3.Abs(Player.Position - targetGoalNet.Position);
        var isTooTight =
            offset.Z > MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK
            && offset.X <= MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK
            && AngleToGoal(targetGoalNet) > MAX_ANGLE;
        if (isTooTight)
            Announce("Cannot shoot.");
        return !isTooTight;
    }

    /// <summary>How far from straight up the pitch the more central-looking post is, in degrees.</summary>
    public float AngleToGoal(GoalNet goalNet) =>
        Math.Min(
            Vector3.Angle(Player.GoalDirection, goalNet.leftLimit.Position - Player.Position),
            Vector3.Angle(Player.GoalDirection, goalNet.rightLimit.Position - Player.Position)
        );

    protected abstract bool WantsToShoot();

    protected virtual ShotAim? PickAim() => ShotAim.Pick(Player);

    /// <summary>Called every frame from the decision until the kick has begun.</summary>
    protected abstract void Shoot(ShotAim aim);
}
