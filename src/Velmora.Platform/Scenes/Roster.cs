namespace Velmora.Platform.Scenes;

/// <summary>
/// Things that take part in a phase of the frame, in the order they joined. Members may join and leave while it is
/// walked: leavers are skipped, and newcomers wait for the next walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> slots = [];
    private int walkers;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public void Clear()
    {
        slotOf.Clear();
        slots.Clear();
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count <= slotOf.Count * 2)
            return;
        slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    /// <summary>One walk over a roster.</summary>
    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end && next < roster.slots.Count)
            {
                if (roster.slots[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
