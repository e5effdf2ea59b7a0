/*
 * Each time it is enabled, two routines run side by side for the same four seconds: one fills the
 * bars, the other then hides the rectangular banner and switches the object off, leaving the
 * simple banner as it is.
 */
using Ostrik;

namespace Velmora.Progression;

/// <summary>A short pause with both banners, which closes by itself.</summary>
public sealed class LoadingAd : LoadingScreen
{
    private const float Seconds = 4;

    public IEnumerable<Wait> LoadBar(float maxLoadingTime, bool disableLoading) => FillBars(maxLoadingTime);

    public IEnumerable<Wait> LoadingProgress(float maxLoadingTime)
    {
        yield return Wait.Seconds(maxLoadingTime);
        AdNetworks.Instance?.ShowBannerRectAd(false);
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        Run(LoadBar(Seconds, disableLoading: false));
        Run(LoadingProgress(Seconds));
        AdNetworks.Instance?.ShowBannerRectAd(true);
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
    }
}
