namespace Velmora.Utilities;

/// <summary>A small table of assets or templates, loaded on demand. A missing key gives none.</summary>
public sealed class SerializableAssetCollection<Key, Value>
    where Value : class
{
    public AssetEntry<Key, Value>[] Entries = [];

    private Key? lastLoadedKey;

    public async Task<Value?> FindAsync(Key key)
    {
        lastLoadedKey = key;
        var reference = EntrySearch.FirstWith<Key, AssetReference<Value>?>(Entries, key)?.Val;
        return reference is null ? null : await reference.LoadAsync();
    }

    public async Task<SceneObject?> Instantiate(Key key, Transform? holder) =>
        await FindAsync(key) is Template template ? await template.InstantiateAsync(holder) : null;

    /// <summary>Lets go of what was last asked for.</summary>
    public void Release()
    {
        foreach (var entry in Entries.Where(entry => entry.HasKey(lastLoadedKey)))
            entry.Val?.Release();
    }

    public void ReleaseAll()
    {
        foreach (var entry in Entries)
            entry.Val?.Release();
    }

    public void ReleaseInstantiated(Key key, SceneObject instance)
    {
        if (Entries.Any(entry => entry.HasKey(key)))
            instance.Destroy();
    }

    /// <summary>Gives the rows these keys, in order; what the rows point at stays in its place.</summary>
    public void Resize(IEnumerable<Key> keys) =>
        Entries = [.. keys.Select((key, row) => new AssetEntry<Key, Value>(key, Entries.ElementAtOrDefault(row)?.Val))];
}
