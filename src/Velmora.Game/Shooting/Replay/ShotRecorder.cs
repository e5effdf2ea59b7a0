namespace Velmora.Shooting;

/// <summary>Keeps the last shot, frame by frame, so that it can be shown again.</summary>
public abstract class ShotRecorder : Component
{
    public bool shouldCapture;
    public bool shouldReplay;

    /// <summary>The frame that the playback has reached.</summary>
    protected int _index;

    public abstract void OnShoot();

    public abstract void OnPreparedNextTurn();

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventShoot += OnShoot, () => Shoot.EventShoot -= OnShoot);
        Listen(
            () => Shoot.EventDidPrepareNewTurn += OnPreparedNextTurn,
            () => Shoot.EventDidPrepareNewTurn -= OnPreparedNextTurn
        );
    }
}
