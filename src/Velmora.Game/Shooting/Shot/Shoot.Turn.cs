using Velmora.Progression;

namespace Velmora.Shooting;

public partial class Shoot
{
    /// <summary>Where the kicker stands in the camera's own space.</summary>
    public static readonly Vector3 KickerPlace = new(-0.5f, -2.35f, 4);

    private const float SpotHeight = 0.16f;
    private const float PenaltySpotZ = -11;
    private const float BoxSpotStretch = 1.6f;
    private const float TrailSeconds = 0.5f;
    private const float TrailDelaySeconds = 0.2f;

    public P1VSP2? TournamentFightScript;
    public TutorialScript? Tutorial;
    public float _speedMin = 18;
    public float _speedMax = 30;
    public float _distanceMinZ = 16.5f;
    public float _distanceMaxZ = 30;
    public float _distanceMinX = -15;
    public float _distanceMaxX = 15;
    public float _ballPostitionX;
    public float _ballPostitionZ = -22;

    public float BallPositionX
    {
        get => _ballPostitionX;
        set => _ballPostitionX = value;
    }

    public float BallPositionZ
    {
        get => _ballPostitionZ;
        set => _ballPostitionZ = value;
    }

    /// <summary>The yaw, in degrees, of a look from a spot at the middle of the goal.</summary>
    public static float HeadingToGoal(Vector3 spot) =>
        spot.Flat.Normalized == Vector3.Zero ? 0 : MathF.Atan2(-spot.X, -spot.Z) * Scalar.ToDegrees;

    /// <summary>Starts a turn at a random spot, or at the tutorial's.</summary>
    public virtual void reset()
    {
        if (Tutorial is { tutorial: true })
            reset(Tutorial.GetPosition().X, Tutorial.GetPosition().Z);
        else
            reset(-Chance.Range(_distanceMinX, _distanceMaxX), -Chance.Range(_distanceMinZ, _distanceMaxZ));
    }

    /// <summary>Starts a turn at a given spot.</summary>
    public virtual void reset(float x, float z)
    {
        if (LevelManager.Tournament)
            TournamentFightScript?.P2Shoot();
        if (!LevelManager.Timer)
            LevelManager.currShoots--;
        _effect.Seconds = 0;
        _effect.Clear();
        Run(enableEffect());

        (_ballPostitionX, _ballPostitionZ) = (x, z);
        EventChangeBallX?.Invoke(x);
        EventChangeBallZ?.Invoke(z);
        (_isShoot, _isShooting) = (false, true);
        PlaceBall(new Vector3(x, SpotHeight, z));
        LevelManager.shouldreset = true;
        _ballTarget.Position = _ballTarget.Position with { X = 0 };
        ChooseSpeed();
        Run(PlayerPosReset());

        EventDidPrepareNewTurn?.Invoke();
        KickerState.IsWaiting = true;
        _ballParent.Object.Get<AudioSource>()?.Play();

        // A finger still down from the last turn must not kick the new ball.
        isSwiping = false;
        ClearPath();
    }

    /// <summary>The kicker rides on the camera for a frame, because the camera is only placed after the ball.</summary>
    public IEnumerable<Wait> PlayerPosReset()
    {
        Player.SetParent(_mainCam.Transform);
        (Player.LocalPosition, Player.LocalRotation) = (KickerPlace, Quaternion.Identity);
        yield return Wait.EndOfFrame;
        Player.SetParent(null);
    }

    /// <summary>The trail comes on late, so that the ball's jump to its spot leaves none.</summary>
    public IEnumerable<Wait> enableEffect()
    {
        yield return Wait.Seconds(TrailDelaySeconds);
        _effect.Seconds = TrailSeconds;
    }

    private void PlaceBall(Vector3 spot)
    {
        _ball.Velocity = _ball.AngularVelocity = Vector3.Zero;
        _ball.Frozen &= ~HoldingNet.Hold;
        _cachedTrans.LocalRotation = Quaternion.Identity;
        var isPenalty = LevelManager.LevelGameMode == LevelManager.GameMode.Penalti;
        var penaltySpot = new Vector3(0, SpotHeight, PenaltySpotZ);

        // A penalty is driven from its own spot: facing the goal from the spot drawn for the turn, which the user never
        // sees, pushed the same swipe up to two metres to either side.
        _ballParent.LocalRotation = Quaternion.Euler(0, HeadingToGoal(isPenalty ? penaltySpot : spot), 0);
        _cachedTrans.Position = LevelManager.LevelGameMode switch
        {
            LevelManager.GameMode.Penalti => penaltySpot,
            LevelManager.GameMode.BoxTakeDown => spot with { Z = spot.Z * BoxSpotStretch },
            _ => spot,
        };
    }

    private void ChooseSpeed()
    {
        var remoteness = Scalar.InverseLerp(_distanceMinZ, _distanceMaxZ, Math.Abs(_cachedTrans.LocalPosition.Z));
        _zVelocity = Scalar.Lerp(_speedMin, _speedMax, remoteness);
        EventChangeSpeedZ?.Invoke(_zVelocity);
    }
}
