namespace Velmora.Shooting;

/// <summary>Moves the keeper along his line while he shuffles.</summary>
public sealed class GoalKeeperRootMotion : Component
{
    /// <summary>How far inside a post the user's keeper may walk, so that all of him stays in the goal.</summary>
    private const float InsidePost = 0.45f;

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
        Transform.Position = Transform.Position with { X = WithinTheGoal(Transform.Position.X + step) };
    }

    /// <summary>Only the user can walk his keeper out of the goal: the computer's shuffles after the ball.</summary>
    private static float WithinTheGoal(float x)
    {
        if (GoalKeeperHorizontalFly.share is not { IsAIControl: false } || GoalDetermine.share is not { } goal)
            return x;
        var (left, right) = (goal._poleLeft.Position.X, goal._poleRight.Position.X);
        return Math.Clamp(x, Math.Min(left, right) + InsidePost, Math.Max(left, right) - InsidePost);
    }
}
