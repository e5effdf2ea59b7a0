namespace Velmora.Events;

/// <summary>The match mode's event bus: handlers of exactly the raised type are called at once, oldest first.</summary>
public static class EventManager
{
    // PERF: a list is replaced, never changed, so it is its own snapshot and raising an event allocates nothing.
    private static readonly Dictionary<Type, ICallback[]> callbacks = [];

    static EventManager() => GameHost.OnReset(callbacks.Clear);

    /// <summary>One subscription.</summary>
    public interface ICallback
    {
        void Trigger(object? callbackEvent);

        /// <summary>Whether this subscription holds the given handler.</summary>
        bool Compare(object? callbackEvent);
    }

    /// <summary>The subscriptions of all event types together.</summary>
    public static int HandlerCount => callbacks.Values.Sum(handlers => handlers.Length);

    public static void Subscribe<T>(Action<T> callback)
        where T : IBaseEvent? =>
        callbacks[typeof(T)] = [.. callbacks.GetValueOrDefault(typeof(T), []), new GenericCallback<T>(callback)];

    /// <summary>Removes the oldest subscription of this handler.</summary>
    public static void UnSubscribe<T>(Action<T> callback)
        where T : IBaseEvent?
    {
        if (!callbacks.TryGetValue(typeof(T), out var handlers))
            return;
        var index = Array.FindIndex(handlers, handler => handler.Compare(callback));
        if (index >= 0)
            callbacks[typeof(T)] = [.. handlers[..index], .. handlers[(index + 1)..]];
    }

    /// <summary>Raises an event. No event object closes what one of that type opened. A handler's failure is the raiser's.</summary>
    public static void Trigger<T>(T? eventObject)
        where T : IBaseEvent?
    {
        if (!callbacks.TryGetValue(typeof(T), out var handlers))
        {
            Log.Info($"No callbacks found for typeof {typeof(T).FullName}");
            return;
        }
        foreach (var handler in handlers)
            ((GenericCallback<T>)handler).Callback?.Invoke(eventObject!);
    }

    /// <summary>A subscription to events of one type.</summary>
    public sealed class GenericCallback<T>(Action<T>? callback) : ICallback
        where T : IBaseEvent?
    {
        public Action<T>? Callback { get; } = callback;

        public void Trigger(object? callbackEvent) => Callback?.Invoke((T)callbackEvent!);

        public bool Compare(object? callbackEvent) => Equals(Callback, callbackEvent);
    }
}
