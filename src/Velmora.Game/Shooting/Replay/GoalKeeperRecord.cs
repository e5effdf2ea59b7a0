/*
 * Samples the keeper's place, both arms and the frame's length while shouldCapture is set,
 * alongside the animator's own recording. OnShoot starts both recordings and OnPreparedNextTurn
 * ends them. Replay then plays them back in step until either runs out or StopReplay is called.
 * During a replay the keeper's own movement is switched off, so that it does not work against the
 * recorded poses.
 */
namespace Velmora.Shooting;

/// <summary>Records the keeper from the kick to the next turn: his animator, his place and his reaching arms.</summary>
public sealed class GoalKeeperRecord : ShotRecorder
{
    public static GoalKeeperRecord share = null!;

    /// <summary>
    /// Seconds is the frame's own length; playback adds these up to find the animator's time.
    /// </summary>
    private readonly List<(Vector3 Position, BoneData Left, BoneData Right, float Seconds)> frames = [];
    private float _timer;

    static GoalKeeperRecord() => GameHost.OnReset(() => share = null!);

    private static GoalKeeper Keeper => GoalKeeper.share;
    private static Animator _animatorGK => Keeper._animator;

    /// <summary>
    /// Applies the turns alone; the recorded bone positions are not written back.
    /// </summary>
    public static void ApplyBoneRecordedData(ArmSystem solver, BoneData boneData)
    {
        solver.bone1.LocalRotation = boneData.bone1.rot;
        solver.bone2.LocalRotation = boneData.bone2.rot;
        solver.bone3.LocalRotation = boneData.bone3.rot;
    }

    public override void OnShoot()
    {
        shouldCapture = true;
        frames.Clear();
        _animatorGK.BeginRecording();
        Log.Info($"Start Record time : {_animatorGK.RecordingStart}");
    }

    public override void OnPreparedNextTurn()
    {
        shouldCapture = false;
        _animatorGK.EndRecording();
        Log.Info($"End Record time : {_animatorGK.RecordingEnd}");
        // A new turn also cuts short a replay that is still running.
        StopReplay();
    }

    public void Replay()
    {
        LetKeeperPlay(false);
        _animatorGK.BeginPlayback();
        (shouldReplay, _timer, _index) = (true, 0, 0);
    }

    public void StopReplay()
    {
        // Callers need not know whether a replay runs; without this check, ending a turn would
        // restart the animator each time.
        if (!shouldReplay)
            return;
        _animatorGK.EndPlayback();
        shouldReplay = false;
        LetKeeperPlay(true);
        Run(RestartAnimator());
    }

    protected override void OnCreate() => share = this;

    protected override void OnAfterUpdate()
    {
        if (shouldCapture)
            frames.Add((Keeper.Transform.Position, new(Keeper.armLeft), new(Keeper.armRight), Clock.Delta));
        if (shouldReplay)
            ShowNextFrame();
    }

    private static void LetKeeperPlay(bool plays) =>
        Keeper.Enabled = GoalKeeperHorizontalFly.share.Enabled = GoalKeeperRootMotion.share.shouldMove = plays;

    /// <summary>
    /// The animator is off from the end of one frame to the end of the next.
    /// </summary>
    private static IEnumerable<Wait> RestartAnimator()
    {
        yield return Wait.EndOfFrame;
        _animatorGK.Enabled = false;
        yield return Wait.EndOfFrame;
        _animatorGK.Enabled = true;
    }

    private void ShowNextFrame()
    {
        // The time is set before this frame's length is added, so frames of 0.02 and 0.03 seconds
        // show at 0 and 0.02.
        _animatorGK.PlaybackTime = _timer;
        if (_index < frames.Count)
        {
            var frame = frames[_index++];
            Keeper.Transform.Position = frame.Position;
            ApplyBoneRecordedData(Keeper.armLeft, frame.Left);
            ApplyBoneRecordedData(Keeper.armRight, frame.Right);
            _timer += frame.Seconds;
        }
        // With no frames recorded, both counts are 0 and the replay ends at once.
        if (_index == frames.Count || _timer >= _animatorGK.RecordingEnd)
            StopReplay();
    }
}
