/*
 * Adapts the shared AdMob full-screen unit to the app-open format, supplying its unit id, log
 * texts and way of showing. Loading, and reloading after a close, stay in the base class.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>AdMob's ad for when the user comes back to the game.</summary>
public sealed class AdmobAppOpenAd() : AdmobFullScreenUnit(AdFormat.AppOpen)
{
    protected override string MissingIdError => $"(AdNetworks) ADMOB AppOpen: {AdName} ID is missing!";

    public void SetupAppOpenAd(AdSettings adSettings, string name) =>
        Setup(adSettings.runsOnIOS ? adSettings.appOpenAdmobIOSAdID : adSettings.appOpenAdmobGoogleAdID, name);

    public bool ShowAppOpenAd()
    {
        // The pattern fails both when no ad is held and when the held one cannot be shown. Unlike
        // ShowIfReady, this path logs nothing.
        if (Ad is not { CanShow: true })
            return false;
        Ad.Show();
        return true;
    }

    public override bool Show() => ShowAppOpenAd();

    public void DestroyAppOpenAdObject() => DestroyAd();

    protected override void Handle(AdmobEvent news)
    {
        base.Handle(news);
        // The base class clears IsLoaded only on a close, so a failed show is covered here. It
        // does not request another ad.
        if (news.What == AdmobHappening.ShowFailed)
            IsLoaded = false;
    }

    protected override string DescribeLoadFailure(AdError? error) =>
        error is null ? " not loaded" : $" Failed to load. (reason: {error.Message})";

    /// <summary>
    /// Paid never reaches this switch, because the base Handle words it itself.
    /// </summary>
    protected override string Describe(AdmobEvent news) =>
        news.What switch
        {
            AdmobHappening.Impression => " OnAdDidRecordImpression",
            AdmobHappening.Clicked => " OnAdClicked",
            AdmobHappening.Opened => " OnAdDidPresentFullScreenContent",
            AdmobHappening.Closed => " OnAdDidDismissFullScreenContent",
            _ => $" OnAdFullScreenContentFailed: {news.Error?.Message}",
        };
}
