/*
 * Gives MAX full-screen formats their common behaviour, asking the SDK about readiness by unit id
 * instead of keeping a flag. RequestNewAd starts a load, Show displays what is ready, and a Hidden
 * event leads to the next load.
 */
using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>A MAX ad that covers the screen. The next is loaded when the user closes it.</summary>
public abstract class AppLovinFullScreenUnit(AdFormat format, string unitId = "")
    : AppLovinUnit(format, format.ToString(), unitId),
        IFullScreenUnit
{
    bool IFullScreenUnit.IsLoaded => IsAdAvailable();

    public bool IsAdAvailable() => sdk.IsReady(UnitId);

    public void RequestNewAd()
    {
        if (CheckId())
            sdk.Load(Format, UnitId);
    }

    public virtual bool Show()
    {
        // Stored before showing, because asking again afterwards could give a different answer.
        var ready = IsAdAvailable();
        if (ready)
            sdk.Show(UnitId);
        return ready;
    }

    protected override void Handle(MaxEvent news)
    {
        // Describe returns null for events not worth a line, and those are not logged.
        if (Describe(news) is { } line)
            Log.Info($"(AdNetworks) APPLOVIN: {Format} {line}");
        // Only a close reloads here; a failed load or display does not.
        if (news.What == MaxHappening.Hidden)
            RequestNewAd();
    }

    /// <summary>What the log says after the format's name, if anything.</summary>
    protected virtual string? Describe(MaxEvent news) =>
        news.What switch
        {
            MaxHappening.Loaded => "ad is ((( ready ))) for you to show.",
            MaxHappening.LoadFailed => $"ad is ((( NOT ready ))) for you to show.\n {news.Failure}",
            MaxHappening.DisplayFailed => $"ad failed to display.\n {news.Failure}",
            MaxHappening.Hidden => "ad closed.",
            _ => null,
        };

    protected string Readiness() => IsAdAvailable() ? "is ready and showing." : "is not ready yet.";
}
