using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Rendering;

/// <summary>The graphics card's copies of the game's meshes or textures. It never keeps the originals alive.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> held = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = upload(source));
            held.Add((new WeakReference<TSource>(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies whose originals are gone or unwanted.</summary>
    public void Sweep(Func<TSource, bool> unwanted)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Source.TryGetTarget(out var source))
            {
                if (!unwanted(source))
                    continue;
                copies.Remove(source);
            }
            held[i].Copy.Dispose();
            held.RemoveAt(i);
        }
    }
}
