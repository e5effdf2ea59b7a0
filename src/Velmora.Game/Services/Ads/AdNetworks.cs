/*
 * Routes ad requests from the game to the AppLovin and AdMob handlers found among its children.
 * InitializeNetworks hands the settings to both but starts only AppLovin; when that SDK reports
 * back, its handler sends its own requests through this class and then calls
 * InitializeAdmobHandler, after which AdMob does the same. A request passes a gate built from the
 * switches and isInitialized, then goes to the networks whose flag is true.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>
/// The one door through which the game shows ads: it tries the networks in each format's order. Every call is ignored
/// until remote configuration has started it.
/// </summary>
public sealed partial class AdNetworks : Singleton<AdNetworks>
{
    /// <summary>Tells when the game comes back to the foreground.</summary>
    public required IAdmobSdk appStateNotifier;

    public required AdRemoteSettings remoteAndroid;
    public required AdRemoteSettings remoteIOS;

    public AdNetwork[] appOpenAdSequence = [];
    public AdNetwork[] bannerSimpleAdSequence = [];
    public AdNetwork[] bannerRectAdSequence = [];
    public AdNetwork[] interstitialAdSequence = [];
    public AdNetwork[] rewardedAdSequence = [];

    private AdSettings adSettings = new();
    /// <summary>
    /// The switches start as true, so until one is changed isInitialized alone holds requests back.
    /// </summary>
    private bool showAllAds = true;
    private bool showAppOpenAds = true;
    private bool showInterstitialsAds = true;
    private bool showBannerSimpleAds = true;
    private bool showBannerRectAds = true;
    private bool enableRemoteConfig;
    private bool enableRemoteConfigSequence;

    public AdNetwork? applovinHandler { get; private set; }
    public AdNetwork? admobHandler { get; private set; }
    public bool isInitialized { get; private set; }

    public void InitializeNetworks(AdSettings adSettings)
    {
        (canShowAppOpenAdIOS, appopenWaitTimeToEnableAgainIOS) = (true, AppOpenRestSeconds);
        this.adSettings = adSettings;
        UpdateRemoteData();
        if (applovinHandler is null || admobHandler is null)
        {
            // One message is logged even when both handlers are missing, and AppLovin's comes
            // first. Returning here leaves isInitialized false, so every later request is dropped.
            Log.Error(applovinHandler is null ? "ApplovinHandler is missing!" : "AdmobHandler is missing!");
            return;
        }
        // Both networks get their unit ids before the SDK starts, because the start callbacks
        // request ads at once and need those ids.
        applovinHandler.InitializeData(adSettings);
        admobHandler.InitializeData(adSettings);
        applovinHandler.InitializeSDK();
        isInitialized = true;
    }

    public void RequestNewAppOpenAd(bool applovin, bool admob) =>
        Request(Allows(showAppOpenAds), applovin, admob, network => network.RequestNewAppOpenAd());

    public void RequestSimpleBannerAd(bool applovin, bool admob) =>
        Request(Allows(showBannerSimpleAds), applovin, admob, network => network.RequestNewBannerSimple());

    public void RequestBannerRectAd(bool applovin, bool admob) =>
        Request(Allows(showBannerRectAds), applovin, admob, network => network.RequestNewBannerRect());

    public void RequestNewInterstitialAd(bool applovin, bool admob) =>
        Request(Allows(showInterstitialsAds), applovin, admob, network => network.RequestNewInterstitial());

    /// <summary>The user asks for rewarded ads, so no switch turns them off.</summary>
    public void RequestNewRewardedAd(bool applovin, bool admob) =>
        Request(isInitialized, applovin, admob, network => network.RequestNewRewarded());

    /// <summary>
    /// Called by AppLovinHandler at the end of its own start, which is what puts AdMob second.
    /// </summary>
    public void InitializeAdmobHandler() => admobHandler?.InitializeSDK();

    public void ShowGDPRConsent() => applovinHandler?.LoadAndShowCmpFlow();

    public void ShowMaxDebugger() => applovinHandler?.ShowDebugger();

    public void ShowAdmobInspector() => admobHandler?.ShowAdInspector();

    protected override void OnCreate()
    {
        applovinHandler = Object.GetInChildren<AppLovinHandler>();
        admobHandler = Object.GetInChildren<AdmobHandler>();
        PutOverlayAway();
    }

    protected override void OnEnable() =>
        Listen(
            () => appStateNotifier.AppStateChanged += OnAppStateChanged,
            () => appStateNotifier.AppStateChanged -= OnAppStateChanged
        );

    protected override void OnDisable()
    {
        foreach (var network in BothNetworks())
        {
            network.HideBannerSimple();
            network.HideBannerRect();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var network in BothNetworks())
            network.DestroyAllAdObjects();
    }

    /// <summary>
    /// OfType drops nulls, so callers can loop without checking for a missing handler.
    /// </summary>
    private AdNetwork[] BothNetworks() => [.. new[] { applovinHandler, admobHandler }.OfType<AdNetwork>()];

    private bool Allows(bool formatSwitch) => showAllAds && formatSwitch && isInitialized;

    /// <summary>
    /// Picks the flag that belongs to each network. With applovin false and admob true, the
    /// AppLovin handler is passed over and request runs once, on AdMob; with allowed false it does
    /// not run at all.
    /// </summary>
    private void Request(bool allowed, bool applovin, bool admob, Action<AdNetwork> request)
    {
        foreach (var network in BothNetworks())
            if (allowed && (network == applovinHandler ? applovin : admob))
                request(network);
    }
}
