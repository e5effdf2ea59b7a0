namespace Velmora.Utilities;

/// <summary>One row of a small table: a key and what it stands for.</summary>
public record Entry<Key, Value>(Key Id, Value Val);

/// <summary>A row of a <see cref="SerializableEnumDictionary{Key, Value}"/>.</summary>
public sealed record EnumEntry<Key, Value>(Key Id, Value Val) : Entry<Key, Value>(Id, Val)
    where Key : struct, Enum;

/// <summary>A row of a <see cref="SerializableAssetCollection{Key, Value}"/>; an empty one points at nothing.</summary>
public sealed record AssetEntry<Key, Value>(Key Id, AssetReference<Value>? Val)
    : Entry<Key, AssetReference<Value>?>(Id, Val)
    where Value : class;

/// <summary>A row of a <see cref="SerializableSceneCollection{Key}"/>; an empty one points at nothing.</summary>
public sealed record SceneEntry<Key>(Key Id, SceneReference? Val) : Entry<Key, SceneReference?>(Id, Val);

/// <summary>The search that all small tables share.</summary>
internal static class EntrySearch
{
    public static bool HasKey<Key, Value>(this Entry<Key, Value> entry, Key? key) =>
        EqualityComparer<Key>.Default.Equals(entry.Id, key);

    public static Entry<Key, Value>? FirstWith<Key, Value>(Entry<Key, Value>[] entries, Key key)
    {
        foreach (var entry in entries)
            if (entry.HasKey(key))
                return entry;
        return null;
    }
}
