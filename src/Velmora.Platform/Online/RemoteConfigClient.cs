using System.Text.Json;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Online;

/// <summary>
/// Fetches the configuration from a web address or, when there is none, reads it from a file without opening any
/// connection. The request says nothing about the user, so signing in is a formality.
/// </summary>
public sealed class RemoteConfigClient(string address, string localFile) : IRemoteConfigClient
{
    public const int MaxBytes = 64 * 1024;

    public event Action<ConfigResponse>? FetchCompleted;

    /// <summary>How long, by the wall clock, the server has for its whole answer.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(12);

    public bool IsOnline => address.Length > 0;
    public bool IsSignedIn { get; private set; }
    public RemoteValues Values { get; private set; } = RemoteValues.None;

    public Task InitializeAsync() => Task.CompletedTask;

    public Task SignInAnonymouslyAsync()
    {
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public void Fetch(object userAttributes, object appAttributes) => FetchAsync().Forget();

    private async Task FetchAsync()
    {
        await Delay.NextFrame();
        var response = new ConfigResponse(FetchStatus.Success, IsOnline ? ConfigOrigin.Remote : ConfigOrigin.LocalFile);
        try
        {
            Values = RemoteValues.Parse(IsOnline ? await Task.Run(Download) : File.ReadAllText(localFile));
        }
        catch (Exception failure) when (IsBadAnswer(failure))
        {
            Log.Warning($"The remote configuration could not be fetched: {failure.Message}");
            (Values, response) = (RemoteValues.None, new ConfigResponse(FetchStatus.Failed, ConfigOrigin.None));
        }
        FetchCompleted?.Invoke(response);
    }

    private async Task<string> Download()
    {
        if (!App.IsWebLink(address))
            throw new HttpRequestException("Its address is neither http nor https.");
        using var web = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = MaxBytes };
        return await web.GetStringAsync(address);
    }

    // An unknown character set is reported as an invalid operation, and the time limit as a cancellation.
    private static bool IsBadAnswer(Exception failure) =>
        failure is HttpRequestException or OperationCanceledException or InvalidOperationException or JsonException
        || DataFolder.IsDiskFailure(failure);
}
