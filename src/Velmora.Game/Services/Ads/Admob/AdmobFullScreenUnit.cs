/*
 * Carries the life of an AdMob full-screen ad for the formats that derive from it. Setup stores
 * the unit id, RequestNewAd drops the held ad and loads another, and OnLoadEnded keeps the result
 * and listens to its events. A Closed event starts the next request, so the cycle goes on without
 * the caller.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>Holds one AdMob ad that covers the screen, and loads the next when the user closes it.</summary>
public abstract class AdmobFullScreenUnit(AdFormat format) : Component, IFullScreenUnit
{
    public required IAdmobSdk sdk;

    private string adID = "";

    public bool IsLoaded { get; protected set; }

    protected IAdmobFullScreenAd? Ad { get; private set; }
    protected string AdName { get; private set; } = "";
    protected abstract string MissingIdError { get; }

    /// <summary>
    /// Asks the ad itself, whereas IsLoaded only records what the last events said.
    /// </summary>
    public bool IsAdAvailable() => Ad is { CanShow: true };

    public void RequestNewAd()
    {
        if (string.IsNullOrEmpty(adID))
        {
            Log.Error(MissingIdError);
            return;
        }
        DestroyAd();
        // The callback is moved to the main thread before it touches Ad or IsLoaded.
        sdk.Load(format, adID, (ad, error) => sdk.OnMainThread(() => OnLoadEnded(ad, error)));
    }

    public abstract bool Show();

    protected void Setup(string id, string name) => (adID, AdName) = (id, name);

    protected void DestroyAd()
    {
        Ad?.Destroy();
        Ad = null;
    }

    /// <summary>
    /// A null ad means the load failed, and error may be null as well. Overrides should call this
    /// first, since it sets Ad and IsLoaded.
    /// </summary>
    protected virtual void OnLoadEnded(IAdmobFullScreenAd? ad, AdError? error)
    {
        (Ad, IsLoaded) = (ad, ad is not null);
        ad?.Happened += news => sdk.OnMainThread(() => Handle(news));
        Note(IsLoaded ? " loaded" : DescribeLoadFailure(error));
    }

    protected virtual void Handle(AdmobEvent news)
    {
        Note(news.What == AdmobHappening.Paid ? $": paid {news.Value} {news.Currency}." : Describe(news));
        if (news.What != AdmobHappening.Closed)
            return;
        IsLoaded = false;
        RequestNewAd();
    }

    protected bool ShowIfReady(Action<double>? rewarded = null)
    {
        if (Ad is null)
            return false;
        // Read once before showing, because showing can use up the ad and turn CanShow false,
        // which would make the return value wrong.
        var ready = Ad.CanShow;
        Note(ready ? " showing" : " is not ready yet.");
        if (ready)
            Ad.Show(rewarded);
        return ready;
    }

    protected virtual string DescribeLoadFailure(AdError? error) =>
        error is null ? " loading failed." : $" loading failed with message: {error.Message}";

    protected virtual string Describe(AdmobEvent news) =>
        news.What switch
        {
            AdmobHappening.Impression => ": recorded an impression.",
            AdmobHappening.Clicked => ": was clicked.",
            AdmobHappening.Opened => ": full screen content opened.",
            AdmobHappening.Closed => ": Closed",
            _ => $": failed to open full screen content with error: {news.Error?.Message}",
        };

    protected void Note(string ending) => Log.Info($"(AdNetworks) ADMOB: {AdName}{ending}");
}
