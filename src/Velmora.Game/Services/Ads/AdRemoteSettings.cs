/*
 * Builds the remote configuration entries of one system from its name, so that "android" gives
 * keys such as "android_enable" and "android_sequence_rewarded". Switch makes the boolean entries
 * and Order the text ones, and All gathers both kinds for code that must handle them together.
 * Rewarded ads have an order but no switch.
 */
namespace Ostrik;

/// <summary>One system's remote switches and network orders, keyed "android_show_all" and so on.</summary>
public sealed class AdRemoteSettings(string system)
{
    public RemoteConfig Enable { get; } = Switch($"{system}_enable");
    public RemoteConfig EnableSequence { get; } = Switch($"{system}_enable_sequence");

    public RemoteConfig ShowAll { get; } = Switch($"{system}_show_all");
    public RemoteConfig ShowAppOpen { get; } = Switch($"{system}_show_app_open");
    public RemoteConfig ShowBannerSimple { get; } = Switch($"{system}_show_banner_simple");
    public RemoteConfig ShowBannerRect { get; } = Switch($"{system}_show_banner_rect");
    public RemoteConfig ShowInterstitial { get; } = Switch($"{system}_show_interstitial");

    public RemoteConfig AppOpenSequence { get; } = Order($"{system}_sequence_app_open");
    public RemoteConfig BannerSimpleSequence { get; } = Order($"{system}_sequence_banner_simple");
    public RemoteConfig BannerRectSequence { get; } = Order($"{system}_sequence_banner_rect");
    public RemoteConfig InterstitialSequence { get; } = Order($"{system}_sequence_interstitial");
    public RemoteConfig RewardedSequence { get; } = Order($"{system}_sequence_rewarded");

    /// <summary>
    /// Each read builds a new array around the same RemoteConfig objects. An entry added to this
    /// class must be listed here by hand, or code that walks All will miss it.
    /// </summary>
    public RemoteConfig[] All =>
        [
            Enable,
            EnableSequence,
            ShowAll,
            ShowAppOpen,
            ShowBannerSimple,
            ShowBannerRect,
            ShowInterstitial,
            AppOpenSequence,
            BannerSimpleSequence,
            BannerRectSequence,
            InterstitialSequence,
            RewardedSequence,
        ];

    private static RemoteConfig Switch(string key) => new() { key = key, remoteConfigType = RemoteConfigType.BOOLEAN };

    /// <summary>
    /// The preset order puts AppLovin before AdMob, as comma-separated names.
    /// </summary>
    private static RemoteConfig Order(string key) =>
        new()
        {
            key = key,
            remoteConfigType = RemoteConfigType.STRING,
            stringValue = new("applovin,admob"),
        };
}
