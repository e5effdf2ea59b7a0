namespace Velmora.Shooting;

/// <summary>Passes the moments of a turn on to whatever a scene wires to them, for as long as the scene lasts.</summary>
public sealed class ShotRelay : Component
{
    public Action? NewTurn { get; init; }
    public Action? Kicked { get; init; }
    public GoalEventold? Finished { get; init; }

    protected override void OnEnable()
    {
        Shoot.EventDidPrepareNewTurn += NewTurn;
        Shoot.EventShoot += Kicked;
        GoalDetermine.EventFinishShoot += Finished;
    }

    protected override void OnDisable()
    {
        Shoot.EventDidPrepareNewTurn -= NewTurn;
        Shoot.EventShoot -= Kicked;
        GoalDetermine.EventFinishShoot -= Finished;
    }
}
