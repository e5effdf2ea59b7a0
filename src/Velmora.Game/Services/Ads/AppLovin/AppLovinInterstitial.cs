/*
 * Chooses the interstitial id for the store the build targets and turns a failed MAX display into
 * the game-wide failure event. The general Show leads into the named one, so either entry logs the
 * readiness before the base class shows the ad.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The MAX ad between two screens.</summary>
public sealed class AppLovinInterstitial() : AppLovinFullScreenUnit(AdFormat.Interstitial)
{
    public override void Init(AdSettings adSettings) =>
        ChooseId(
            adSettings,
            adSettings.interstitialApplovinIOSAdID,
            adSettings.interstitialAmazonAdID,
            adSettings.interstitialApplovinGoogleAdID
        );

    public bool IsInterstitialAvailable() => IsAdAvailable();

    public bool ShowInterstitialAd()
    {
        Log.Info($"(AdNetworks) APPLOVIN: interstitial {Readiness()}");
        return base.Show();
    }

    public override bool Show() => ShowInterstitialAd();

    protected override void Handle(MaxEvent news)
    {
        base.Handle(news);
        // Raised only after the base class has dealt with the same news.
        if (news.What == MaxHappening.DisplayFailed)
            AppLovinHandler.RaiseInterstitialFailedToShow();
    }

    protected override string? Describe(MaxEvent news) =>
        news.What == MaxHappening.Displayed ? $"is being shown from {news.Network}." : base.Describe(news);
}
