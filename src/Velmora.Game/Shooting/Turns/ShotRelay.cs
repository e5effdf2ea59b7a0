namespace Velmora.Shooting;

/// <summary>Passes the moments of a turn on to whatever a scene wires to them, for as long as the scene lasts.</summary>
public sealed class ShotRelay : Component
{
    public Action? NewTurn { get; init; }
    public Action? Kicked { get; init; }
    public GoalEventold? Finished { get; init; }

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventDidPrepareNewTurn += NewTurn, () => Shoot.EventDidPrepareNewTurn -= NewTurn);
        Listen(() => Shoot.EventShoot += Kicked, () => Shoot.EventShoot -= Kicked);
        Listen(() => GoalDetermine.EventFinishShoot += Finished, () => GoalDetermine.EventFinishShoot -= Finished);
    }
}
