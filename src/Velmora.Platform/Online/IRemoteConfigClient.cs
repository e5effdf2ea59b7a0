namespace Velmora.Platform.Online;

/// <summary>How the last fetch went.</summary>
public enum FetchStatus
{
    Success,
    Failed,
}

/// <summary>Where the values in use came from.</summary>
public enum ConfigOrigin
{
    None,
    LocalFile,
    Remote,
}

/// <summary>The end of a fetch.</summary>
public sealed record ConfigResponse(FetchStatus Status, ConfigOrigin Origin);

/// <summary>Fetches the settings that can be changed without a new build.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Raised on the main thread when a fetch has ended, also when it failed.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    bool IsOnline { get; }
    bool IsSignedIn { get; }
    RemoteValues Values { get; }

    Task InitializeAsync();

    Task SignInAnonymouslyAsync();

    /// <summary>Starts a fetch and returns at once.</summary>
    void Fetch(object userAttributes, object appAttributes);
}
