namespace Velmora.Platform.Online;

/// <summary>Whether what analytics needs is there, or why not.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>A push message.</summary>
public sealed record PushMessage(string From, string Text);

/// <summary>Analytics and push messaging. It calls back on threads of its own.</summary>
public interface IAnalyticsSdk
{
    event EventHandler<string>? TokenReceived;
    event EventHandler<PushMessage>? MessageReceived;

    bool DebugLogging { get; set; }
    bool CollectionEnabled { get; set; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, string parameter, string value);
}
