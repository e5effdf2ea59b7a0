using Velmora.Events;

namespace Velmora.MatchEngine.Statistics;

/// <summary>Counts one kind of thing in a match, until it is disposed.</summary>
public abstract class Collector : IDisposable
{
    protected const int Sides = 2;

    private readonly Subscriptions subscriptions = new();

    public virtual void Dispose() => subscriptions.Clear();

    protected void Listen<T>(Action<T> handler)
        where T : IBaseEvent => subscriptions.Add(handler);
}
