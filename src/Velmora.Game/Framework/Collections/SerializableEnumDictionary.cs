namespace Velmora.Utilities;

/// <summary>A small table that answers a missing key with false, zero or none.</summary>
public sealed class SerializableEnumDictionary<Key, Value>
    where Key : struct, Enum
{
    public EnumEntry<Key, Value>[] Entries = [];

    public Value? Find(Key key) => EntrySearch.FirstWith<Key, Value>(Entries, key) is { } entry ? entry.Val : default;
}
