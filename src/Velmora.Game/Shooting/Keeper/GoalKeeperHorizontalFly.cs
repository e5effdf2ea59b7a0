/*
 * Moves the keeper along x in step with his animator's state. From the kick until its result, his
 * flight is planned anew on each frame that he stands, from the x of the ball's target; the dive
 * then plays the last plan through the curve, and leaving the dive starts a timed slide. The three
 * phases share the plan's length, ends and sign, so each builds on the one before.
 */
namespace Velmora.Shooting;

/// <summary>Carries the keeper sideways: a shuffle before the dive, a flight during it and a slide after it.</summary>
public sealed class GoalKeeperHorizontalFly : Component
{
    /// <summary>The animator's shuffle: -1 towards -x, 0 none, 1 towards +x.</summary>
    public const string MoveParameter = "move";

    /// <summary>The fly distance that <see cref="EventChangeFlyDistance"/> reports as 1.</summary>
    public const float LongestFlight = 4;

    private const float FirstFlyDistance = 0.5f;
    private const float ShuffleBeyondFlightShare = 0.3f;
    private const float ReaimUntilProgress = 0.5f;

    public static GoalKeeperHorizontalFly share = null!;

    /// <summary>The share of the flight that is done, over the course of the dive.</summary>
    public required KeyframeCurve _curve;

    /// <summary>Whether he keeps adjusting through the first half of the dive.</summary>
    public bool _superGoalKeeper;
    public float _deltaDistance = 1;
    public float _postSaveMoveDuration = 1;

    /// <summary>The planned flight; its length is negative when the ball comes inside his hands.</summary>
    public float deltaX,
        beginX,
        endX;

    private GoalKeeper _goalKeeper = null!;
    private bool _isShoot;
    private bool _isAIControl;
    private bool isSaving;
    private bool previousIsSaving;
    private bool justFinishSaving;
    private float _sign;
    private float _postSaveMoveSpeed = 1;
    private float _postSaveMoveDurationDeltaTime;

    static GoalKeeperHorizontalFly() =>
        GameHost.OnReset(() => (share, EventChangeFlyDistance, EventChangeIsAIControl) = (null!, null, null));

    public static event Action<float>? EventChangeFlyDistance;
    public static event Action<bool>? EventChangeIsAIControl;

    /// <summary>
    /// Setting this also applies a level, even when the value stays the same. The level brings its
    /// own fly distance, but one without a row in the table is ignored, so control can change while
    /// both stay as they were.
    /// </summary>
    public bool IsAIControl
    {
        get => _isAIControl;
        set
        {
            _isAIControl = value;
            if (value)
                GoalKeeperLevel.share.setGKPreviousLevel();
            else
                GoalKeeperLevel.share.setGKControlByHuman();
            EventChangeIsAIControl?.Invoke(value);
        }
    }

    private static bool UserIsSteering => Mouse.IsDown() || Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.Right);

    private Animator _animator => _goalKeeper._animator;

    private float KeeperX
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        EventChangeFlyDistance?.Invoke(distance / LongestFlight);
    }

    public void reset()
    {
        _postSaveMoveDurationDeltaTime = 0;
        justFinishSaving = _isShoot = isSaving = previousIsSaving = false;
    }

    public void MoveGKToLeft() => Shuffle(-1);

    public void MoveGKToRight() => Shuffle(1);

    protected override void OnCreate() => (share, _goalKeeper) = (this, Object.Require<GoalKeeper>());

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventShoot += Follow, () => Shoot.EventShoot -= Follow);
        Listen(() => GoalDetermine.EventFinishShoot += Rest, () => GoalDetermine.EventFinishShoot -= Rest);
    }

    protected override void OnStart()
    {
        setFlyDistance(FirstFlyDistance);
        // Taking control applies a level, whose fly distance replaces the one set above.
        After(0, () => IsAIControl = true);
    }

    protected override void OnUpdate()
    {
        if (_isShoot)
            TrackShot();
        if (justFinishSaving)
            Slide();
        // During a shot the planning sets the computer's shuffle, so it is left alone here. A held
        // mouse counts as steering, or a press on an on-screen button could be overwritten with 0.
        var standsStill = _isAIControl ? !_isShoot : _goalKeeper.IsStanding && !UserIsSteering;
        if (standsStill && _animator.Enabled)
            Shuffle(0);
    }

    private void Follow() => _isShoot = true;

    private void Rest(bool isGoal, Area area) => _isShoot = false;

    private void Shuffle(int side) => _animator.SetInt(MoveParameter, side);

    private void TrackShot()
    {
        if (_goalKeeper.IsStanding)
            calculateFlyingDistance();
        else if (_animator.IsIn(GoalKeeper.Dive))
            Fly(_animator.State().NormalizedTime);
        else
            isSaving = false;
        // The step out of the dive shows for one frame only, so it is latched until the slide ends
        // or another dive frame clears it.
        justFinishSaving |= previousIsSaving && !isSaving;
        previousIsSaving = isSaving;
    }

    private void calculateFlyingDistance()
    {
        var aside = _goalKeeper._ballTarget.Position.X - KeeperX;
        _sign = aside >= 0 ? 1 : -1;
        var twin = GoalKeeperClone.share;
        // Only what his hands cannot cover needs a flight. With the target 1.5 away towards -x, a
        // reach of 0.8 and a _deltaDistance of 0.5, 0.7 remains: the flight is capped at 0.5, and
        // as 0.7 exceeds 0.3 * 0.5, the computer's keeper shuffles that way too.
        var beyondHands =
            Math.Abs(aside) - (_goalKeeper._direction == 0 ? twin.nearDistanceRight : twin.nearDistanceLeft);
        if (_isAIControl)
            Shuffle(beyondHands > ShuffleBeyondFlightShare * _deltaDistance ? (int)_sign : 0);
        deltaX = Math.Min(beyondHands, _deltaDistance);
        beginX = KeeperX;
        endX = beginX + deltaX * _sign;
        _postSaveMoveSpeed = 2 * deltaX;
    }

    private void Fly(float normalizedTime)
    {
        // Each new plan begins where he is now, so the curve's share then applies to the distance
        // from there.
        if (_superGoalKeeper && normalizedTime < ReaimUntilProgress)
            calculateFlyingDistance();

        // A dive ends in the half of the goal that it points at.
        var side = _goalKeeper._direction == 1 ? 1 : -1;
        if (endX * side < 0)
            (endX, _sign) = (-endX, -side);
        KeeperX = Scalar.Lerp(beginX, endX, _curve.Evaluate(normalizedTime));
        (isSaving, justFinishSaving) = (true, false);
    }

    /// <summary>
    /// A flight of 0.5 gives a slide of 1 unit a second, and a negative one slides him against
    /// _sign. The reset at the end also stops the tracking of the shot.
    /// </summary>
    private void Slide()
    {
        _postSaveMoveDurationDeltaTime += Clock.Delta;
        if (_postSaveMoveDurationDeltaTime >= _postSaveMoveDuration)
            reset();
        else
            KeeperX += Clock.Delta * _postSaveMoveSpeed * _sign;
    }
}
