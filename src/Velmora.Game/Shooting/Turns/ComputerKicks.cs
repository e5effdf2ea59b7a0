namespace Velmora.Shooting;

/// <summary>A mode in which the computer takes every kick, a moment after the ball is placed.</summary>
public abstract class ComputerKicks : Component
{
    public float shootAfter = 1.5f;

    public bool AutoShoot { get; set; }

    protected override void OnEnable() =>
        Listen(() => Shoot.EventDidPrepareNewTurn += ScheduleKick, () => Shoot.EventDidPrepareNewTurn -= ScheduleKick);

    private void ScheduleKick()
    {
        RunAfter.removeTasks(Object);
        if (AutoShoot)
            RunAfter.runAfter(Object, ShootAI.shareAI.shoot, shootAfter);
    }
}
