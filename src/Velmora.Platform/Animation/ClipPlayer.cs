namespace Velmora.Platform.Animation;

/// <summary>Plays one of its named clips at a time on its own object. The first clip is the default.</summary>
public sealed class ClipPlayer(params ObjectClip[] clips) : Animated
{
    private float progress;

    public List<ObjectClip> Clips { get; } = [.. clips];

    /// <summary>Starts the default clip whenever the object is switched on.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public ObjectClip? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => Play(Clips.FirstOrDefault());

    /// <summary>Plays a clip from its start; false, and nothing changes, when it has none of that name.</summary>
    public bool Play(string name) => Play(Clips.Find(clip => clip.Name == name));

    /// <summary>Plays any clip from its start, which shows at once.</summary>
    public bool Play(ObjectClip? clip)
    {
        if (clip is null)
            return false;
        (Playing, progress) = (clip, 0);
        clip.Apply(Object, 0);
        return true;
    }

    /// <summary>Leaves the object as it is now.</summary>
    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (Playing is not { } clip)
            return;
        var from = progress;
        progress += seconds / clip.Seconds;
        clip.Apply(Object, progress);
        if (!clip.Loops && progress > 1)
            Stop();
        clip.RaiseEvents(Object, from, progress);
    }
}
