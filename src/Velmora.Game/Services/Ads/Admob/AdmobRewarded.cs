/*
 * Adds two things to the shared AdMob full-screen unit: a reward when the ad reports one, and the
 * option to show an ad as soon as its load ends.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>AdMob's ad that pays coins when it is watched to its end.</summary>
public sealed class AdmobRewarded() : AdmobFullScreenUnit(AdFormat.Rewarded)
{
    private bool showAfterLoaded;

    protected override string MissingIdError => "(AdNetworks) Admob Rewarded: ID is missing!";

    public void SetupRewarded(AdSettings adSettings, string name) =>
        Setup(adSettings.runsOnIOS ? adSettings.rewardedAdmobIOSAdID : adSettings.rewardedAdmobGoogleAdID, name);

    /// <summary>
    /// Only this overload sets the flag. The parameterless one, which also runs after a close,
    /// leaves it as it is.
    /// </summary>
    public void RequestNewAd(bool showAfterLoad)
    {
        showAfterLoaded = showAfterLoad;
        RequestNewAd();
    }

    public bool ShowRewardedAd() => ShowIfReady(amount => sdk.OnMainThread(() => OnUserEarnedReward(amount)));

    public override bool Show() => ShowRewardedAd();

    public void DestroyRewardedAdObject() => DestroyAd();

    protected override void OnLoadEnded(IAdmobFullScreenAd? ad, AdError? error)
    {
        base.OnLoadEnded(ad, error);
        var showNow = showAfterLoaded && IsLoaded;
        // Cleared after a failed load too, so that a later, unrelated load does not suddenly cover
        // the screen.
        showAfterLoaded = false;
        if (showNow)
            ShowRewardedAd();
    }

    protected override string Describe(AdmobEvent news) =>
        news switch
        {
            { What: AdmobHappening.ShowFailed, Error: { } error } => $" failed to show with message: {error.Message}.",
            { What: AdmobHappening.ShowFailed } => " failed to show.",
            _ => base.Describe(news),
        };

    /// <summary>
    /// The amount is only logged, since RewardUser takes no argument. If AdNetworks has no
    /// instance, no reward is given.
    /// </summary>
    private void OnUserEarnedReward(double amount)
    {
        AdNetworks.Instance?.RewardUser();
        Note($" OnUserEarnedReward: {amount}");
    }
}
