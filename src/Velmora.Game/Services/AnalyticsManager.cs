/*
 * Checks the analytics service's dependencies at creation and, if they are available, subscribes
 * to push messages and turns collection on. A shared flag then opens LogEvent, which drops events
 * until that point. Accepted events are sent from a routine at the end of the frame.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>Starts analytics and push messaging. The game itself reports no events.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>
    /// Volatile because StartUp sets it on the service's thread while LogEvent reads it from its
    /// caller's.
    /// </summary>
    private static volatile bool isAnalyticsInit;

    public required IAnalyticsSdk sdk;

    static AnalyticsManager() => GameHost.OnReset(() => isAnalyticsInit = false);

    public void LogEvent(string eventName, string identifier, string value)
    {
        if (isAnalyticsInit)
            Run(LogEventRoutine(eventName, identifier, value));
    }

    protected override void OnCreate() =>
        sdk.CheckDependenciesAsync()
            .ContinueWith(check => StartUp(check.Result), TaskContinuationOptions.ExecuteSynchronously)
            .Forget();

    protected override void OnDisable()
    {
        sdk.TokenReceived -= OnTokenReceived;
        sdk.MessageReceived -= OnMessageReceived;
    }

    /// <summary>Runs on the service's thread, so it touches only the service, the flag and the log.</summary>
    private void StartUp(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }
        sdk.DebugLogging = true;
        sdk.TokenReceived += OnTokenReceived;
        sdk.MessageReceived += OnMessageReceived;
        sdk.CollectionEnabled = true;
        // Set last, so that a caller who sees true also finds collection turned on.
        isAnalyticsInit = true;
        Log.Info($"Resolved all analytics dependencies: {status}");
    }

    private IEnumerable<Wait> LogEventRoutine(string eventName, string identifier, string value)
    {
        yield return Wait.EndOfFrame;
        sdk.SetUserProperty(identifier, value);
        sdk.LogEvent(eventName, identifier, value);
    }

    private void OnTokenReceived(object? sender, string token) => Log.Info("Received a registration token.");

    private void OnMessageReceived(object? sender, PushMessage e) => Log.Info($"Received a new message from: {e.From}");
}
