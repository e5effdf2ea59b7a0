namespace Velmora.Utilities;

/// <summary>A small table that answers a missing key with its first row's value.</summary>
public sealed class SerializableCollection<Key, Value>
{
    public Entry<Key, Value>[] Entries = [];

    public Value Find(Key key) => (EntrySearch.FirstWith(Entries, key) ?? Entries[0]).Val;
}
