namespace Velmora.Platform.Audio;

/// <summary>Adds up everything that is playing. Whatever would be too loud is turned down, never clipped.</summary>
public static class AudioMixer
{
    private const float Ceiling = 0.95f;

    /// <summary>How much of its loudness the limiter gives back in each sample.</summary>
    private const float Recovery = 0.0001f;

    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;

    static AudioMixer() => GameHost.OnReset(Reset);

    /// <summary>Raised with the clip and its volume whenever a sound starts, with a sound device or without.</summary>
    public static event Action<AudioClip, float>? Played;

    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Whether somebody calls <see cref="Mix"/>. Until then no sound is worked out.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>Plays a clip once. It needs no object, so it rings on through a change of scene.</summary>
    public static void Play(AudioClip clip, float volume = 1) => Start(clip, loop: false, volume, pitch: 1);

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1) =>
        Play(clip, volume * Carry(position));

    /// <summary>Fills a buffer with the next samples. Called from the sound device's thread.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Voices)
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].MixInto(buffer))
                    Voices.RemoveAt(i);
        foreach (ref var sample in buffer)
        {
            sample *= Scalar.Clamp01(ListenerVolume);
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }

    /// <summary>The share of a sound that reaches the main camera from a place.</summary>
    private static float Carry(Vector3 position) =>
        Camera.Main is { } listener ? 1 / Math.Max(Vector3.Distance(position, listener.Transform.Position), 1) : 1;

    internal static Voice Start(AudioClip clip, bool loop, float gain, float pitch)
    {
        Played?.Invoke(clip, gain);
        var voice = new Voice(clip, loop) { Gain = gain, Pitch = pitch };
        if (IsHeard)
            lock (Voices)
                Voices.Add(voice);
        return voice;
    }

    private static void Reset()
    {
        lock (Voices)
            Voices.Clear();
        (Played, ListenerVolume, limiterGain) = (null, 1, 1);
    }
}
