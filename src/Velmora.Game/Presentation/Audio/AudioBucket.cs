namespace AudioManager.Public;

/// <summary>Takes of one sound under a name, played at random and not too often.</summary>
public sealed class AudioBucket(string name, params AssetReference<AudioClip>[] clips)
{
    /// <summary>The fewest seconds between two plays.</summary>
    public float playOffset = 0.2f;

    /// <summary>Counts the rest in real time, for screens that are used while the game stands still.</summary>
    public bool restsInRealTime;

    public float Volume = 1;

    private float nextPlay;
    private bool isLoading;

    public string Name => name;
    public AudioClip[] LoadedClips { get; private set; } = [];
    public bool IsLoaded { get; private set; }

    public async Task Load()
    {
        if (IsLoaded || isLoading)
            return;
        if (clips.Length == 0)
        {
            Log.Warning("[AudioAsset] has no clips.");
            return;
        }
        isLoading = true;
        List<AudioClip> loaded = [];
        foreach (var clip in clips)
            loaded.Add(await clip.LoadAsync());
        (LoadedClips, IsLoaded, isLoading) = ([.. loaded], true, false);
    }

    public void Unload()
    {
        if (!IsLoaded)
            return;
        foreach (var clip in clips)
            clip.Release();
        (LoadedClips, IsLoaded) = ([], false);
    }

    public AudioClip? RandomClip() => LoadedClips.Length > 0 ? Chance.Pick(LoadedClips) : null;

    /// <summary>Whether the bucket may sound now; a yes starts its rest.</summary>
    public bool GetPlayPermission()
    {
        var now = restsInRealTime ? Clock.RealTime : Clock.Time;
        if (now < nextPlay)
            return false;
        nextPlay = now + playOffset;
        return true;
    }
}
