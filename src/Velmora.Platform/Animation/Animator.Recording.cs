namespace Velmora.Platform.Animation;

public sealed partial class Animator
{
    private readonly List<Moment> recording = [];
    private bool isRecording;

    /// <summary>The time of the recording's first frame: 0, or -1 when nothing was recorded.</summary>
    public float RecordingStart => recording.Count > 0 ? 0 : -1;

    /// <summary>The time of the recording's last frame, or -1 when nothing was recorded.</summary>
    public float RecordingEnd => recording.Count > 0 ? recording[^1].Time : -1;

    /// <summary>While it plays back, the animator shows the recorded moments and raises no events.</summary>
    public bool IsPlayingBack { get; private set; }

    /// <summary>The moment of the recording that is shown; it moves only when it is set.</summary>
    public float PlaybackTime
    {
        get;
        set
        {
            field = value;
            if (!IsPlayingBack || recording.Count == 0)
                return;
            var moment = recording.FindLast(each => each.Time <= value) ?? recording[0];
            if (moment.Layers.Length == layers.Length && moment.Values.Length == values.Length)
                (layers, values, poseIsStale) = ([.. moment.Layers], [.. moment.Values], true);
        }
    }

    /// <summary>Forgets the last recording and keeps every frame from now on.</summary>
    public void BeginRecording()
    {
        recording.Clear();
        (isRecording, IsPlayingBack) = (true, false);
        Record(seconds: 0);
    }

    public void EndRecording() => isRecording = false;

    public void BeginPlayback()
    {
        (isRecording, IsPlayingBack) = (false, true);
        PlaybackTime = 0;
    }

    public void EndPlayback() => IsPlayingBack = false;

    private void Record(float seconds)
    {
        if (isRecording && (seconds > 0 || recording.Count == 0))
            recording.Add(new Moment(Math.Max(RecordingEnd, 0) + seconds, [.. layers], [.. values]));
    }

    private sealed record Moment(float Time, LayerPlayer[] Layers, float[] Values);
}
