using Velmora.Platform.Online;

namespace Ostrik;

/// <summary>One format of AppLovin MAX. It keeps only its unit id, and hears the news of its format while it is enabled.</summary>
/// <param name="title">The unit's name in the log.</param>
public abstract class AppLovinUnit(AdFormat format, string title, string unitId) : Component
{
    protected const string PlaceholderId = "YOUR_ANDROID_AD_UNIT_ID";

    public required IMaxSdk sdk;

    protected AdFormat Format => format;
    protected string UnitId { get; set; } = unitId;

    public abstract void Init(AdSettings adSettings);

    protected abstract void Handle(MaxEvent news);

    /// <summary>A build for the iOS store that runs elsewhere keeps the id it has.</summary>
    protected void ChooseId(AdSettings adSettings, string onIOS, string forAmazon, string forGooglePlay) =>
        UnitId = adSettings switch
        {
            { runsOnIOS: true } => onIOS,
            { targetPlatform: TargetPlatform.AMAZON } => forAmazon,
            { targetPlatform: TargetPlatform.GooglePlay } => forGooglePlay,
            _ => UnitId,
        };

    protected bool CheckId()
    {
        if (UnitId.Length == 0)
            Log.Error($"(AdNetworks) Applovin {title}: ID is missing!");
        return UnitId.Length > 0;
    }

    protected override void OnEnable() => Listen(() => sdk.Happened += OnHappened, () => sdk.Happened -= OnHappened);

    private void OnHappened(MaxEvent news)
    {
        if (news.Format == format)
            Handle(news);
    }
}
