namespace Velmora.Shooting;

/// <summary>The keeper: he reads where the ball will cross the line and times his dive to be at full stretch there.</summary>
public sealed partial class GoalKeeper : Component, IContactListener
{
    public const string Idle = "idle";
    public const string Dive = "save";
    public const string CentreSave = "save center";

    private const string MoveLeft = "move left";
    private const string MoveRight = "move right";
    private const string HasBall = "hasBall";

    /// <summary>The share of his sideways range within which he stays on his feet.</summary>
    private const float CentreSaveDistance = 0.15f;

    public static GoalKeeper share = null!;

    public required Animator _animator;
    public required ArmSystem armLeft,
        armRight;

    /// <summary>The ranges of sideways distance and of height that the dives cover.</summary>
    public float _minDistance = 0.4f,
        _maxDistance = 2.4f,
        _minHeight = 0.3f,
        _maxHeight = 1.8f;

    /// <summary>How far into the dive he starts for each second that he is late.</summary>
    public float _predictFactor = 2;
    public float _goalKeeperZ = -0.5f;

    /// <summary>The dive's parameters, each from 0 to 1. A direction of 1 is towards +x.</summary>
    public float _height,
        _distance,
        _direction;

    /// <summary>1 while he may reach for the ball; 0 once it has touched him or the woodwork.</summary>
    public int _isTouchedTheBall = 1;

    /// <summary>Whether a dive was ordered and its state has yet to be entered.</summary>
    public bool isShot;

    private bool isEvaluateTarget = true;
    private bool updateParams = true;
    private bool _updateDirection;
    private bool _isJumped;
    private bool _isShootEnd = true;
    private float _speedBall;
    private float _jumpDuration = 1;
    private float _timeLeftForBallToReachEndPoint;

    static GoalKeeper() => GameHost.OnReset(() => (share, EventBallHitGK) = (null!, null));

    public static event Action? EventBallHitGK;

    public Transform _ball => ShootAI.shareAI.Transform;
    public Transform _ballTarget => BallTarget.share.Transform;

    public bool IsStanding => _animator.IsIn(Idle) || _animator.IsIn(MoveLeft) || _animator.IsIn(MoveRight);

    private static Animator _animatorSave => GoalKeeperClone.share.Animator;

    private bool IsSaving => _animator.IsIn(Dive) || _animator.IsIn(CentreSave);

    public void reset()
    {
        GoalKeeperSave(false);
        _isTouchedTheBall = 1;
        (_isJumped, isEvaluateTarget) = (true, true);
        _animator.Play(Idle, fadeSeconds: 0);
        placeGK();
    }

    /// <summary>Stands him on the line that halves the angle from the ball to the two posts.</summary>
    public void placeGK()
    {
        var ball = _ball.Position.Flat;
        var (left, right) = (GoalDetermine.share._poleLeft.Position.Flat, GoalDetermine.share._poleRight.Position.Flat);
        var ratio = Vector3.Distance(right, ball) / Vector3.Distance(left, ball);
        var foot = (right + ratio * left) / (ratio + 1);
        Transform.Position = Vector3.Blend(ball, foot, Scalar.InverseLerp(ball.Z, foot.Z, _goalKeeperZ));
    }

    public void onAnimEnd_Idle() => reset();

    public void GoalKeeperSave(bool hasBall) => _animator.SetBool(HasBall, hasBall);

    /// <summary>Every touch is a catch, but for a replay's, which only shows the catch that was made.</summary>
    public void OnContactEnter(in Contact contact)
    {
        if (
            contact.Other.Object.Tag != ShotTags.Ball
            || ShootAI.shareAI._gkControlled
            || ShootRecord.share.shouldReplay
        )
            return;
        _isTouchedTheBall = 0;
        if (!_isShootEnd)
            EventBallHitGK?.Invoke();
        GoalKeeperSave(true);
        ShootAI.shareAI.SetGKControl();
    }

    protected override void OnCreate()
    {
        share = this;
        _animator.Reaching += ReachForBall;
        _animator.On(nameof(onAnimEnd_Idle), onAnimEnd_Idle);
    }

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventShoot += eventShootBegin, () => Shoot.EventShoot -= eventShootBegin);
        Listen(
            () => GoalDetermine.EventFinishShoot += eventShootFinish,
            () => GoalDetermine.EventFinishShoot -= eventShootFinish
        );
    }

    protected override void OnPhysicsStep()
    {
        if (_isShootEnd)
            return;
        updateFrame = true;
        if (isEvaluateTarget)
            EvaluateTarget();
        if (updateParams && _animator.Enabled && _ball.Position.Z < 0)
        {
            PushParameters(_animator);
            PushParameters(_animatorSave);
        }
        if (!_isJumped)
            JumpWhenDue();
    }

    protected override void OnUpdate()
    {
        updateParams = _updateDirection = IsStanding;
        isShot &= !IsSaving;
    }

    private void eventShootBegin() => (_isJumped, _isShootEnd) = (false, false);

    private void eventShootFinish(bool isGoal, Area area) => _isShootEnd = true;

    private void EvaluateTarget()
    {
        var aside = _ballTarget.Position.X - Transform.Position.X;
        _distance = Scalar.InverseLerp(_minDistance, _maxDistance, Math.Abs(aside));
        _direction = Scalar.InverseLerp(-_minDistance, _minDistance, aside);
        _height = Scalar.InverseLerp(_minHeight, _maxHeight, _ballTarget.Position.Y);
    }

    private void PushParameters(Animator animator)
    {
        if (_updateDirection)
            animator.SetFloat("direction", _direction);
        animator.SetFloat("distance", _distance);
        if (_isTouchedTheBall == 1)
            animator.SetFloat("height", _height);
    }

    private void JumpWhenDue()
    {
        _jumpDuration = _animatorSave.State().Length;
        _speedBall = Shoot.share._ball.Velocity.Z;
        if (_speedBall <= 0)
            return;
        _timeLeftForBallToReachEndPoint = (_ballTarget.Position.Z - Shoot.share._ball.Position.Z) / _speedBall;
        if (_timeLeftForBallToReachEndPoint < 0 || _timeLeftForBallToReachEndPoint > _jumpDuration)
            return;
        (_isJumped, isEvaluateTarget, isShot) = (true, false, true);
        _animator.Play(
            _distance < CentreSaveDistance ? CentreSave : Dive,
            normalizedTime: (_jumpDuration - _timeLeftForBallToReachEndPoint) * _predictFactor
        );
    }
}
