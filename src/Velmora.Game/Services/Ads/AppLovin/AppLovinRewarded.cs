/*
 * Chooses the rewarded id for the build's store and passes the outcome of a showing on to the rest
 * of the game. Either way of showing logs the readiness and then uses the base class; what follows
 * arrives as MAX news in Handle.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The MAX ad that pays coins when it is watched to its end.</summary>
public sealed class AppLovinRewarded() : AppLovinFullScreenUnit(AdFormat.Rewarded)
{
    public override void Init(AdSettings adSettings) =>
        ChooseId(
            adSettings,
            adSettings.rewardedApplovinIOSAdID,
            adSettings.rewardedAmazonAdID,
            adSettings.rewardedApplovinGoogleAdID
        );

    public bool IsRewardedAvailable() => IsAdAvailable();

    public bool ShowRewardedAd()
    {
        Log.Info($"APPLOVIN: rewarded {Readiness()}");
        return base.Show();
    }

    public override bool Show() => ShowRewardedAd();

    protected override void Handle(MaxEvent news)
    {
        base.Handle(news);
        if (news.What == MaxHappening.DisplayFailed)
            AppLovinHandler.RaiseRewardedFailedToShow();
        else if (news.What == MaxHappening.RewardReceived)
            AdNetworks.Instance?.RewardUser();
        else if (news.What == MaxHappening.Hidden)
            AdNetworks.Instance?.RaiseRewardedAdClosed();
    }

    protected override string? Describe(MaxEvent news) =>
        news.What switch
        {
            MaxHappening.RewardReceived => "ad completed for reward.",
            MaxHappening.RevenuePaid => "ad revenue paid event.",
            MaxHappening.Hidden => $"ad closed.\n {news.Network}",
            _ => base.Describe(news),
        };
}
