using System.Collections.Concurrent;

namespace Velmora.Platform.Timing;

/// <summary>Brings continuations and other threads' callbacks back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    internal MainThread() { }

    /// <summary>Runs the callback in the frame loop, after the timed sequences. Safe from any thread.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
            Log.Guard(callback);
    }
}
