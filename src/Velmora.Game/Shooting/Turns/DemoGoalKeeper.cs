/*
 * Takes AutoShoot from forceGKAtInit on creation, then waits a frame before it sets the keeper's
 * control and the camera to match the same flag.
 */
namespace Velmora.Shooting;

/// <summary>The user keeps goal and the computer shoots.</summary>
public sealed class DemoGoalKeeper : ComputerKicks
{
    public bool forceGKAtInit = true;

    protected override void OnCreate() => AutoShoot = forceGKAtInit;

    protected override void OnStart() => Run(HandOver());

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.NextFrame;
        GoalKeeperHorizontalFly.share.IsAIControl = !forceGKAtInit;
        SwitchCamera.share.OnToggle_BeGoalKeeper(forceGKAtInit);
    }
}
