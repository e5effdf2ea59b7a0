namespace Velmora.Platform.Online;

/// <summary>What a local ad network has to offer, and how quickly.</summary>
public sealed class HouseStock(IAdDisplay display)
{
    internal static readonly AdError NoFill = new("No house card of this format is on offer.");
    internal static readonly AdError ScreenTaken = new("Another card is being shown.");

    public IAdDisplay Display => display;

    /// <summary>A load of any other format fails.</summary>
    public HashSet<AdFormat> Formats { get; } = [.. Enum.GetValues<AdFormat>()];

    /// <summary>Whether the network reports a good start.</summary>
    public bool CanStart { get; set; } = true;

    public float LoadSeconds { get; set; } = 0.1f;

    internal void Load(AdFormat format, Action<AdError?> done) =>
        Delay.Call(LoadSeconds, () => done(Formats.Contains(format) ? null : NoFill));

    internal void ShowReport(string title, Action closed) =>
        display.ShowNotice(
            title,
            $"House cards only; nothing is fetched or sent.\nOn offer: {string.Join(", ", Formats)}.",
            closed
        );
}
