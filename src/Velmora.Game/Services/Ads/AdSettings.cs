using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>The store that a build is made for.</summary>
public enum TargetPlatform
{
    GooglePlay,
    IOS,
    AMAZON,
}

/// <summary>The two sizes of banner.</summary>
public enum BannerType
{
    SimpleBanner,
    BannerRect,
}

/// <summary>Where the banners go, and each network's unit id per format and store. An empty id switches its unit off.</summary>
public sealed class AdSettings
{
    public TargetPlatform targetPlatform;

    /// <summary>Whether the game is running on iOS, whichever store it was made for.</summary>
    public bool runsOnIOS = OperatingSystem.IsIOS();

    public AdPosition bannerSimplePosition;
    public AdPosition bannerRectPosition;

    public string bannerSimpleApplovinGoogleAdID = "";
    public string bannerRectApplovinGoogleAdID = "";
    public string appOpenApplovinGoogleAdID = "";
    public string interstitialApplovinGoogleAdID = "";
    public string rewardedApplovinGoogleAdID = "";

    public string bannerSimpleApplovinIOSAdID = "";
    public string bannerRectApplovinIOSAdID = "";
    public string appOpenApplovinIOSAdID = "";
    public string interstitialApplovinIOSAdID = "";
    public string rewardedApplovinIOSAdID = "";

    public string bannerSimpleAmazonAdID = "";
    public string bannerRectAmazonAdID = "";
    public string interstitialAmazonAdID = "";
    public string rewardedAmazonAdID = "";

    public AdPosition bannerSimpleAdmobPosition;
    public AdPosition bannerRectAdmobPosition;

    public string bannerSimpleAdmobGoogleAdID = "";
    public string bannerRectAdmobGoogleAdID = "";
    public string appOpenAdmobGoogleAdID = "";
    public string interstitialAdmobGoogleAdID = "";
    public string rewardedAdmobGoogleAdID = "";

    public string bannerSimpleAdmobIOSAdID = "";
    public string bannerRectAdmobIOSAdID = "";
    public string appOpenAdmobIOSAdID = "";
    public string interstitialAdmobIOSAdID = "";
    public string rewardedAdmobIOSAdID = "";
}
