using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>
/// What a local ad network has to offer, and how quickly. Like a real network it needs a while to find another ad of a
/// format it has just shown, and now and then finds none, so a card can't be had again the moment one closes.
/// </summary>
public sealed class HouseStock(IAdDisplay display)
{
    private const float DefaultRefillSeconds = 45;
    private const int DefaultEmptyRefillEvery = 3;

    internal static readonly AdError NoFill = new("No house card of this format is on offer.");
    internal static readonly AdError NoneYet = new("No house card of this format could be found this time.");
    internal static readonly AdError ScreenTaken = new("Another card is being shown.");

    private readonly Dictionary<AdFormat, float> lastShown = [];
    private readonly Dictionary<AdFormat, int> refills = [];

    public IAdDisplay Display => display;

    /// <summary>A load of any other format fails.</summary>
    public HashSet<AdFormat> Formats { get; } = [.. Enum.GetValues<AdFormat>()];

    /// <summary>Whether the network reports a good start.</summary>
    public bool CanStart { get; set; } = true;

    public float LoadSeconds { get; set; } = 0.1f;

    /// <summary>The real seconds after a card is shown before another of its format can be loaded.</summary>
    public float RefillSeconds { get; set; } = DefaultRefillSeconds;

    /// <summary>Of the loads that follow a shown card, every one of this many finds nothing; 0 lets them all fill.</summary>
    public int EmptyRefillEvery { get; set; } = DefaultEmptyRefillEvery;

    internal void Load(AdFormat format, Action<AdError?> done)
    {
        var error = Formats.Contains(format) ? null : NoFill;
        var seconds = LoadSeconds;
        if (error is null && lastShown.TryGetValue(format, out var shownAt))
        {
            seconds = Math.Max(seconds, shownAt + RefillSeconds - Clock.RealTime);
            var refill = refills[format] = refills.GetValueOrDefault(format) + 1;
            if (EmptyRefillEvery > 0 && refill % EmptyRefillEvery == 0)
                error = NoneYet;
        }
        Delay.Call(seconds, () => done(error));
    }

    /// <summary>Shows a full-screen card, and starts the wait for the next of its format.</summary>
    internal bool TryShowCard(AdFormat format, CardHandlers handlers)
    {
        if (!display.TryShowCard(format, handlers))
            return false;
        lastShown[format] = Clock.RealTime;
        return true;
    }

    internal void ShowReport(string title, Action closed) =>
        display.ShowNotice(
            title,
            $"House cards only; nothing is fetched or sent.\nOn offer: {string.Join(", ", Formats)}.",
            closed
        );
}
