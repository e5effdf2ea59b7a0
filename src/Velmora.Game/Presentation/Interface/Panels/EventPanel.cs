using Velmora.Events;

namespace Velmora.UI;

/// <summary>A panel that is told of every event of one type; no event object means "close".</summary>
public abstract class EventPanel<T> : Panel
    where T : IBaseEvent
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<T>(OnEventCalled);
    }

    protected abstract void OnEventCalled(T? eventObject);
}
