namespace Velmora.Events;

/// <summary>One listener's handlers on the event bus, which all leave it together.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> leavings = [];

    public void Add<T>(Action<T> handler)
        where T : IBaseEvent?
    {
        EventManager.Subscribe(handler);
        leavings.Add(() => EventManager.UnSubscribe(handler));
    }

    public void Clear()
    {
        leavings.ForEach(leave => leave());
        leavings.Clear();
    }
}
