namespace Velmora.Shooting;

/// <summary>
/// Records the ball up to the goal's mouth; played back, it flies on from there by itself. A ball that the keeper
/// catches is recorded on into his hands, since flying on from the mouth it would drop dead where he touched it, or
/// miss him in the playback and go in.
/// </summary>
public sealed class ShootRecord : ShotRecorder
{
    public static ShootRecord share = null!;

    /// <summary>Whether the recording goes on past the goal's mouth.</summary>
    public bool fullRecord;
    public float ballNearLimit = 1;

    /// <summary>Where the ball was when the recorded shot began.</summary>
    public Vector3 posBallReplay;

    /// <summary>The frames after the goal's mouth, kept until the keeper catches the ball or the turn ends.</summary>
    private readonly List<(BallDataRecord Pose, BallDataRecord Speed)> pastTheMouth = [];

    /// <summary>Whether this turn's shot is the one in the recording, and not a replay's.</summary>
    private bool isRecordedTurn;

    static ShootRecord() => GameHost.OnReset(() => share = null!);

    public List<BallDataRecord> ballRecordPosRot { get; } = [];
    public List<BallDataRecord> ballRecordSpeed { get; } = [];

    private static RigidBody Ball => Shoot.share._ball;

    private static bool KeeperHoldsBall => ShootAI.shareAI._gkControlled;

    public override void OnShoot()
    {
        posBallReplay = Ball.Position;
        ballRecordPosRot.Clear();
        ballRecordSpeed.Clear();
        pastTheMouth.Clear();
        (shouldCapture, isRecordedTurn) = (true, true);
    }

    public override void OnPreparedNextTurn()
    {
        (shouldCapture, shouldReplay, _index, isRecordedTurn) = (false, false, 0, false);
        pastTheMouth.Clear();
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
        if (shouldCapture)
        {
            Capture(Frame());
            shouldCapture = fullRecord || Ball.Transform.Position.Z < ballNearLimit;
        }
        else if (isRecordedTurn && KeeperHoldsBall)
        {
            pastTheMouth.ForEach(Capture);
            pastTheMouth.Clear();
            Capture(Frame());
        }
        else if (isRecordedTurn)
            pastTheMouth.Add(Frame());
    }

    private static (BallDataRecord Pose, BallDataRecord Speed) Frame() =>
        (new(Ball.Transform.Position, Ball.Transform.EulerAngles), new(Ball.Velocity, Ball.AngularVelocity));

    private void Capture((BallDataRecord Pose, BallDataRecord Speed) frame)
    {
        ballRecordPosRot.Add(frame.Pose);
        ballRecordSpeed.Add(frame.Speed);
    }

    /// <summary>One frame of the ball: its two velocities or, in the list of poses, its place and its angles.</summary>
    public readonly record struct BallDataRecord(Vector3 speed, Vector3 angularSpeed);
}
