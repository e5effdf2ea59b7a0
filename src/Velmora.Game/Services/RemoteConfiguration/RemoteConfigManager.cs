/*
 * Starts the ad networks from whichever comes first, the answer to a remote fetch or a time-out.
 * Launch resets the settings, signs in when online and sends the fetch, while two routines run the
 * spinner and the countdown. Both paths end in InitializeAdNetworks, and configsLoaded keeps the
 * later one from starting the networks again.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>Fetches the ad settings once as the game starts, then starts the ad networks. The game never waits for it.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private const float SpinnerFrameSeconds = 0.05f;

    public required IRemoteConfigClient client;
    public required AdSettings adSettings;
    public required RemoteConfig[] adsSettingsRemoteConfigsAndroid;
    public required RemoteConfig[] adsSettingsRemoteConfigsIOS;
    public required SceneObject loadingCanvas;
    public required Picture loadingImg;
    public required Sprite[] loadingImgSprites;

    /// <summary>The real seconds after which the networks start without an answer.</summary>
    public float timeoutForRemoteFetch = 15;

    public event Action? OnRemoteConfigFetchCompleted;

    /// <summary>
    /// Once true, it ends the spinner and the countdown and makes a late answer be ignored.
    /// </summary>
    public bool configsLoaded { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        loadingCanvas.SetActive(false);
    }

    protected override void OnStart() => Launch().Forget();

    private async Task Launch()
    {
        // Done before anything can fail, so a start without an answer finds the shipped defaults
        // in place.
        foreach (var setting in adsSettingsRemoteConfigsAndroid.Concat(adsSettingsRemoteConfigsIOS))
            setting.Init();
        Log.Info("Testing the internet connection.");
        try
        {
            // Offline, the spinner, the time-out and the sign-in are all skipped, and the networks
            // start through FetchCompleted.
            if (client.IsOnline)
                await InitializeRemoteConfigAsync();
        }
        catch (Exception)
        {
            // The time-out, which is already running, starts the networks.
            return;
        }
        // Subscribed before the fetch is sent, so that even an immediate answer is heard.
        client.FetchCompleted += ApplyRemoteSettings;
        client.Fetch(new userAttributes(), new appAttributes());
    }

    private async Task InitializeRemoteConfigAsync()
    {
        Run(PlayImageLoadingAnimation());
        // Started before the first await, so a slow or failing sign-in can't hold the networks
        // back beyond the time-out.
        Run(StartFetchTimeout());
        Log.Info("Starting the asynchronous initialisation.");
        await client.InitializeAsync();
        if (client.IsSignedIn)
            return;
        Log.Info("Signing the user in.");
        await client.SignInAnonymouslyAsync();
    }

    private void ApplyRemoteSettings(ConfigResponse response)
    {
        // The time-out has already started the networks, so this answer comes too late to change
        // their settings.
        if (configsLoaded)
            return;
        Log.Info($"Remote configuration request: {response.Status}, origin: {response.Origin}");
        InitializeAdNetworks();
    }

    private void UpdateAdsSettings(RemoteConfig[] remoteConfigs)
    {
        var values = client.Values;
        foreach (var setting in remoteConfigs)
        {
            switch (setting.remoteConfigType)
            {
                case RemoteConfigType.STRING:
                    // An empty fallback is ignored by UpdateStringValue, so a text the client
                    // doesn't have keeps its shipped value.
                    setting.UpdateStringValue(values.GetString(setting.key, ""));
                    break;
                case RemoteConfigType.BOOLEAN:
                    setting.UpdateBoolValue(values.GetBool(setting.key, false));
                    break;
                case RemoteConfigType.FLOAT:
                    setting.UpdateFloatValue(values.GetFloat(setting.key, 0));
                    break;
                case RemoteConfigType.INTEGER:
                    setting.UpdateIntegerValue(values.GetInt(setting.key, 0));
                    break;
                case RemoteConfigType.LONG:
                    setting.UpdateLongValue(values.GetLong(setting.key, 0));
                    break;
            }
        }
    }

    /// <summary>Takes over whatever values the client holds by now, and starts the networks on them.</summary>
    private void InitializeAdNetworks()
    {
        // Both platforms' lists are updated, whichever platform the game runs on.
        UpdateAdsSettings(adsSettingsRemoteConfigsAndroid);
        UpdateAdsSettings(adsSettingsRemoteConfigsIOS);
        // Set before the networks and listeners are called, so that they already see the settings
        // as loaded.
        configsLoaded = true;
        AdNetworks.Instance?.InitializeNetworks(adSettings);
        OnRemoteConfigFetchCompleted?.Invoke();
    }

    private IEnumerable<Wait> PlayImageLoadingAnimation()
    {
        loadingCanvas.SetActive(true);
        configsLoaded = false;
        // The remainder wraps the index: with three sprites it runs 0, 1, 2, 0, and so on until
        // the settings are loaded.
        for (var frame = 0; !configsLoaded; frame = (frame + 1) % loadingImgSprites.Length)
        {
            loadingImg.Sprite = loadingImgSprites[frame];
            yield return Wait.Seconds(SpinnerFrameSeconds);
        }
        loadingCanvas.SetActive(false);
    }

    private IEnumerable<Wait> StartFetchTimeout()
    {
        // The field itself is counted down, one for each real second, so it holds the time left. A
        // start of 15 gives 15 waits and 2.5 gives three; zero or less gives none, and the
        // networks start at once.
        for (; timeoutForRemoteFetch > 0 && !configsLoaded; timeoutForRemoteFetch--)
            yield return Wait.RealSeconds(1);
        // The loop also ends when an answer has arrived, and then there is nothing left to start.
        if (!configsLoaded)
            InitializeAdNetworks();
    }

    /// <summary>What the fetch is told about the user: nothing.</summary>
    public readonly record struct userAttributes;

    /// <summary>What the fetch is told about the game: nothing.</summary>
    public readonly record struct appAttributes;
}
