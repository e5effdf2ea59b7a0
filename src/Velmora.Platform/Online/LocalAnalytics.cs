/*
 * Logs what it is told and raises its events from a short-lived worker thread. The frame waits for
 * that thread, so a handler must not itself wait for the main thread.
 */
namespace Velmora.Platform.Online;

/// <summary>Analytics that goes to the development log and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public event EventHandler<string>? TokenReceived;
    public event EventHandler<PushMessage>? MessageReceived;

    public DependencyStatus Dependencies { get; init; } = DependencyStatus.Available;
    public bool DebugLogging { get; set; }
    public bool CollectionEnabled { get; set; }

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        WorkerThread.RunLater(() =>
        {
            // Completes the check before the token goes out; a continuation that needs no
            // particular thread may run inside this call, ahead of TokenReceived.
            check.SetResult(Dependencies);
            TokenReceived?.Invoke(this, "local-device");
        });
        return check.Task;
    }

    public void SetUserProperty(string name, string value) => Record($"user property {name} = {value}");

    public void LogEvent(string name, string parameter, string value) => Record($"event {name}, {parameter} = {value}");

    public void Deliver(PushMessage message) => WorkerThread.Run(() => MessageReceived?.Invoke(this, message));

    private void Record(string line)
    {
        // Both switches start off, and a line that arrives before both are on is dropped, not
        // kept.
        if (CollectionEnabled && DebugLogging)
            Log.Info($"[Analytics] {line}");
    }
}
