/*
 * Keeps one AdMob banner view and replaces it with a new one on each accepted request. SetupBanner
 * must come first, since it supplies the unit id and position that RequestNewAd uses. The view's
 * events pass through OnHappened to the main thread, where Handle updates the loaded and
 * requesting flags. Showing and hiding do nothing while there is no view.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>An AdMob banner of either size. It is hidden when it has loaded, and seen only after a show.</summary>
public sealed class AdmobBanner : Component, IBannerUnit
{
    public required IAdmobSdk sdk;

    private IAdmobBannerView? bannerView;
    private string bannerAdID = "";
    private string bannerName = "";
    private AdPosition bannerPosition;
    private BannerType bannerType;
    /// <summary>
    /// True from a request until Loaded or LoadFailed arrives; meanwhile further requests are
    /// ignored.
    /// </summary>
    private bool isAlreadyRequesting;

    public bool IsBannerLoaded { get; private set; }

    /// <summary>
    /// Only the banner type and runsOnIOS choose the id, so targetPlatform plays no part. A simple
    /// banner on iOS takes bannerSimpleAdmobIOSAdID, and off iOS bannerSimpleAdmobGoogleAdID.
    /// </summary>
    public void SetupBanner(AdSettings adSettings, string name, BannerType bannerType)
    {
        (bannerName, this.bannerType, IsBannerLoaded, isAlreadyRequesting) = (name, bannerType, false, false);
        (bannerAdID, bannerPosition) = (bannerType, adSettings.runsOnIOS) switch
        {
            (BannerType.SimpleBanner, true) => (
                adSettings.bannerSimpleAdmobIOSAdID,
                adSettings.bannerSimpleAdmobPosition
            ),
            (BannerType.SimpleBanner, _) => (
                adSettings.bannerSimpleAdmobGoogleAdID,
                adSettings.bannerSimpleAdmobPosition
            ),
            (_, true) => (adSettings.bannerRectAdmobIOSAdID, adSettings.bannerRectAdmobPosition),
            _ => (adSettings.bannerRectAdmobGoogleAdID, adSettings.bannerRectAdmobPosition),
        };
    }

    public void RequestNewAd()
    {
        if (isAlreadyRequesting)
            return;
        if (string.IsNullOrEmpty(bannerAdID))
        {
            Log.Error($"(AdNetworks) ADMOB Banner: {bannerType} ID is missing!");
            return;
        }
        // The previous view goes first; otherwise it would stay alive with its handler attached
        // once bannerView is overwritten.
        DestroyBannerAdObject();
        var size = bannerType == BannerType.SimpleBanner ? AdFormat.Banner : AdFormat.Rectangle;
        bannerView = sdk.CreateBanner(size, bannerAdID, bannerPosition);
        // Subscribed before Load so that no event of the load is missed.
        bannerView.Happened += OnHappened;
        bannerView.Load();
        isAlreadyRequesting = true;
    }

    public void ShowBanner()
    {
        if (bannerView is null)
            return;
        Note("called for showing!");
        bannerView.Show();
    }

    public void HideBanner()
    {
        if (bannerView is null)
            return;
        bannerView.Hide();
        Note("called for hiding!");
    }

    public void DestroyBannerAdObject()
    {
        IsBannerLoaded = false;
        // Unsubscribing before Destroy keeps later events of the old view from changing the state
        // of its successor.
        bannerView?.Happened -= OnHappened;
        bannerView?.Destroy();
        bannerView = null;
    }

    private void OnHappened(AdmobEvent news) => sdk.OnMainThread(() => Handle(news));

    private void Handle(AdmobEvent news)
    {
        switch (news.What)
        {
            case AdmobHappening.Loaded:
                Note("Loaded");
                (IsBannerLoaded, isAlreadyRequesting) = (true, false);
                // Hides the view even if ShowBanner was called during the load, so a show has to
                // follow the load. The view may be null here, because this event was posted and a
                // destroy can run before it is handled.
                bannerView?.Hide();
                break;
            case AdmobHappening.LoadFailed:
                if (news.Error is { } error)
                    Note($"failed to load: {error.Message}");
                (IsBannerLoaded, isAlreadyRequesting) = (false, false);
                break;
            case AdmobHappening.Closed:
                Note("Closed");
                IsBannerLoaded = false;
                break;
            case AdmobHappening.Opened or AdmobHappening.Clicked:
                Note(news.What.ToString());
                break;
            case AdmobHappening.Paid:
                Log.Info($"(AdNetworks) ADMOB {bannerName}: paid {news.Value} {news.Currency}.");
                break;
        }
    }

    private void Note(string ending) => Log.Info($"(AdNetworks) ADMOB {bannerName} {ending}");
}
