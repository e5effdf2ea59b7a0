namespace Velmora.Platform.Online;

/// <summary>What the game needs of the AppLovin MAX network. Ads go by their unit id; events come on the main thread.</summary>
public interface IMaxSdk
{
    event Action<MaxStart>? Initialized;

    /// <summary>News of every ad, told apart by format and not by unit.</summary>
    event Action<MaxEvent>? Happened;

    void Initialize();

    void ShowConsentFlow(Action<AdError?> completed);

    void ShowDebugger();

    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);

    /// <summary>Makes a banner or a rectangle, and starts loading it.</summary>
    void CreateBanner(AdFormat format, string unitId, AdPosition position);

    void SetBannerBackground(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);
}

/// <summary>How the network's start went, and which consent rules hold where the user is.</summary>
public sealed record MaxStart(bool Succeeded, string UserGeography);

/// <summary>What can happen to an ad.</summary>
public enum MaxHappening
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>News of an ad, with the network that served it and the text of a failure.</summary>
public sealed record MaxEvent(AdFormat Format, MaxHappening What, string Network, string Failure = "");
