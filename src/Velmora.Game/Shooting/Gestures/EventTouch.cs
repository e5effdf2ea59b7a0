/*
 * Follows the pointer frame by frame and reports it to listeners as events that carry this
 * component, whose public fields hold the positions, times and phase. OnUpdate first deals with
 * two buttons held together and otherwise lets FollowFinger choose between press, hold and
 * release. Hold records each step of a movement, and Lift judges swipe or tap from what Hold left
 * behind. The shared instance is made on first use and outlives scene changes.
 */
namespace Velmora.Shooting;

/// <summary>Hears a gesture.</summary>
public delegate void EventTouchDelegate(EventTouch touch);

/// <summary>Turns the pointer into touch phases, taps and swipes. The right mouse button stands in for a second finger.</summary>
public sealed class EventTouch : Component
{
    private static EventTouch? _instance;

    /// <summary>The speed, in pixels a second, from which a movement is a swipe.</summary>
    public float _touchThresHold = 50;
    public Vector2 _previousPos,
        _currentPos,
        _deltaPos,
        _touchStartPos;
    public float _deltaTime;

    /// <summary>None while no finger is down.</summary>
    public TouchPhase? _phase;

    private float _currentTime;
    private bool _isMoved;
    private bool _isMultiTouchBegan;

    static EventTouch() => GameHost.OnReset(() => _instance = null);

    public event EventTouchDelegate? eventTouch,
        eventSwipeLeft,
        eventSwipeRight,
        eventSwipeUp,
        eventSwipeDown,
        eventTap,
        eventTouchBegan,
        eventTouchStationary,
        eventTouchMoved,
        eventTouchEnded,
        eventTouchMultiTouchBegan,
        eventTouchMultiTouchEnded;

    /// <summary>
    /// Makes a new holder when there is no instance or the old one is no longer alive.
    /// </summary>
    public static EventTouch share()
    {
        if (_instance.IsAlive())
            return _instance;
        var holder = new SceneObject("EventTouchSingleTon");
        holder.KeepAcrossScenes();
        return _instance = holder.Add<EventTouch>();
    }

    protected override void OnUpdate()
    {
        if (Mouse.IsDown() && Mouse.IsDown(MouseButton.Right))
        {
            _isMultiTouchBegan = true;
            // Raised in every frame that both buttons are down, not just the first.
            eventTouchMultiTouchBegan?.Invoke(this);
        }
        else if (_isMultiTouchBegan)
        {
            eventTouchMultiTouchEnded?.Invoke(this);
            _isMultiTouchBegan = false;
            // Measures afresh from the present position, so the time with two fingers does not
            // count as movement.
            StartOver();
        }
        else
        {
            FollowFinger();
            // Raised also when no finger is down, with a null _phase.
            eventTouch?.Invoke(this);
        }
    }

    private void FollowFinger()
    {
        if (Mouse.WasPressed())
        {
            StartOver();
            // StartOver has just set _currentPos to the press, so it must run before this copy.
            _previousPos = _touchStartPos = _currentPos;
            eventTouchBegan?.Invoke(this);
        }
        else if (Mouse.IsDown())
            Hold();
        else if (Mouse.WasReleased())
            Lift();
        else
            _phase = null;
    }

    private void StartOver()
    {
        (_currentPos, _currentTime) = (Mouse.Position, Clock.Time);
        (_deltaPos, _deltaTime, _isMoved, _phase) = (Vector2.Zero, 0, false, TouchPhase.Began);
    }

    private void Hold()
    {
        // _previousPos trails one step behind. After a move from A to B, the first still frame is
        // reported as Moved with a zero delta, and the next as Stationary. _currentTime stands
        // still meanwhile, so the next move's _deltaTime spans the whole pause.
        if (Mouse.Position == _previousPos)
        {
            _phase = TouchPhase.Stationary;
            eventTouchStationary?.Invoke(this);
            return;
        }
        (_deltaTime, _currentTime) = (Clock.Time - _currentTime, Clock.Time);
        (_previousPos, _deltaPos, _currentPos) = (_currentPos, Mouse.Position - _currentPos, Mouse.Position);
        (_phase, _isMoved) = (TouchPhase.Moved, true);
        eventTouchMoved?.Invoke(this);
    }

    /// <summary>
    /// The release does not renew _deltaPos, so a swipe is judged by the last step that Hold
    /// recorded, not by the whole path. A drag that rests before release has a zero delta and is no
    /// swipe. Listeners hear the swipe first, then the tap, then the end.
    /// </summary>
    private void Lift()
    {
        (_phase, _previousPos, _currentPos) = (TouchPhase.Ended, _currentPos, Mouse.Position);
        SwipeListeners()?.Invoke(this);
        if (!_isMoved)
            eventTap?.Invoke(this);
        eventTouchEnded?.Invoke(this);
    }

    private EventTouchDelegate? SwipeListeners()
    {
        // A step of 10 pixels in 0.02 seconds is 500 a second, well past a threshold of 50. After
        // a plain tap this is 0 / 0, and NaN fails the comparison below, so no swipe is raised.
        var speed = Vector2.Abs(_deltaPos) / _deltaTime;
        if (Math.Abs(_deltaPos.X) > Math.Abs(_deltaPos.Y))
            return speed.X >= _touchThresHold ? (_deltaPos.X > 0 ? eventSwipeRight : eventSwipeLeft) : null;
        return speed.Y > _touchThresHold ? (_deltaPos.Y > 0 ? eventSwipeUp : eventSwipeDown) : null;
    }
}
