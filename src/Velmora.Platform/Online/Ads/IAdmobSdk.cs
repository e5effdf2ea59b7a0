namespace Velmora.Platform.Online;

/// <summary>What the game needs of the AdMob network. It calls back on threads of its own, except for the app's state.</summary>
public interface IAdmobSdk
{
    event Action<AppState>? AppStateChanged;

    bool PausesAppOnIOS { get; set; }

    /// <param name="completed">Given each mediation adapter's name and whether it is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    void Load(AdFormat format, string unitId, Action<IAdmobFullScreenAd?, AdError?> completed);

    IAdmobBannerView CreateBanner(AdFormat size, string unitId, AdPosition position);

    void OpenInspector(Action<AdError?> closed);

    /// <summary>Runs a callback on the main thread. Safe from any thread.</summary>
    void OnMainThread(Action callback);
}

/// <summary>What can happen to an ad.</summary>
public enum AdmobHappening
{
    Loaded,
    LoadFailed,
    Opened,
    Impression,
    Clicked,
    Paid,
    Closed,
    ShowFailed,
}

/// <summary>News of an ad; a failure carries its error, a payment its value.</summary>
public sealed record AdmobEvent(AdmobHappening What, AdError? Error = null, long Value = 0, string Currency = "");

/// <summary>An ad of any format.</summary>
public interface IAdmobAd
{
    event Action<AdmobEvent>? Happened;

    void Destroy();
}

/// <summary>A loaded ad that covers the screen. It can be shown once.</summary>
public interface IAdmobFullScreenAd : IAdmobAd
{
    bool CanShow { get; }

    /// <param name="rewarded">Given the reward's amount when a rewarded ad has been watched to its end.</param>
    void Show(Action<double>? rewarded = null);
}

/// <summary>A banner, which is seen once it is both loaded and shown.</summary>
public interface IAdmobBannerView : IAdmobAd
{
    void Load();

    void Show();

    void Hide();
}
