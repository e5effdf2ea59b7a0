using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The referee of a set piece: decides, once a turn, whether the shot is in.</summary>
public sealed partial class GoalDetermine : Component
{
    private const float SecondsToGiveUp = 1;
    private const float WidestFlight = 10;
    private const float WidestRoll = 4;
    private const float RollingSpeedSquared = 2;
    private const float RestingSpeedSquared = 0.3f;
    private const float LeastAdvance = 0.001f;

    public static GoalDetermine share = null!;

    /// <summary>The goal's mouth: the posts' x, the bar's y, the line's z and the z of the back of the net.</summary>
    public required Transform _pointLeft,
        _pointRight,
        _pointUp,
        _pointDown,
        _pointBack;
    public required Transform _poleLeft,
        _poleRight;
    public LevelManager lvlManager = null!;
    public P1VSP2? TournamentFight;
    public Area GoalArea = Area.None;

    /// <summary>Whether a shot is being judged.</summary>
    public bool _goalCheck;

    /// <summary>Whether the shoot-out has yet to hear of this turn's kick.</summary>
    public bool shouldAdd = true;

    private Vector3 _posPrev;
    private Vector3 _posCur;

    /// <summary>Seconds spent wide of the goal, not advancing, and drifting away.</summary>
    private float _count1,
        _count2,
        _count3;
    private float _distance;
    private float farthestZ;

    static GoalDetermine() => GameHost.OnReset(() => (share, EventFinishShoot) = (null!, null));

    public static event GoalEventold? EventFinishShoot;

    /// <summary>Whether this turn has had its result; nothing changes it afterwards.</summary>
    public bool IsDecided { get; private set; }

    private static Transform _ball => Shoot.share._ball.Transform;

    private bool IsInsideFrame =>
        _posCur.Z <= _pointBack.Position.Z
        && _posCur.X > _pointLeft.Position.X
        && _posCur.X < _pointRight.Position.X
        && _posCur.Y > 0
        && _posCur.Y < _pointUp.Position.Y;

    public void eventShoot()
    {
        if (IsDecided)
            return;
        _count1 = _count2 = _count3 = 0;
        _goalCheck = true;
        _posPrev = _posCur = _ball.Position;
        farthestZ = _posCur.Z;
    }

    /// <summary>A catch is a miss at once, wherever the keeper then carries the ball.</summary>
    public void ballCaught()
    {
        if (_goalCheck)
            Decide(Area.None);
    }

    public void reset()
    {
        (_goalCheck, IsDecided) = (false, false);
        TargetBoard.Play(TargetAtRest);
        if (LevelManager.Tournament && shouldAdd)
            TournamentFight?.P1Shoot(goal: false);
        Grades.Record(Grades.Of(GoalArea));
        shouldAdd = true;
        GoalArea = Area.None;
    }

    protected override void OnCreate()
    {
        share = this;
        _templateGoalSuccess.SetActive(false);
    }

    protected override void OnEnable() =>
        Listen(() => Shoot.EventShoot += eventShoot, () => Shoot.EventShoot -= eventShoot);

    protected override void OnUpdate()
    {
        if (!_goalCheck)
            return;
        (_posPrev, _posCur) = (_posCur, _ball.Position);
        if (_posCur.Z < _pointDown.Position.Z)
        {
            WatchApproach();
            return;
        }
        if (IsInsideFrame)
            AwardGoal();
        else
            WatchWideBall();
        lvlManager.UpdateBar();
    }

    private static void PlaySoundOf(Transform source) => source.Object.Get<AudioSource>()?.Play();

    private void AwardGoal()
    {
        GoalArea = Area.Normal;
        PlaySoundOf(Transform);
        if (LevelManager.Tournament)
        {
            TournamentFight?.P1Shoot(goal: true);
            shouldAdd = false;
        }
        Missions.Count(Missions.AnyGoal);
        AwardPoints();
        Decide(GoalArea);
    }

    private void WatchWideBall()
    {
        if (_count1 == 0)
            PlaySoundOf(_pointDown);
        _count1 += Clock.Delta;
        if (_count1 <= SecondsToGiveUp)
            return;
        Decide(Area.None);
        Missions.Count(Missions.WideShots);
    }

    private void WatchApproach()
    {
        // Against its farthest point, not its last: a ball that rattles in a gap would never be given up.
        if (_posCur.Z > farthestZ + LeastAdvance)
        {
            (_count2, farthestZ) = (0, _posCur.Z);
            _count3 = IsDriftingAway() ? _count3 + Clock.Delta : 0;
        }
        else
            _count2 += Clock.Delta;
        if (_count2 > SecondsToGiveUp || _count3 > SecondsToGiveUp)
            Decide(Area.None);
    }

    private bool IsDriftingAway()
    {
        var speedSquared = Shoot.share._ball.Velocity.LengthSquared();
        _distance = speedSquared switch
        {
            < RestingSpeedSquared => 0,
            < RollingSpeedSquared => WidestRoll,
            _ => WidestFlight,
        };
        var width = Math.Abs(_posCur.X);
        return width > _distance && (width > Math.Abs(_posPrev.X) || speedSquared < RestingSpeedSquared);
    }

    private void Decide(Area area)
    {
        (_goalCheck, IsDecided) = (false, true);
        EventFinishShoot?.Invoke(area != Area.None, area);
    }
}
