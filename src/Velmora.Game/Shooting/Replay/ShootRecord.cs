namespace Velmora.Shooting;

/// <summary>Records the ball up to the goal's mouth; played back, it flies on from there by itself.</summary>
public sealed class ShootRecord : ShotRecorder
{
    public static ShootRecord share = null!;

    /// <summary>Whether the recording goes on past the goal's mouth.</summary>
    public bool fullRecord;
    public float ballNearLimit = 1;

    /// <summary>Where the ball was when the recorded shot began.</summary>
    public Vector3 posBallReplay;

    static ShootRecord() => GameHost.OnReset(() => share = null!);

    public List<BallDataRecord> ballRecordPosRot { get; } = [];
    public List<BallDataRecord> ballRecordSpeed { get; } = [];

    private static RigidBody Ball => Shoot.share._ball;

    public override void OnShoot()
    {
        posBallReplay = Ball.Position;
        ballRecordPosRot.Clear();
        ballRecordSpeed.Clear();
        shouldCapture = true;
    }

    public override void OnPreparedNextTurn()
    {
        (shouldCapture, shouldReplay, _index) = (false, false, 0);
        ballNearLimit = -Shoot.share._ballControlLimit / 2;
    }

    protected override void OnCreate() => share = this;

    protected override void OnUpdate()
    {
        if (!shouldReplay || _index >= ballRecordPosRot.Count)
            return;
        (Ball.Transform.Position, Ball.Transform.EulerAngles) = ballRecordPosRot[_index++];
        if (_index < ballRecordPosRot.Count)
            return;
        (Ball.Velocity, Ball.AngularVelocity) = ballRecordSpeed[^1];
        (shouldReplay, _index) = (false, 0);
    }

    protected override void OnAfterUpdate()
    {
        if (!shouldCapture)
            return;
        ballRecordPosRot.Add(new BallDataRecord(Ball.Transform.Position, Ball.Transform.EulerAngles));
        ballRecordSpeed.Add(new BallDataRecord(Ball.Velocity, Ball.AngularVelocity));
        shouldCapture = fullRecord || Ball.Transform.Position.Z < ballNearLimit;
    }

    /// <summary>One frame of the ball: its two velocities or, in the list of poses, its place and its angles.</summary>
    public readonly record struct BallDataRecord(Vector3 speed, Vector3 angularSpeed);
}
