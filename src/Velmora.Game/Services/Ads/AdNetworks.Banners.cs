/*
 * Shows and hides the simple and the rectangular banner through one shared routine. Each kind is a
 * BannerCalls record of four delegates, so ShowFirstLoaded need not know which kind it handles.
 * Both public methods first ask Allows, and a refusal stops hiding as well as showing.
 */
namespace Ostrik;

public sealed partial class AdNetworks
{
    private static readonly BannerCalls SimpleBanner = new(
        network => network.IsBannerSimpleAvailable(),
        network => network.RequestNewBannerSimple(),
        network => network.ShowBannerSimple(),
        network => network.HideBannerSimple()
    );

    private static readonly BannerCalls RectBanner = new(
        network => network.IsBannerRectAvailable(),
        network => network.RequestNewBannerRect(),
        network => network.ShowBannerRect(),
        network => network.HideBannerRect()
    );

    public void ShowBannerSimpleAd(bool show)
    {
        if (!Allows(showBannerSimpleAds))
            return;
        if (show)
            ShowFirstLoaded(bannerSimpleAdSequence, SimpleBanner);
        else
            Array.ForEach(BothNetworks(), SimpleBanner.Hide);
    }

    public void ShowBannerRectAd(bool show)
    {
        if (!Allows(showBannerRectAds))
            return;
        if (show)
            ShowFirstLoaded(bannerRectAdSequence, RectBanner);
        else
            Array.ForEach(bannerRectAdSequence, RectBanner.Hide);
    }

    /// <summary>Every network passed over is asked for a banner, so that it has one next time.</summary>
    private static void ShowFirstLoaded(AdNetwork[] sequence, BannerCalls banner)
    {
        var loaded = Array.Find(sequence, banner.IsAvailable);
        // With A and B in sequence and only B loaded, A is asked for a banner. With none loaded,
        // the search gives null and all are asked.
        foreach (var passedOver in sequence.TakeWhile(network => network != loaded))
            banner.Request(passedOver);
        // With nothing loaded, the first network is told to show anyway; an empty sequence ends
        // here.
        if ((loaded ?? sequence.FirstOrDefault()) is not { } chosen)
            return;
        foreach (var other in sequence.Where(network => network != chosen))
            banner.Hide(other);
        banner.Show(chosen);
    }

    private sealed record BannerCalls(
        Predicate<AdNetwork> IsAvailable,
        Action<AdNetwork> Request,
        Action<AdNetwork> Show,
        Action<AdNetwork> Hide
    );
}
