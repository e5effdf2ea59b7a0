using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmora.MatchEngine.Players;

/// <summary>The few items with the lowest keys, lowest first; equal keys keep the order they were added in.</summary>
/// <remarks>PERF: lives on the stack, because players rank each other dozens of times a frame.</remarks>
public struct Ranking<T>(int limit)
{
    /// <summary>A whole side.</summary>
    public const int Capacity = 11;

    private readonly int limit = Math.Clamp(limit, 0, Capacity);
    private Slots<T> items;
    private Slots<float> keys;

    public Ranking()
        : this(Capacity) { }

    public int Count { get; private set; }

    /// <summary>The item with the lowest key, if there is any.</summary>
    public readonly T? First => Count > 0 ? items[0] : default;

    [UnscopedRef]
    public readonly ReadOnlySpan<T> Items => items[..Count];

    public readonly T this[int rank] => Items[rank];

    public readonly float KeyAt(int rank) => keys[rank];

    /// <summary>The item's rank from 0, or -1.</summary>
    public readonly int IndexOf(T item) => Items.IndexOf(item);

    /// <summary>Any of the items, each as likely as the others.</summary>
    public readonly T? PickAny() => Count > 0 ? items[Chance.Range(0, Count)] : default;

    /// <summary>Without keys, the ranking is simply a list.</summary>
    public void Add(T item, float key = 0)
    {
        var rank = Count;
        while (rank > 0 && key < keys[rank - 1])
            rank--;
        if (rank >= limit)
            return;
        Count = Math.Min(Count + 1, limit);
        for (var i = Count - 1; i > rank; i--)
            (items[i], keys[i]) = (items[i - 1], keys[i - 1]);
        (items[rank], keys[rank]) = (item, key);
    }

    [InlineArray(Capacity)]
    private struct Slots<TSlot>
    {
        private TSlot first;
    }
}
