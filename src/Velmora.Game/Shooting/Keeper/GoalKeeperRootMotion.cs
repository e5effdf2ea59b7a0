namespace Velmora.Shooting;

/// <summary>Moves the keeper along his line while he shuffles.</summary>
public sealed class GoalKeeperRootMotion : Component
{
    public static GoalKeeperRootMotion share = null!;

    public required Animator _animator;
    public float baseSpeed = 0.4f;

    private LevelGK? _levelGK;

    static GoalKeeperRootMotion() => GameHost.OnReset(() => share = null!);

    public bool shouldMove { get; set; } = true;

    protected override void OnCreate() => share = this;

    protected override void OnEnable()
    {
        Listen(
            () => GoalKeeperLevel.EventChangeLevel += TakeLevel,
            () => GoalKeeperLevel.EventChangeLevel -= TakeLevel
        );
        Listen(() => _animator.Moved += Shuffle, () => _animator.Moved -= Shuffle);
    }

    private void TakeLevel(LevelGK row, int level) => _levelGK = row;

    private void Shuffle()
    {
        if (_levelGK is null || !shouldMove)
            return;
        var step =
            _levelGK._moveSpeed * baseSpeed * Clock.Delta * _animator.GetInt(GoalKeeperHorizontalFly.MoveParameter);
        Transform.Position += Vector3.Right * step;
    }
}
