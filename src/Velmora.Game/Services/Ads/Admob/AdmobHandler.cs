/*
 * Starts AdMob and connects its five ad units to the common network interface. InitializeData must
 * run before InitializeSDK, because the end of the start requests ads that need their unit ids.
 * Those requests go through AdNetworks rather than straight to the units, so the format switches
 * still apply.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The AdMob network. Its callbacks are brought to the main thread before they touch anything.</summary>
public sealed class AdmobHandler() : UnitAdNetwork("Admob")
{
    public required IAdmobSdk sdk;
    public AdmobBanner? bannerSimpleAd;
    public AdmobBanner? bannerRectAd;
    public AdmobAppOpenAd? appOpenAd;
    public AdmobInterstitial? interstitialAd;
    public AdmobRewarded? rewardedAd;

    protected override IFullScreenUnit? AppOpen => appOpenAd;
    protected override IBannerUnit? BannerSimple => bannerSimpleAd;
    protected override IBannerUnit? BannerRect => bannerRectAd;
    protected override IFullScreenUnit? Interstitial => interstitialAd;
    protected override IFullScreenUnit? Rewarded => rewardedAd;

    public override void InitializeData(AdSettings adSettings)
    {
        appOpenAd?.SetupAppOpenAd(adSettings, "AppOpen_Admob");
        bannerSimpleAd?.SetupBanner(adSettings, "BannerSimple_Admob", BannerType.SimpleBanner);
        bannerRectAd?.SetupBanner(adSettings, "BannerRect_Admob", BannerType.BannerRect);
        interstitialAd?.SetupInterstitial(adSettings, "Interstitial_Admob");
        rewardedAd?.SetupRewarded(adSettings, "Rewarded_Admob");
    }

    public override void InitializeSDK()
    {
        // The completion callback is posted to the main thread, so OnStarted can change state and
        // create ads there.
        if (TakeStartRequest())
            sdk.Initialize(adapters => sdk.OnMainThread(() => OnStarted(adapters)));
    }

    public override void ShowAdInspector() =>
        sdk.OpenInspector(error =>
        {
            // A null error means the inspector closed normally, and nothing is logged.
            if (error is not null)
                Log.Info($"(AdNetworks) ADMOB: {error.Message}");
        });

    /// <summary>
    /// Units that were never assigned are skipped, so this works with only some formats present.
    /// </summary>
    public override void DestroyAllAdObjects()
    {
        bannerSimpleAd?.DestroyBannerAdObject();
        bannerRectAd?.DestroyBannerAdObject();
        appOpenAd?.DestroyAppOpenAdObject();
        interstitialAd?.DestroyInterstitialAdObject();
        rewardedAd?.DestroyRewardedAdObject();
    }

    private void OnStarted(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, ready) in adapters)
            Log.Info($"(AdNetworks) ADMOB: Adapter => {name}{(ready ? " is initialized." : " not ready.")}");
        Log.Info($"(AdNetworks) ADMOB: Initialized => {string.Join(", ", adapters)}");
        // Set even if an adapter reported that it is not ready; the readiness flags are only
        // logged.
        IsInitialized = true;
        sdk.PausesAppOnIOS = true;
        // Without the front there is nothing to apply the switches, so no first ads are requested.
        if (AdNetworks.Instance is not { } front)
            return;
        // The flags keep these requests to AdMob, as AppLovin has already made its own. For
        // example, applovin false and admob true reaches only this handler.
        front.RequestNewAppOpenAd(applovin: false, admob: true);
        front.RequestSimpleBannerAd(applovin: false, admob: true);
        front.RequestBannerRectAd(applovin: false, admob: true);
        front.RequestNewInterstitialAd(applovin: false, admob: true);
        front.RequestNewRewardedAd(applovin: false, admob: true);
    }
}
