/*
 * Supplies the app-open unit id and log texts to the shared MAX full-screen unit, which handles
 * loading, showing and reloading.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The MAX ad for when the user comes back to the game.</summary>
public sealed class AppLovinAppOpen() : AppLovinFullScreenUnit(AdFormat.AppOpen, PlaceholderId)
{
    /// <summary>
    /// There is no Amazon id to choose, because AppLovinHandler skips this call for Amazon builds.
    /// The unit then keeps the PlaceholderId it was constructed with.
    /// </summary>
    public override void Init(AdSettings adSettings) =>
        UnitId = adSettings.runsOnIOS ? adSettings.appOpenApplovinIOSAdID : adSettings.appOpenApplovinGoogleAdID;

    public bool IsAppOpenAvailable() => IsAdAvailable();

    public void ShowAppOpenAd() => Show();

    /// <summary>
    /// Hidden falls through to the base text.
    /// </summary>
    protected override string? Describe(MaxEvent news) =>
        news.What switch
        {
            MaxHappening.Loaded => $"ad loaded from network => {news.Network}",
            MaxHappening.LoadFailed => $"ad failed to load => {news.Failure}",
            MaxHappening.Displayed => $"ad displayed sucessfully from network => {news.Network}",
            MaxHappening.DisplayFailed => $"ad failed to display from network => {news.Network}, {news.Failure}",
            _ => base.Describe(news),
        };
}
