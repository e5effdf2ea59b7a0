/*
 * Implements the AdMob interface on top of HouseStock, which supplies and displays the cards.
 * Results and events are raised through WorkerThread, so callers must use OnMainThread to get
 * back, which posts to the main thread captured at construction. Card and Banner are the ad
 * objects handed out, and both report through the Raise method they share.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>Serves house cards where AdMob would serve ads. Make it on the main thread.</summary>
public sealed class LocalAdmobSdk : IAdmobSdk
{
    private readonly MainThread mainThread = GameHost.Current.MainThread;

    public LocalAdmobSdk(IAdDisplay display)
    {
        Stock = new HouseStock(display);
        App.BackgroundChanged += away => AppStateChanged?.Invoke(away ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    public HouseStock Stock { get; }
    public bool PausesAppOnIOS { get; set; }

    /// <summary>
    /// Reports a single adapter, "House", whose readiness is the stock's CanStart.
    /// </summary>
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) =>
        WorkerThread.RunLater(() => completed(new Dictionary<string, bool> { ["House"] = Stock.CanStart }));

    /// <summary>
    /// The unit id is not used; the format alone selects from the stock. The callback gets either a
    /// card or an error, never both.
    /// </summary>
    public void Load(AdFormat format, string unitId, Action<IAdmobFullScreenAd?, AdError?> completed) =>
        Stock.Load(
            format,
            error => WorkerThread.Run(() => completed(error is null ? new Card(Stock, format) : null, error))
        );

    public IAdmobBannerView CreateBanner(AdFormat size, string unitId, AdPosition position) =>
        new Banner(new HouseBanner(Stock, size, position));

    public void OpenInspector(Action<AdError?> closed) =>
        Stock.ShowReport("Ad inspector", () => WorkerThread.Run(() => closed(null)));

    public void OnMainThread(Action callback) => mainThread.Post(callback);

    private abstract class Ad : IAdmobAd
    {
        public event Action<AdmobEvent>? Happened;

        public abstract void Destroy();

        protected void Raise(AdmobHappening what, AdError? error = null) =>
            WorkerThread.Run(() => Happened?.Invoke(new AdmobEvent(what, error)));
    }

    /// <summary>
    /// A card can be shown once. CanShow turns false on a successful show or on Destroy and never
    /// turns true again.
    /// </summary>
    private sealed class Card(HouseStock stock, AdFormat format) : Ad, IAdmobFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action<double>? rewarded = null)
        {
            var handlers = new CardHandlers(
                () => Raise(AdmobHappening.Closed),
                () => WorkerThread.Run(() => rewarded?.Invoke(1))
            );
            // CanShow is tested first, so a spent card never asks the stock for the screen. A
            // refusal by the stock leaves CanShow true, and the same card can be tried again
            // later.
            if (!CanShow || !stock.TryShowCard(format, handlers))
            {
                Raise(AdmobHappening.ShowFailed, HouseStock.ScreenTaken);
                return;
            }
            CanShow = false;
            Raise(AdmobHappening.Opened);
            Raise(AdmobHappening.Impression);
        }

        public override void Destroy() => CanShow = false;
    }

    private sealed class Banner(HouseBanner banner) : Ad, IAdmobBannerView
    {
        public void Load() =>
            banner.Load(error => Raise(error is null ? AdmobHappening.Loaded : AdmobHappening.LoadFailed, error));

        public void Show() => banner.Show(true);

        public void Hide() => banner.Show(false);

        public override void Destroy() => banner.Destroy();
    }
}
