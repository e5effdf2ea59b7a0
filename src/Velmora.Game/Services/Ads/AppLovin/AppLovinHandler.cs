/*
 * Starts AppLovin MAX and connects its ad units to the common network interface. InitializeData
 * passes the settings to the units, InitializeSDK starts the SDK, and its Initialized event leads
 * to OnStarted. That method requests the first ads through AdNetworks and then has AdMob started.
 * Two static events let other code hear of failed shows.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The AppLovin MAX network. It starts first, and starts AdMob when it has.</summary>
public sealed class AppLovinHandler() : UnitAdNetwork("Applovin")
{
    public required IMaxSdk sdk;
    public AppLovinAppOpen? appOpenAd;
    public AppLovinBannerSimple? bannerSimpleAd;
    public AppLovinBannerRect? bannerRectAd;
    public AppLovinInterstitial? interstitialAd;
    public AppLovinRewarded? rewardedAd;

    /// <summary>
    /// Static events outlive the handler, so a host reset clears them; otherwise old subscribers
    /// would still be called.
    /// </summary>
    static AppLovinHandler() => GameHost.OnReset(() => OnInterstitialAdFailedToShow = OnRewardedAdFailedToShow = null);

    public static event Action? OnInterstitialAdFailedToShow;
    public static event Action? OnRewardedAdFailedToShow;

    protected override IFullScreenUnit? AppOpen => appOpenAd;
    protected override IBannerUnit? BannerSimple => bannerSimpleAd;
    protected override IBannerUnit? BannerRect => bannerRectAd;
    protected override IFullScreenUnit? Interstitial => interstitialAd;
    protected override IFullScreenUnit? Rewarded => rewardedAd;

    /// <summary>
    /// Before InitializeData adSettings is null, and null differs from AMAZON, so this is true
    /// until an Amazon build's settings arrive.
    /// </summary>
    private bool HasAppOpenAds => adSettings?.targetPlatform != TargetPlatform.AMAZON;

    public override void InitializeData(AdSettings adSettings)
    {
        // Stored before the units are set up, because HasAppOpenAds below reads it.
        this.adSettings = adSettings;
        bannerSimpleAd?.Init(adSettings);
        bannerRectAd?.Init(adSettings);
        interstitialAd?.Init(adSettings);
        rewardedAd?.Init(adSettings);
        if (HasAppOpenAds)
            appOpenAd?.Init(adSettings);
    }

    public override void InitializeSDK()
    {
        if (TakeStartRequest())
            sdk.Initialize();
    }

    public override void LoadAndShowCmpFlow() =>
        sdk.ShowConsentFlow(error =>
            Log.Info(
                error is null
                    ? "APPLOVIN: Successfully shown GDPR consent to user!"
                    : $"APPLOVIN: GDPR consent error => {error.Message}"
            )
        );

    public override void ShowDebugger() => sdk.ShowDebugger();

    /// <summary>
    /// Only banners are hidden and destroyed; the full-screen units hold no ad object of their own.
    /// </summary>
    public override void DestroyAllAdObjects()
    {
        HideBannerSimple();
        HideBannerRect();
        bannerSimpleAd?.DestroyBannerAd();
        bannerRectAd?.DestroyBannerAd();
    }

    protected override void OnEnable() =>
        Listen(() => sdk.Initialized += OnStarted, () => sdk.Initialized -= OnStarted);

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes need this method and the
    /// next one to do it.
    /// </summary>
    internal static void RaiseInterstitialFailedToShow() => OnInterstitialAdFailedToShow?.Invoke();

    internal static void RaiseRewardedFailedToShow() => OnRewardedAdFailedToShow?.Invoke();

    /// <summary>
    /// The outcome is recorded, but the requests and the start of AdMob go ahead even when
    /// Succeeded is false.
    /// </summary>
    private void OnStarted(MaxStart start)
    {
        IsInitialized = start.Succeeded;
        Log.Info(
            $"(AdNetworks) APPLOVIN: SDK initialization status => {start.Succeeded}\n"
                + $"(AdNetworks) APPLOVIN: Consent Status => {start.UserGeography}\n"
        );
        // Without the front AdMob is not started either, since its start goes through it.
        if (AdNetworks.Instance is not { } front)
            return;
        front.RequestSimpleBannerAd(applovin: true, admob: false);
        front.RequestBannerRectAd(applovin: true, admob: false);
        front.RequestNewInterstitialAd(applovin: true, admob: false);
        front.RequestNewRewardedAd(applovin: true, admob: false);
        if (HasAppOpenAds)
            front.RequestNewAppOpenAd(applovin: true, admob: false);
        // Comes last, so AppLovin's first requests are made before AdMob begins.
        front.InitializeAdmobHandler();
    }
}
