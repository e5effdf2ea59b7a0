namespace Velmora.Shooting;

/// <summary>The keeper's unseen twin, always at full stretch: he measures how long a dive takes and how far it reaches.</summary>
public sealed class GoalKeeperClone : Component
{
    public static GoalKeeperClone share = null!;

    /// <summary>Points on his hands.</summary>
    public required Transform _pointLeft,
        _pointRight;
    public float nearDistanceLeft,
        nearDistanceRight;

    static GoalKeeperClone() => GameHost.OnReset(() => share = null!);

    public required Animator Animator { get; init; }

    protected override void OnCreate() => share = this;

    protected override void OnPhysicsStep()
    {
        nearDistanceLeft = Math.Abs(_pointLeft.Position.X - Transform.Position.X);
        nearDistanceRight = Math.Abs(_pointRight.Position.X - Transform.Position.X);
    }
}
