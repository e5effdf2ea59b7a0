namespace Velmora.MatchEngine;

/// <summary>The last few things added, newest first.</summary>
public sealed class LimitedCollection<T>(int limit)
{
    private readonly T?[] array = new T?[limit];

    /// <summary>The slots that hold something. For a value type that is all of them.</summary>
    public IEnumerable<T> Members => array.OfType<T>();

    /// <summary>Every slot, empty ones included, for callers that run each frame and must not allocate.</summary>
    public ReadOnlySpan<T?> Slots => array;

    public void Add(T member)
    {
        if (limit == 0)
            return;
        Array.Copy(array, 0, array, 1, limit - 1);
        array[0] = member;
    }

    public void Clear() => Array.Clear(array);

    public bool IsAny() => Array.Exists(array, static member => member is not null);
}
