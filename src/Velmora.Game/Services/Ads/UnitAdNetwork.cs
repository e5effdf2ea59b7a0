/*
 * Turns the calls of an ad network into calls on one unit per format, which subclasses supply or
 * leave null. Requests and full-screen showings first pass HasStarted, which starts the SDK if
 * need be. Banners differ from full-screen ads in that showing one that isn't loaded asks for it
 * instead of failing.
 */
namespace Ostrik;

/// <summary>An ad network made of one unit per format. A format without a unit is never available.</summary>
/// <param name="logName">The network's name in the log.</param>
public abstract class UnitAdNetwork(string logName) : AdNetwork
{
    protected abstract IFullScreenUnit? AppOpen { get; }
    protected abstract IBannerUnit? BannerSimple { get; }
    protected abstract IBannerUnit? BannerRect { get; }
    protected abstract IFullScreenUnit? Interstitial { get; }
    protected abstract IFullScreenUnit? Rewarded { get; }

    public override void RequestNewAppOpenAd() => Request(AppOpen, "AppOpen");

    public override bool ShowAppOpenAd() => Show(AppOpen, "AppOpen");

    public override bool IsAppOpenAvailable() => AppOpen?.IsAdAvailable() ?? false;

    public override void RequestNewBannerSimple() => Request(BannerSimple);

    public override void ShowBannerSimple() => Show(BannerSimple);

    public override void HideBannerSimple() => BannerSimple?.HideBanner();

    public override bool IsBannerSimpleAvailable() => BannerSimple?.IsBannerLoaded ?? false;

    public override void RequestNewBannerRect() => Request(BannerRect);

    public override void ShowBannerRect() => Show(BannerRect);

    public override void HideBannerRect() => BannerRect?.HideBanner();

    public override bool IsBannerRectAvailable() => BannerRect?.IsBannerLoaded ?? false;

    public override void RequestNewInterstitial() => Request(Interstitial, "interstitial");

    public override bool IsInterstitialAvailable() => Interstitial?.IsAdAvailable() ?? false;

    public override bool ShowInterstitial() => Show(Interstitial, "interstitial");

    public override void RequestNewRewarded() => Request(Rewarded, "rewarded");

    public override bool ShowRewarded() => Show(Rewarded, "rewarded");

    public override bool IsRewardedAvailable() => Rewarded?.IsAdAvailable() ?? false;

    /// <summary>
    /// The call that finds the SDK not started only sets it going and gets false, even if the start
    /// finishes at once. Callers therefore lose that request or showing and have to ask again.
    /// </summary>
    private bool HasStarted()
    {
        if (IsInitialized)
            return true;
        InitializeSDK();
        return false;
    }

    private void Request(IFullScreenUnit? unit, string format)
    {
        if (!HasStarted() || unit is null)
            return;
        Log.Info($"(AdNetworks) {logName}: requesting new {format} Ad!");
        unit.RequestNewAd();
    }

    private bool Show(IFullScreenUnit? unit, string format)
    {
        if (!HasStarted())
            return false;
        // The pattern fails both for a missing unit and for one that hasn't loaded, so the two
        // give the same log line and false.
        if (unit is not { IsLoaded: true })
        {
            Log.Info($"(AdNetworks) {logName}: {format} Ad NOT_AVAILABLE!");
            return false;
        }
        Log.Info($"(AdNetworks) {logName}: showing {format} Ad!");
        unit.Show();
        return true;
    }

    private void Request(IBannerUnit? banner)
    {
        // HasStarted comes first, so even a request for a missing banner starts the SDK. A banner
        // that is already loaded isn't requested again.
        if (HasStarted() && banner is { IsBannerLoaded: false })
            banner.RequestNewAd();
    }

    private void Show(IBannerUnit? banner)
    {
        if (IsInitialized && banner is { IsBannerLoaded: true })
            banner.ShowBanner();
        else
            Request(banner);
    }
}
