namespace Velmora.Platform.Audio;

/// <summary>A sound of one channel, which is only worked out when it is first heard.</summary>
/// <param name="fill">Writes the samples, from -1 to 1, into a silent buffer. It runs on another thread.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> fill)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() =>
        Task.Run(() =>
        {
            var buffer = new float[(int)(seconds * SampleRate)];
            Log.Guard(buffer, fill);
            return buffer;
        })
    );

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The samples. Asking starts the work, which never holds up a frame.</summary>
    public Task<float[]> Samples => samples.Value;

    public override string ToString() => name;
}
