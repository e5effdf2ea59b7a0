/*
 * Prepares the settings on a first run, then runs two routines at once: one shows the banners,
 * asks for the app-open ad and loads the next scene, the other fills the bars.
 */
using Ostrik;
using Velmora.Platform.Storage;

namespace Velmora.Progression;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>The splash screen, which sets a first run up and gives the ads time to arrive.</summary>
public sealed class loadmenu : LoadingScreen
{
    private const string FirstRunKey = "FIRSTTIMEOPENING";
    private const float SecondsBeforeBanners = 3;

    public IEnumerable<Wait> LoadScene(float maxLoadingTime)
    {
        yield return Wait.Seconds(SecondsBeforeBanners);
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
        AdNetworks.Instance?.ShowBannerRectAd(true);
        yield return Wait.Seconds(maxLoadingTime);
        AdNetworks.Instance?.admobHandler?.ShowAppOpenAd();
        Run(Follow(SceneDirector.LoadAsync(SceneNames.AfterSplash)));
    }

    /// <summary>
    /// Resetting the time scale after each frame keeps a change made elsewhere from lasting while
    /// the bars fill.
    /// </summary>
    public IEnumerable<Wait> LoadingProgress(float maxLoadingTime) => FillBars(maxLoadingTime, () => Clock.Scale = 1);

    protected override void OnStart()
    {
        // A missing key reads as 1, a first run. The wipe must come before the zeros, or it would
        // erase them.
        if (Settings.GetInt(FirstRunKey, 1) == 1)
        {
            Settings.DeleteAll();
            foreach (var key in new[] { FirstRunKey, "ModeScreen", "QuickLock", ModeSelection.DuelOpenKey })
                Settings.SetInt(key, 0);
        }
        // Loading starts after 9 to 11 seconds, three of them before the banners.
        Run(LoadScene(Chance.Range(6f, 8f)));
        Run(LoadingProgress(Chance.Range(7f, 8f)));
    }
}
