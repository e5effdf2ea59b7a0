namespace Velmora.Loaders;

/// <summary>Rows of the interface bound to a set of values. It reuses free rows, and makes new ones only when it must.</summary>
public sealed class StaticPool<T, ValueMember>(Template assetReference, Transform parent, bool updateCurrentsWhenSet)
    where T : Component, IStaticPoolMember<ValueMember>
    where ValueMember : class, IUnique<ValueMember>
{
    private readonly List<T> list = [];
    private int step;

    public IReadOnlyList<T> Members => list;

    public void Add(T target)
    {
        if (!list.Contains(target))
            list.Add(target);
    }

    public void Remove(T target) => list.Remove(target);

    /// <summary>The next row that is not in use, searching on from where the last search stopped.</summary>
    public T? Get(IEnumerable<T>? except = null)
    {
        var candidates = list.Except(except ?? []).ToList();
        for (var tries = 0; tries < candidates.Count; tries++)
        {
            step = step + 1 < candidates.Count ? step + 1 : 0;
            if (!candidates[step].IsActive)
                return candidates[step];
        }
        return null;
    }

    /// <summary>Shows exactly these values. New rows appear together, once all are ready.</summary>
    public async Task SetMembers(ValueMember?[] values)
    {
        Log.Info($"[StaticPool] SetMembers with count of: {values.Length}");
        var wanted = values.OfType<ValueMember>().ToList();
        if (wanted.Count < values.Length)
            Log.Error("SetMembers has null value in values.");

        await FreeRowsWithout(wanted);
        if (updateCurrentsWhenSet)
            foreach (var value in wanted)
                if (RowOf(value) is { } row)
                    await row.SetMember(value);

        List<T> willActivate = [];
        foreach (var value in wanted.Where(value => RowOf(value) is null))
        {
            var row = Get(willActivate) ?? MakeRow();
            await row.SetMember(value);
            willActivate.Add(row);
        }
        willActivate.ForEach(row => row.MarkAsActive());
    }

    private async Task FreeRowsWithout(List<ValueMember> wanted)
    {
        foreach (var row in list.Where(row => row.Member is { } shown && !wanted.Any(value => value.IsSame(shown))))
        {
            await row.SetMember(null);
            row.MarkAsDeactive();
        }
    }

    private T? RowOf(ValueMember value) => list.Find(row => row.Member?.IsSame(value) ?? false);

    private T MakeRow()
    {
        var row = assetReference.Instantiate(parent).Require<T>();
        list.Add(row);
        return row;
    }
}
