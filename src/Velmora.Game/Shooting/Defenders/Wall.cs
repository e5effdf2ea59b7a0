namespace Velmora.Shooting;

/// <summary>The defenders who line up between the ball and the near post: the more central the kick, the more of them.</summary>
public sealed class Wall : Component
{
    public const float DistanceFromBall = 11;
    public const string BallName = "Ball_AI";

    private const int MostFigures = 6;
    private const int FewestFigures = 2;
    private const float DegreesPerFigure = 10;
    private const float Spacing = 0.5f;

    public static Wall? share;

    /// <summary>The figures that are not in the wall. A wall that wants more than there are takes them all.</summary>
    public required List<SceneObject> _bodiesEditor;
    public required Transform _poleLeft,
        _poleRight;

    /// <summary>What turns see-through for the camera behind the goal.</summary>
    public required Visual[] _renderers;

    static Wall() => GameHost.OnReset(() => share = null);

    public List<SceneObject> _bodies { get; } = [];

    /// <summary>Whether this turn has a wall.</summary>
    public bool IsWall { get; set; }

    /// <summary>Lines a wall up for the ball where it lies, or clears the last one away.</summary>
    public void Arrange(bool isWall)
    {
        IsWall = isWall;
        setWall(Shoot.share.Transform.Position);
    }

    public void setWall(Vector3 ball)
    {
        SetActiveWall(false);
        if (!IsWall)
            return;
        if (Stage.Find(BallName) is { } kicked)
            Transform.LookAt(kicked.Transform.Position with { Y = Transform.Position.Y });

        var angle = Shoot.HeadingToGoal(ball);
        DrawFigures(Math.Max(MostFigures - (int)(Math.Abs(angle) / DegreesPerFigure), FewestFigures));
        var nearPost = (angle > 0 ? _poleLeft : _poleRight).Position;
        var covered = new Ray(ball, (nearPost - ball).Normalized).Meets(
            ball + Vector3.Forward * DistanceFromBall,
            Vector3.Forward
        );
        var step = Vector3.Right * (angle >= 0 ? Spacing : -Spacing);
        foreach (var (place, figure) in _bodies.Index())
        {
            figure.Transform.Position = covered.GetValueOrDefault().Flat + step * (place - 1);
            figure.SetActive(true);
        }
    }

    public void SetActiveWall(bool active) => _bodies.Concat(_bodiesEditor).SetActive(active);

    public void OnToggle_Wall(bool active) => SetActiveWall(active);

    public void setWallAlpha(bool isFront)
    {
        foreach (var renderer in _renderers)
            SeeThrough.SetSolid(renderer.Material, isFront);
    }

    protected override void OnCreate() => share = this;

    private void DrawFigures(int count)
    {
        _bodiesEditor.AddRange(_bodies);
        _bodies.Clear();
        while (_bodies.Count < count && _bodiesEditor.Count > 0)
        {
            _bodies.Add(Chance.Pick(_bodiesEditor));
            _bodiesEditor.Remove(_bodies[^1]);
        }
    }
}
