namespace Velmora.Platform.Audio;

/// <summary>Plays sounds for an object, in real time. Its clip stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float endTime;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlaysOnStart { get; set; }

    /// <summary>Above 1 it is no louder.</summary>
    public float Volume
    {
        get;
        set => Adjust(ref field, value);
    } = 1;

    public float Pitch
    {
        get;
        set => Adjust(ref field, value);
    } = 1;

    public bool Mute
    {
        get;
        set => Adjust(ref field, value);
    }

    public bool IsPlaying => voice is not null && Clock.RealTime < endTime;

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Object.IsActive || !Enabled)
            return;
        voice = AudioMixer.Start(Clip, Loop, Gain, Pitch);
        endTime = Loop ? float.PositiveInfinity : Clock.RealTime + Clip.Seconds / Pitch;
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        AudioMixer.Start(clip, loop: false, Gain * volume, Pitch);

    protected override void OnEnable()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Gain = Gain;
        voice?.Pitch = Pitch;
    }
}
