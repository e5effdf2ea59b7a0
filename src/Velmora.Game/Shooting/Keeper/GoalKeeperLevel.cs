namespace Velmora.Shooting;

/// <summary>How good a keeper is.</summary>
/// <param name="_flyDistance">How far a dive may carry him beyond the reach of his hands.</param>
/// <param name="_moveSpeed">How quickly he shuffles along his line.</param>
public sealed record LevelGK(float _responsive, float _flyDistance, float _moveSpeed);

/// <summary>The keeper's levels, and the one that he plays at.</summary>
public sealed class GoalKeeperLevel : Component
{
    /// <summary>The level at which the user keeps goal, where the table has a row for it.</summary>
    public const int HumanLevel = 13;

    public static GoalKeeperLevel share = null!;

    public required Animator _animator;

    /// <summary>For each level, the keeper's controller and the twin's.</summary>
    public required AnimatorController[] _animatorControllers,
        _animatorControllerClones;
    public LevelGK[] _levels =
    [
        new(1.6f, 0.9f, 0.75f),
        new(2.1f, 1.0f, 1.0f),
        new(2.3f, 1.1f, 1.2f),
        new(2.5f, 1.2f, 1.6f),
        new(2.7f, 1.3f, 2.0f),
        new(2.9f, 1.4f, 2.4f),
        new(3.0f, 1.5f, 2.8f),
        new(3.0f, 1.6f, 3.0f),
        new(3.2f, 1.7f, 3.0f),
        new(3.4f, 1.8f, 3.0f),
        new(3.6f, 1.9f, 3.0f),
        new(3.8f, 2.0f, 3.0f),
        new(4.0f, 2.1f, 3.0f),
    ];
    public int _level;

    /// <summary>The level to return to when the user stops keeping goal.</summary>
    public int _previousLevel;

    static GoalKeeperLevel() => GameHost.OnReset(() => (share, EventChangeLevel) = (null!, null));

    public static event Action<LevelGK, int>? EventChangeLevel;

    public int getMaxLevel() => _levels.Length - 1;

    public LevelGK? getLevelGK(int level)
    {
        if (level >= 0 && level < _levels.Length)
            return _levels[level];
        Log.Warning($"Level {level} excceed tha max level : {_levels.Length}");
        return null;
    }

    public void setLevel(int level)
    {
        if (getLevelGK(level) is not { } row)
            return;
        if (_level != getMaxLevel())
            _previousLevel = _level;
        _level = level;
        GoalKeeperHorizontalFly.share.setFlyDistance(row._flyDistance);
        _animator.Controller = _animatorControllers[level];
        GoalKeeperClone.share.Animator.Controller = _animatorControllerClones[level];
        EventChangeLevel?.Invoke(row, level);
    }

    public void setGKControlByHuman() => setLevel(HumanLevel);

    public void setGKPreviousLevel() => setLevel(_previousLevel);

    protected override void OnCreate() => share = this;
}
