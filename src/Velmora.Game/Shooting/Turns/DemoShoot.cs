/*
 * Resets the shooter, slow motion, goal detection, wall and camera in one call, which other
 * components reach through the static share. That reference is set on creation and cleared when
 * the host resets, so callers must allow for null.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Sets the whole scene up for the next turn.</summary>
public sealed class DemoShoot : Component
{
    /// <summary>None in the duel, which arranges its own turns.</summary>
    public static DemoShoot? share;

    private bool _isWallKick;

    static DemoShoot() => GameHost.OnReset(() => share = null);

    public bool IsWallKick
    {
        get => _isWallKick;
        set
        {
            _isWallKick = value;
            // A change shows at once if there is a wall; Reset arranges it again from the stored
            // value.
            Wall.share.OrNull()?.Arrange(value);
        }
    }

    public void Reset(bool shouldRandomNewPos)
    {
        var shooter = ShootAI.shareAI;
        if (shouldRandomNewPos)
            shooter.reset();
        else
            shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);
        SlowMotion.share.reset();
        // The keeper's shared objects are touched only under this condition.
        if (LevelManager.HasKeeperWork)
        {
            GoalKeeperHorizontalFly.share.reset();
            GoalKeeper.share.reset();
        }
        GoalDetermine.share.reset();
        Wall.share.OrNull()?.Arrange(IsWallKick);
        CameraManager.share.reset();
    }

    public void OnClick_NewTurnRandomPosition() => Reset(shouldRandomNewPos: true);

    public void OnClick_NewTurnSamePosition() => Reset(shouldRandomNewPos: false);

    protected override void OnCreate() => share = this;
}
