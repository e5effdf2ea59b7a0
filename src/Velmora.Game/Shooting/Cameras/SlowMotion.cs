/*
 * Changes the game clock's scale while a chosen shot is near the goal. Each shot event decides
 * whether that shot is chosen, and the physics step then starts the effect, times it and sets the
 * pace. Call reset between turns, since the effect runs only once until then.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Slows every few shots down as they reach the middle of the goal.</summary>
public sealed class SlowMotion : Component
{
    private const string Sometimes = "Sometimes";
    private const string Always = "Always";

    public static SlowMotion share = null!;

    public float _slowMotionRange = 3;
    public float _slowMotionTimeScale = 0.1f;

    /// <summary>Its length in real seconds.</summary>
    public float _slowMotionTime = 6;

    /// <summary>Every how many shot events it is chosen; 0 is every one.</summary>
    public int _slowMotionAfterCount = 4;

    /// <summary>Whether the shot under way has been chosen.</summary>
    public bool _slowMotion;

    private string _mode = Sometimes;
    private int _count;
    private bool _slowMotionActive;
    private float _slowMotionTimeCount;
    private float _currentTimeScale = 1;

    static SlowMotion() => GameHost.OnReset(() => share = null!);

    /// <summary>
    /// HasKeeperWork is tested first, so the keeper's ball is read only when there is work for a
    /// keeper.
    /// </summary>
    private bool BallIsNear =>
        LevelManager.HasKeeperWork
        && Vector3.Distance(GoalKeeper.share._ball.Position, Transform.Position) < _slowMotionRange;

    public void reset()
    {
        _slowMotionActive = false;
        Enabled = true;
        SetPace(1);
    }

    public void pause()
    {
        // Saves the pace so that a slowed shot resumes slowed. Each pause needs its own unPause: a
        // second pause in a row would save the stopped scale, 0.
        _currentTimeScale = Clock.Scale;
        Enabled = false;
        Clock.Scale = 0;
    }

    public void unPause()
    {
        Enabled = true;
        Clock.Scale = _currentTimeScale;
    }

    public void onChanged_SlowMotion() { }

    /// <summary>
    /// BallIsNear measures from this component's position, so it is put at the origin.
    /// </summary>
    protected override void OnCreate() => (share, Transform.Position) = (this, Vector3.Zero);

    protected override void OnEnable() => Listen(() => Shoot.EventShoot += Choose, () => Shoot.EventShoot -= Choose);

    protected override void OnPhysicsStep()
    {
        // The active flag stays set after the time runs out, so a ball that lingers near the goal
        // can't start the effect again before reset.
        if (_slowMotion && !_slowMotionActive && BallIsNear)
            (_slowMotionActive, _slowMotionTimeCount) = (true, 0);
        var isSlow = _slowMotion && _slowMotionActive && _slowMotionTimeCount < _slowMotionTime;
        // Turns slowed game time into real time: at a scale of 0.1, a step of 0.02 counts as 0.2
        // seconds, so six real seconds take 0.6 of game time.
        if (isSlow)
            _slowMotionTimeCount += Clock.Delta / _slowMotionTimeScale;
        // A finished game gets normal speed back at once, even with slow time left.
        SetPace(isSlow && !LevelManager.gameDone ? _slowMotionTimeScale : 1);
    }

    private static void SetPace(float scale)
    {
        if (!LevelManager.IsPaused)
            Clock.Scale = scale;
    }

    private void Choose()
    {
        _mode = LevelManager.SuperShoot ? Always : Sometimes;
        // With 4 the count runs 1, 2, 3, 0, and the fourth shot is chosen. Zero is handled apart
        // because a remainder by 0 would throw; the count then stays 0 and every shot is chosen.
        _count = _slowMotionAfterCount == 0 ? 0 : (_count + 1) % _slowMotionAfterCount;
        _slowMotion = _count == 0 || _mode == Always;
    }
}
