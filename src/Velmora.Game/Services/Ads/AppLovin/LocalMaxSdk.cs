/*
 * Plays the part of the MAX SDK with cards from a HouseStock, so callers get the same kinds of
 * events as from a real network. A load that succeeds marks its unit id as ready, and showing the
 * card uses that mark up. Banners are kept by unit id and look after their own loading and
 * visibility. Results of loads and showings leave through Raise as Happened events.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>Serves house cards where AppLovin MAX would serve ads.</summary>
public sealed class LocalMaxSdk(IAdDisplay display) : IMaxSdk
{
    private const string Network = "House";

    private readonly Dictionary<string, AdFormat> ready = [];
    private readonly Dictionary<string, HouseBanner> banners = [];

    public event Action<MaxStart>? Initialized;
    public event Action<MaxEvent>? Happened;

    public HouseStock Stock { get; } = new(display);

    public void Initialize() => Delay.Call(0, () => Initialized?.Invoke(new MaxStart(Stock.CanStart, "Unknown")));

    public void ShowConsentFlow(Action<AdError?> completed) =>
        display.ShowNotice(
            "Ad privacy",
            "House cards use no data about you, so there is nothing to consent to.",
            () => completed(null)
        );

    public void ShowDebugger() => Stock.ShowReport("Mediation debugger", () => { });

    public void Load(AdFormat format, string unitId) =>
        Stock.Load(
            format,
            error =>
            {
                // A failed load leaves an earlier ready mark in place.
                if (error is null)
                    ready[unitId] = format;
                ReportLoad(format, error);
            }
        );

    public bool IsReady(string unitId) => ready.ContainsKey(unitId);

    public void Show(string unitId)
    {
        // An id that isn't ready ends here without any event.
        if (!ready.TryGetValue(unitId, out var format))
            return;
        var handlers = new CardHandlers(
            () => Raise(format, MaxHappening.Hidden),
            () => Raise(format, MaxHappening.RewardReceived)
        );
        // The mark is removed only once the card is on screen, so a refused card stays ready and
        // can be tried again.
        if (Stock.TryShowCard(format, handlers) && ready.Remove(unitId))
            Raise(format, MaxHappening.Displayed);
        else
            Raise(format, MaxHappening.DisplayFailed, HouseStock.ScreenTaken);
    }

    public void CreateBanner(AdFormat format, string unitId, AdPosition position)
    {
        // The old banner must go first: destroying it also silences a load it still has under way,
        // which would otherwise report beside the new one.
        DestroyBanner(unitId);
        (banners[unitId] = new HouseBanner(Stock, format, position)).Load(error => ReportLoad(format, error));
    }

    public void SetBannerBackground(string unitId, Color color) =>
        banners.GetValueOrDefault(unitId)?.Background = color;

    public void ShowBanner(string unitId) => banners.GetValueOrDefault(unitId)?.Show(true);

    public void HideBanner(string unitId) => banners.GetValueOrDefault(unitId)?.Show(false);

    public void DestroyBanner(string unitId)
    {
        if (banners.Remove(unitId, out var banner))
            banner.Destroy();
    }

    private void ReportLoad(AdFormat format, AdError? error) =>
        Raise(format, error is null ? MaxHappening.Loaded : MaxHappening.LoadFailed, error);

    private void Raise(AdFormat format, MaxHappening what, AdError? error = null) =>
        Happened?.Invoke(new MaxEvent(format, what, Network, error?.Message ?? ""));
}
