/*
 * Runs MAX banners, which the SDK addresses by unit id, so no view object is kept here. Init in
 * each derived class chooses the id and calls StartAfresh, and must come before the first request.
 * RequestNewAd then creates the banner, and Handle records the outcome and hides a banner that has
 * loaded.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>A MAX banner. It is hidden when it has loaded, and seen only after a show.</summary>
public abstract class AppLovinBanner(AdFormat format, string size, string kind)
    : AppLovinUnit(format, "Banner" + size, PlaceholderId),
        IBannerUnit
{
    private bool isAlreadyRequesting;
    private AdPosition bannerPosition;

    public bool IsBannerLoaded { get; private set; }

    public void RequestNewAd()
    {
        // The id is checked first, even while a request is pending. The flag then blocks a second
        // request until Loaded or LoadFailed clears it.
        if (!CheckId() || isAlreadyRequesting)
            return;
        IsBannerLoaded = false;
        Log.Info($"(AdNetworks) Applovin: requesting new {kind} banner!");
        sdk.CreateBanner(Format, UnitId, bannerPosition);
        // Only the edge banner gets a black background; the rectangle does not.
        if (Format == AdFormat.Banner)
            sdk.SetBannerBackground(UnitId, Color.Black);
        isAlreadyRequesting = true;
    }

    public void ShowBanner()
    {
        Log.Info($"(AdNetworks) Applovin: called for showing {kind} banner!");
        sdk.ShowBanner(UnitId);
    }

    public void HideBanner()
    {
        // An empty id means there is no banner to address, so the SDK is not called.
        if (UnitId.Length > 0)
            sdk.HideBanner(UnitId);
    }

    public void DestroyBannerAd()
    {
        if (UnitId.Length > 0)
            sdk.DestroyBanner(UnitId);
    }

    /// <summary>
    /// Forgets earlier results, so the next request is not blocked by a pending flag from before
    /// Init.
    /// </summary>
    protected void StartAfresh(AdPosition position) =>
        (bannerPosition, IsBannerLoaded, isAlreadyRequesting) = (position, false, false);

    protected override void Handle(MaxEvent news)
    {
        // Other events leave both flags untouched.
        if (news.What is not (MaxHappening.Loaded or MaxHappening.LoadFailed))
            return;
        (IsBannerLoaded, isAlreadyRequesting) = (news.What == MaxHappening.Loaded, false);
        // Reads the flag assigned just above, so the text matches the new state.
        var outcome = IsBannerLoaded ? $"loaded from network => {news.Network}" : $"failed to load => {news.Failure}";
        Log.Info($"(AdNetworks) Applovin: Banner {size} ad {outcome}");
        if (IsBannerLoaded)
            HideBanner();
    }
}

/// <summary>The MAX banner along an edge of the screen.</summary>
public sealed class AppLovinBannerSimple() : AppLovinBanner(AdFormat.Banner, "Simple", "simple")
{
    public override void Init(AdSettings adSettings)
    {
        // The ids go in the order iOS, Amazon, Google. All are strings, so the compiler would not
        // notice a swap.
        ChooseId(
            adSettings,
            adSettings.bannerSimpleApplovinIOSAdID,
            adSettings.bannerSimpleAmazonAdID,
            adSettings.bannerSimpleApplovinGoogleAdID
        );
        StartAfresh(adSettings.bannerSimplePosition);
    }
}

/// <summary>The MAX rectangle of the loading screens.</summary>
public sealed class AppLovinBannerRect() : AppLovinBanner(AdFormat.Rectangle, "Rect", "MRect")
{
    public override void Init(AdSettings adSettings)
    {
        ChooseId(
            adSettings,
            adSettings.bannerRectApplovinIOSAdID,
            adSettings.bannerRectAmazonAdID,
            adSettings.bannerRectApplovinGoogleAdID
        );
        StartAfresh(adSettings.bannerRectPosition);
    }
}
