/*
 * Holds one loaded collection of buckets and plays a random clip from the bucket a caller names.
 * LoadCollection must finish before anything sounds; until then lookups give null and plays return
 * 0. The public Play overloads differ in where the sound comes out, and all end in the private
 * one, which checks the bucket's rest and sets the loudness.
 */
namespace AudioManager.Public;

/// <summary>Plays the sounds of one bank by name. Each play answers with the clip's seconds, or 0 when nothing sounds.</summary>
public sealed class AudioManager
{
    /// <summary>The master volume.</summary>
    public const float Volume = 1;

    /// <summary>
    /// Shared by all managers and dropped on a game reset, so the next 2D sound makes a new source.
    /// </summary>
    private static AudioSource? source2D;

    private AudioCollection? currentCollection;
    private bool isLoading;

    static AudioManager() => GameHost.OnReset(() => source2D = null);

    private static AudioSource Source2D =>
        source2D = source2D.OrNull() ?? new SceneObject("source2D").Add<AudioSource>();

    public async Task LoadCollection(AudioCollection audioCollection)
    {
        if (isLoading || currentCollection is not null)
            return;
        isLoading = true;
        // Buckets load one after another, and the collection is published only once all are done.
        foreach (var bucket in audioCollection.Buckets)
            await bucket.Load();
        (currentCollection, isLoading) = (audioCollection, false);
    }

    public void UnloadCollection()
    {
        foreach (var bucket in currentCollection?.Buckets ?? [])
            bucket.Unload();
        currentCollection = null;
    }

    public AudioBucket? FindInCollection(string id)
    {
        var bucket = currentCollection?.Find(id);
        // Stays quiet when no collection is loaded, since a miss is then expected.
        if (bucket is null && currentCollection is not null)
            Log.Warning($"bucket {id} is not found in collection.");
        return bucket;
    }

    public AudioClip? GetClip(string id) => FindInCollection(id)?.RandomClip();

    public float Play(string id, float volume = 1)
    {
        var bucket = FindInCollection(id);
        if (bucket is null)
            Log.Warning($"Bucket not found {id}");
        return Play(bucket, volume, static (clip, loudness) => Source2D.PlayOneShot(clip, loudness));
    }

    /// <summary>
    /// Searches the collection directly, so an unknown name returns 0 without a warning.
    /// </summary>
    public float Play(string id, Vector3 position, float volume = 1) =>
        Play(currentCollection?.Find(id), volume, (clip, loudness) => AudioMixer.PlayAt(clip, position, loudness));

    public float Play(string id, AudioSource source, float volume = 1) =>
        Play(currentCollection?.Find(id), volume, source.PlayOneShot);

    private static float Play(AudioBucket? bucket, float volume, Action<AudioClip, float> sound)
    {
        // The order matters: asking permission starts the bucket's rest, even if no clip is then
        // found.
        if (bucket is null || !bucket.GetPlayPermission() || bucket.RandomClip() is not { } clip)
            return 0;
        // Bucket volume 0.5 and requested volume 0.8 give 1 * 0.5 * 0.8 = 0.4.
        sound(clip, Volume * bucket.Volume * volume);
        return clip.Seconds;
    }
}
