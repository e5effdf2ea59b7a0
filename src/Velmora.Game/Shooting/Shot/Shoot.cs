using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The ball of a set piece: it waits on its spot, takes the user's swipe and is then driven at the goal.</summary>
public partial class Shoot : Component, IContactListener
{
    public const float PhysicsStepSeconds = 0.008f;

    private const float LongestCatchUpSeconds = 0.2f;
    private const float UsualControlLimit = 2;
    private const float ShadowHeight = 0.015f;
    private const float NetBraking = 10;
    private const float BannerBraking = 5;

    public static Shoot share = null!;

    public required RigidBody _ball;
    public required Transform _ballTarget;
    public required Transform _ballShadow;
    public required TrailVisual _effect;

    /// <summary>The kicker.</summary>
    public required Transform Player;

    /// <summary>Tells the kicker to go for the ball; he clears it.</summary>
    public bool anim;

    /// <summary>How far in front of the goal line the computer stops steering its shot.</summary>
    public float _ballControlLimit;

    /// <summary>The speed at which this turn's ball is driven towards the goal.</summary>
    public float _zVelocity = 24;

    /// <summary>Whether the ball has been kicked in this turn.</summary>
    public bool _isShoot;

    /// <summary>Whether the shot has neither been decided nor met anything that ends its steering.</summary>
    public bool _isShooting = true;

    protected Transform _ballParent = null!;

    private Transform _cachedTrans = null!;
    private Camera _mainCam = null!;

    static Shoot() =>
        GameHost.OnReset(() =>
        {
            share = null!;
            (EventShoot, EventDidPrepareNewTurn, EventBallContact) = (null, null, null);
            (EventChangeSpeedZ, EventChangeBallZ, EventChangeBallX, EventChangeBallLimit) = (null, null, null, null);
        });

    /// <summary>Raised at the kick, and again when letting go re-aims the ball.</summary>
    public static event Action? EventShoot;
    public static event Action? EventDidPrepareNewTurn;
    public static event Action<Contact>? EventBallContact;
    public static event Action<float>? EventChangeSpeedZ;
    public static event Action<float>? EventChangeBallZ;
    public static event Action<float>? EventChangeBallX;
    public static event Action<float>? EventChangeBallLimit;

    /// <summary>The ball's velocity with z along the line from the spot to the goal.</summary>
    protected Vector3 VelocityToGoal
    {
        get => _ballParent.InverseTransformDirection(_ball.Velocity);
        set => _ball.Velocity = _ballParent.TransformDirection(value);
    }

    public virtual void goalEvent(bool isGoal, Area area) => _isShooting = false;

    public void OnContactEnter(in Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (tag is ShotTags.Player or ShotTags.Obstacle or ShotTags.Net or ShotTags.Wall or ShotTags.Banner)
            _isShooting = false;
        if (tag is ShotTags.Net or ShotTags.Banner)
            _ball.Velocity /= tag == ShotTags.Net ? NetBraking : BannerBraking;
        EventBallContact?.Invoke(contact);
    }

    protected static void AnnounceShot() => EventShoot?.Invoke();

    protected override void OnCreate()
    {
        share = this;
        _cachedTrans = Transform;
        _ballParent = Transform.Parent!;
    }

    protected override void OnEnable() =>
        Listen(() => GoalDetermine.EventFinishShoot += goalEvent, () => GoalDetermine.EventFinishShoot -= goalEvent);

    protected override void OnDisable()
    {
        isSwiping = false;
    }

    protected override void OnStart()
    {
        _mainCam = CameraManager.share._cameraMainComponent;
        Clock.MaxCatchUp = LongestCatchUpSeconds;
        Clock.PhysicsStep = PhysicsStepSeconds;
        calculateFactors();
        reset();
        CameraManager.share.reset();
        if (LevelManager.HasKeeperWork)
            GoalKeeper.share.reset();
        _ballControlLimit = UsualControlLimit;
        EventChangeBallLimit?.Invoke(_ballControlLimit);
    }

    protected override void OnPhysicsStep() => _ballShadow.Position = _cachedTrans.Position with { Y = ShadowHeight };

    protected override void OnUpdate()
    {
        if (_enableTouch)
            FollowPointer();
        if (_isShoot)
            VelocityToGoal = VelocityToGoal with { Z = _zVelocity };
    }

    protected override void OnAfterUpdate()
    {
        if (Screen.Height == screenHeight)
            return;
        calculateFactors();
        CameraManager.share.reset();
    }

    // The short step is for this ball alone: the next scene must not pay for it.
    protected override void OnDestroy() => Clock.PhysicsStep = Clock.DefaultPhysicsStep;
}
