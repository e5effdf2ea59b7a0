/*
 * Moves the ball in one of three ways each frame: with the keeper's hand, by the base class's
 * swipe handling, or by steering it along a drawn curve. A call to shoot draws a path whose points
 * run from the goal outwards, and Steer works through it from the far end, bending the velocity
 * towards the next point. A reset ends the hold and the computer's shot and gives the ball back to
 * physics, so it belongs between turns.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The ball as every scene has it: the user or the computer can shoot it, and the keeper can hold it.</summary>
public sealed partial class ShootAI : Shoot
{
    private const float HoldSeconds = 1;
    private const float BoxSpotZ = -30;

    public static ShootAI shareAI = null!;

    /// <summary>The keeper's hand.</summary>
    public required Transform handBone;
    public required GoalDetection _gd;

    /// <summary>Whether the user's swipe drives the ball, rather than the computer's steering.</summary>
    public bool willBeShootByUser = true;
    public Direction _shootDirection = Direction.Both;
    public float _curveLevel;
    public float _difficulty = 0.5f;

    /// <summary>Heights that the tuning panel shows; the path does not use them.</summary>
    public float yEnd = 2.36f,
        yMiddle = 2.8f;
    public bool _gkControlled;
    public bool _isShootByAI;

    private MyMultiSelection _multiSelection = null!;
    private List<Vector3> _ballPath = [];
    private int _index;
    private float _initHandTime;
    private float _remainTimeToNextPointZ;
    private float yVelocityTarget;

    static ShootAI() => GameHost.OnReset(() => (shareAI, EventChangeCurveRange) = (null!, null));

    /// <summary>Raised with the sideways bend of each computer shot.</summary>
    public static event Action<float>? EventChangeCurveRange;

    public void shoot() => shoot(_shootDirection, _curveLevel, _difficulty);

    /// <summary>
    /// Only arms the shot: OnUpdate steers it while willBeShootByUser is false and _isShooting is
    /// set, so a decided shot needs a reset first.
    /// </summary>
    public void shoot(Direction shootDirection, float curveLevel, float difficulty)
    {
        AnnounceShot();
        _isShootByAI = true;
        _ballPath = createPath(shootDirection, curveLevel, difficulty, Transform.Position);
        _index = _ballPath.Count - 1;
        MarkPath();
    }

    /// <summary>The keeper has the ball.</summary>
    public void SetGKControl()
    {
        _gkControlled = true;
        _initHandTime = Clock.Time;
        _ball.Velocity = _ball.AngularVelocity = Vector3.Zero;
        _ball.IsKinematic = true;
        GoalDetermine.share.ballCaught();
    }

    /// <summary>
    /// Hides the base method instead of overriding it, so the base OnStart, which calls its own
    /// reset(), skips RestartLevel. The base call here still reaches the override below, because
    /// reset(x, z) is virtual.
    /// </summary>
    public new void reset()
    {
        _gd.RestartLevel();
        base.reset();
    }

    public override void reset(float x, float z)
    {
        // In box mode the base stretches this depth by 1.6, so -30 puts the ball at z = -48.
        base.reset(x, LevelManager.LevelGameMode == LevelManager.GameMode.BoxTakeDown ? BoxSpotZ : z);
        _ball.IsKinematic = false;
        (_gkControlled, _isShootByAI) = (false, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shareAI = this;
        _multiSelection = Object.Require<MyMultiSelection>();
    }

    protected override void OnUpdate()
    {
        if (_gkControlled)
            RestInHand();
        else if (willBeShootByUser)
            base.OnUpdate();
        else if (_isShooting && _isShootByAI)
            Steer();
    }

    // The duel starts its own turns, so there the keeper holds on until it does.
    private void RestInHand()
    {
        Transform.Position = handBone.Position;
        if (Clock.Time - _initHandTime >= HoldSeconds)
            DemoShoot.share.OrNull()?.Reset(shouldRandomNewPos: false);
    }

    private void Steer()
    {
        var ballZ = Transform.Position.Z;
        // Depth rises towards the goal at 0, so a greater z means that a point is passed. With
        // points at -3, -9 and -18, a ball at -10 skips -18 and aims for -9.
        while (_index >= 0 && ballZ > _ballPath[_index].Z)
            _index--;
        if (_index < 0)
        {
            _isShootByAI = false;
            return;
        }

        var point = _ballPath[_index];
        var heading = (_ballParent.InverseTransformPoint(point) - Transform.LocalPosition).Normalized;
        if (heading.Z == 0)
            return;
        yVelocityTarget = _zVelocity * heading.Y / heading.Z;
        var advance = _ball.Velocity.Z;
        _remainTimeToNextPointZ = advance == 0 ? float.PositiveInfinity : Math.Abs(point.Z - ballZ) / advance;

        var wanted = new Vector3(_zVelocity * heading.X / heading.Z, yVelocityTarget, _zVelocity);
        // The seconds left are the share of the wanted velocity: 6 units away at speed 24 gives
        // 0.25, a quarter of the change. Setting Z afterwards keeps the drive towards the goal
        // constant.
        VelocityToGoal = Vector3.Blend(VelocityToGoal, wanted, _remainTimeToNextPointZ) with { Z = _zVelocity };
    }

    private void MarkPath()
    {
        _multiSelection.count = _ballPath.Count;
        _multiSelection._gos.ForEach(marker => marker.Destroy());
        _multiSelection._gos.Clear();
        foreach (var point in _ballPath)
            _multiSelection._gos.Add(new SceneObject("Path marker") { Transform = { Position = point } });
    }
}
