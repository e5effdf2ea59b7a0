namespace Velmora.Shooting;

/// <summary>Starts the next turn a moment after each shot, unless something else has started it by then.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter = 1.5f;

    public bool RandomNewPos { get; set; } = true;

    public void OnShootFinished(bool isGoal, Area area) =>
        RunAfter.runAfter(Object, () => DemoShoot.share?.Reset(RandomNewPos), resetAfter);

    public void OnNewTurn() => RunAfter.removeTasks(Object);

    protected override void OnEnable()
    {
        Listen(
            () => GoalDetermine.EventFinishShoot += OnShootFinished,
            () => GoalDetermine.EventFinishShoot -= OnShootFinished
        );
        Listen(() => Shoot.EventDidPrepareNewTurn += OnNewTurn, () => Shoot.EventDidPrepareNewTurn -= OnNewTurn);
    }
}
