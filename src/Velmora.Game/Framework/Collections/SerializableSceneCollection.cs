using Velmora.Loaders;

namespace Velmora.Utilities;

/// <summary>A small table of scenes. Loading a missing key loads the first row's.</summary>
public sealed class SerializableSceneCollection<Key>
{
    public SceneEntry<Key>[] Entries = [];

    public SceneReference? Find(Key key) => EntrySearch.FirstWith<Key, SceneReference?>(Entries, key)?.Val;

    public async Task Load(Key key)
    {
        var scene = Find(key);
        if (scene is null)
            Log.Info($"[SerializableSceneCollection] Scene with {key} is not found.");
        var loaded = await SceneLoader.LoadScene(scene ?? Entries[0].Val ?? new SceneReference($"{key}"));
        Log.Info($"[AssetCollectionBase] Scene loaded {loaded.SceneName}");
    }

    public void Unload() => SceneLoader.LoadDefaultScene().Forget();

    /// <summary>Gives the rows these keys, in order; what the rows point at stays in its place.</summary>
    public void Resize(IEnumerable<Key> keys) =>
        Entries = [.. keys.Select((key, row) => new SceneEntry<Key>(key, Entries.ElementAtOrDefault(row)?.Val))];
}
