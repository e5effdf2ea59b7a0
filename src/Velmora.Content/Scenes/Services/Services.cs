/*
 * Builds one object at startup that carries the remote configuration, the ad networks and the
 * analytics. Register adds the settings as a resource and Build as a startup step, and Build then
 * requires that resource. The ad front comes first, because the configuration manager takes its
 * remote settings for both platforms. Both ad handlers work on local SDK classes that share one
 * display, the HouseCards made in Build.
 */
using Ostrik;
using Velmora.Platform.Online;

namespace Velmora.Content.Scenes;

/// <summary>The object that starts with the game and outlives every scene: remote configuration, ads and analytics.</summary>
public static class Services
{
    private const int SpinnerFrames = 8;

    public static void Register(Catalog catalog) =>
        catalog.AddResource(ServiceSettings.ResourcePath, ServiceSettings.Read).AddStartup(() => Stage.Build(Build));

    private static void Build()
    {
        var settings = Resources.Require<ServiceSettings>(ServiceSettings.ResourcePath);
        var root = new SceneObject("Services");
        // One HouseCards serves as the display for both networks.
        var front = AdFront(root.Child("AdNetworks"), new HouseCards(root.Transform));
        root.Child("Analytics").Add(new AnalyticsManager { sdk = new LocalAnalytics() });

        // Drawn at the banner's order; the ad overlay takes the next one up, so its dialogs lie
        // above banner and spinner.
        var spinner = root.Child("Spinner").PortraitCanvas(HouseCards.BannerOrder);
        // The client gets both an address and a full file path, so a settings file with an empty
        // address still has a local source.
        root.Add(
            new RemoteConfigManager
            {
                client = new RemoteConfigClient(
                    settings.RemoteConfigAddress,
                    ContentFile.PathOf(settings.RemoteConfigFile)
                ),
                adSettings = settings.Ads,
                adsSettingsRemoteConfigsAndroid = front.remoteAndroid.All,
                adsSettingsRemoteConfigsIOS = front.remoteIOS.All,
                loadingCanvas = spinner.Object,
                loadingImg = spinner.Picture("Spinner", null, Place.BottomRight(28, 28, 10, 10)),
                loadingImgSprites =
                [
                    .. Enumerable.Range(0, SpinnerFrames).Select(frame => Theme.Icon(Icons.Slice(frame), Theme.Muted)),
                ],
            }
        );
    }

    /// <summary>
    /// Builds the two networks, then the overlay with its two dialogs, and last the front that
    /// refers to them all.
    /// </summary>
    private static AdNetworks AdFront(SceneObject root, IAdDisplay cards)
    {
        // Kept in a variable because it is used twice: as a network in the order, and for its SDK,
        // which also serves as the app state notifier.
        var admob = Admob(root.Child("Admob"), new LocalAdmobSdk(cards));
        // AppLovin stands before Admob, and this one array goes to all five ad formats. A format
        // that needs another order needs an array of its own.
        AdNetwork[] order = [AppLovin(root.Child("AppLovin"), new LocalMaxSdk(cards)), admob];

        var overlay = root.Child("Ad overlay").PortraitCanvas(HouseCards.BannerOrder + 1);
        var countdown = overlay.Dialog("Ad countdown", "Short break", 380, 220);
        var wait = overlay.Dialog("Ad wait", "One moment", 420, 220);
        // The button sits on the waiting dialog alone, so the countdown before an interstitial
        // offers no way to close it.
        var close = wait.Card.IconButton("Close", Icons.Close, Place.TopRight(44, 44, 14, 14));
        var front = root.Add(
            new AdNetworks
            {
                appStateNotifier = admob.sdk,
                remoteAndroid = new AdRemoteSettings("android"),
                remoteIOS = new AdRemoteSettings("ios"),
                appOpenAdSequence = order,
                bannerSimpleAdSequence = order,
                bannerRectAdSequence = order,
                interstitialAdSequence = order,
                rewardedAdSequence = order,
                adLoadingCanvas = overlay,
                interstitialLoadingUI = countdown.Root.Object,
                adLoadingTimeText = countdown.Card.Text(
                    "",
                    TextStyle.Figure.Sized(84).In(Theme.Lime),
                    Place.Fill(24, 84, 24, 24)
                ),
                rewardedLoadingUI = wait.Root.Object,
                adInfoText = wait.Card.Text("", TextStyle.Body, Place.Fill(32, 84, 32, 32)),
                closeButton = close.Object,
            }
        );
        // Hooked up only now, since the front needs the button in its initializer and so has to be
        // made after it.
        close.Clicked += front.GiveUpOnRewarded;
        return front;
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the five ads join the object ahead of their
    /// handler. Two of them are of the same banner type, so they are told apart by the handler's
    /// fields, not by a search for the type.
    /// </summary>
    private static AdmobHandler Admob(SceneObject root, IAdmobSdk sdk) =>
        root.Add(
            new AdmobHandler
            {
                sdk = sdk,
                bannerSimpleAd = root.Add(new AdmobBanner { sdk = sdk }),
                bannerRectAd = root.Add(new AdmobBanner { sdk = sdk }),
                appOpenAd = root.Add(new AdmobAppOpenAd { sdk = sdk }),
                interstitialAd = root.Add(new AdmobInterstitial { sdk = sdk }),
                rewardedAd = root.Add(new AdmobRewarded { sdk = sdk }),
            }
        );

    /// <summary>
    /// Same pattern as Admob, except that each banner shape has a class of its own. Handler and ads
    /// must share the one SDK object.
    /// </summary>
    private static AppLovinHandler AppLovin(SceneObject root, IMaxSdk sdk) =>
        root.Add(
            new AppLovinHandler
            {
                sdk = sdk,
                bannerSimpleAd = root.Add(new AppLovinBannerSimple { sdk = sdk }),
                bannerRectAd = root.Add(new AppLovinBannerRect { sdk = sdk }),
                appOpenAd = root.Add(new AppLovinAppOpen { sdk = sdk }),
                interstitialAd = root.Add(new AppLovinInterstitial { sdk = sdk }),
                rewardedAd = root.Add(new AppLovinRewarded { sdk = sdk }),
            }
        );
}
