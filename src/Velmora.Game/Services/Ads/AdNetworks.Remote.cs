/*
 * Replaces the ad switches and network sequences with values from remote config, taken from the
 * iOS or the Android set. Two remote flags gate this in turn: without the first, the present
 * switches and sequences all stay, and without the second only the sequences do. Each sequence
 * arrives as comma-separated text, which SequenceFrom turns into network handlers.
 */
namespace Ostrik;

public sealed partial class AdNetworks
{
    private void UpdateRemoteData()
    {
        var remote = adSettings.runsOnIOS ? remoteIOS : remoteAndroid;
        enableRemoteConfig = remote.Enable.GetBoolValue();
        enableRemoteConfigSequence = remote.EnableSequence.GetBoolValue();
        if (!enableRemoteConfig)
            return;

        showAllAds = remote.ShowAll.GetBoolValue();
        showAppOpenAds = remote.ShowAppOpen.GetBoolValue();
        showBannerSimpleAds = remote.ShowBannerSimple.GetBoolValue();
        showBannerRectAds = remote.ShowBannerRect.GetBoolValue();
        showInterstitialsAds = remote.ShowInterstitial.GetBoolValue();
        if (!enableRemoteConfigSequence)
            return;

        appOpenAdSequence = SequenceFrom(remote.AppOpenSequence, "RC AppOpen: ");
        bannerSimpleAdSequence = SequenceFrom(remote.BannerSimpleSequence, "RC BannerSimple: ");
        bannerRectAdSequence = SequenceFrom(remote.BannerRectSequence, "RC BannerRect: ");
        interstitialAdSequence = SequenceFrom(remote.InterstitialSequence, "RC Inter: ");
        rewardedAdSequence = SequenceFrom(remote.RewardedSequence, "RC Rewarded: ");
        if (adSettings.targetPlatform == TargetPlatform.AMAZON)
            showAppOpenAds = false;
    }

    private AdNetwork[] SequenceFrom(RemoteConfig setting, string title)
    {
        var pieces = setting.GetArrayValue(",");
        // Order and repeats are kept, and unknown names drop out: "AdMob,other,AppLovin" gives the
        // AdMob handler, then the AppLovin one. Text with no known name gives an empty sequence,
        // which still replaces the old one.
        AdNetwork[] sequence = [.. pieces.Select(NetworkNamedIn).OfType<AdNetwork>()];
        var classes = sequence.Select(network => network.GetType().FullName);
        Log.Info($"{(adSettings.runsOnIOS ? "" : title)}{Bracketed(pieces)}\nCreated Classes: {Bracketed(classes)}");
        return sequence;

        static string Bracketed(IEnumerable<string?> names) => string.Concat(names.Select(name => $"<{name}>"));
    }

    /// <summary>
    /// A match anywhere in the piece is enough, so spaces around a name do no harm.
    /// </summary>
    private AdNetwork? NetworkNamedIn(string piece) =>
        piece.Contains("applovin", StringComparison.OrdinalIgnoreCase) ? applovinHandler
        : piece.Contains("admob", StringComparison.OrdinalIgnoreCase) ? admobHandler
        : null;
}
