/*
 * Supplies the interstitial unit id and error text to the shared AdMob full-screen unit, which
 * does the loading, showing and reloading.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>AdMob's ad between two screens.</summary>
public sealed class AdmobInterstitial() : AdmobFullScreenUnit(AdFormat.Interstitial)
{
    protected override string MissingIdError => "(AdNetworks) Admob Interstitial: ID is missing!";

    public void SetupInterstitial(AdSettings adSettings, string name) =>
        Setup(
            adSettings.runsOnIOS ? adSettings.interstitialAdmobIOSAdID : adSettings.interstitialAdmobGoogleAdID,
            name
        );

    /// <summary>
    /// Returns false when no ad is held or it cannot be shown yet.
    /// </summary>
    public bool ShowInterstitialAd() => ShowIfReady();

    public override bool Show() => ShowInterstitialAd();

    public void DestroyInterstitialAdObject() => DestroyAd();
}
