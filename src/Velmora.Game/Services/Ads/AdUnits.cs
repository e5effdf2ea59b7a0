namespace Ostrik;

/// <summary>One network's app-open ad, interstitial or rewarded ad.</summary>
public interface IFullScreenUnit
{
    bool IsLoaded { get; }

    bool IsAdAvailable();

    void RequestNewAd();

    bool Show();
}

/// <summary>One network's banner of one size.</summary>
public interface IBannerUnit
{
    bool IsBannerLoaded { get; }

    void RequestNewAd();

    void ShowBanner();

    void HideBanner();
}
