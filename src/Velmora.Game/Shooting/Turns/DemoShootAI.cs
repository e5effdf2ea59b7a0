/*
 * Turns AutoShoot on from forceShootByAI at creation, and at the end of the starting frame gives
 * both keeper and shot to the computer, whatever that flag says.
 */
namespace Velmora.Shooting;

/// <summary>The computer shoots at the computer's keeper.</summary>
public sealed class DemoShootAI : ComputerKicks
{
    public bool forceShootByAI = true;

    protected override void OnCreate() => AutoShoot = forceShootByAI;

    protected override void OnStart() => Run(HandOver());

    private static IEnumerable<Wait> HandOver()
    {
        yield return Wait.EndOfFrame;
        GoalKeeperHorizontalFly.share.IsAIControl = true;
        ShootAI.shareAI.willBeShootByUser = false;
        SwitchCamera.share.OnToggle_BeGoalKeeper(false);
    }
}
