namespace Velmora.Shooting;

/// <summary>The buttons that show the last shot again. A replay is only watched: it is not judged.</summary>
public sealed class RecordDebug : Component
{
    private const float SecondsBeforePlayback = 1;

    public void Replay()
    {
        var spot = ShootRecord.share.posBallReplay;
        (Shoot.share._ballPostitionX, Shoot.share._ballPostitionZ) = (spot.X, spot.Z);
        DemoShoot.share?.Reset(shouldRandomNewPos: false);
        After(SecondsBeforePlayback, PlayBack);
    }

    public void StopReplay()
    {
        StopSequences();
        ShootRecord.share.shouldReplay = false;
        GoalKeeperRecord.share.StopReplay();
    }

    private static void PlayBack()
    {
        CameraManager.share.MoveCameraWhenShoot();
        ShootRecord.share.shouldReplay = true;
        GoalKeeperRecord.share.Replay();
    }
}
