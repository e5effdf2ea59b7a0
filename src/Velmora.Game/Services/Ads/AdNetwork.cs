namespace Ostrik;

/// <summary>One ad network as the front sees it. Asking anything of one that has not started asks it to start.</summary>
public abstract class AdNetwork : Component
{
    private const float SecondsBetweenStartRequests = 0.5f;

    protected AdSettings? adSettings;

    private float lastInitRequestTime;

    public bool IsInitialized { get; protected set; }

    public abstract void InitializeData(AdSettings adSettings);

    public abstract void InitializeSDK();

    public virtual void LoadAndShowCmpFlow() { }

    public virtual void ShowDebugger() { }

    public virtual void ShowAdInspector() { }

    public abstract void RequestNewAppOpenAd();

    public abstract bool ShowAppOpenAd();

    public abstract bool IsAppOpenAvailable();

    public abstract void RequestNewBannerSimple();

    public abstract void ShowBannerSimple();

    public abstract void HideBannerSimple();

    public abstract bool IsBannerSimpleAvailable();

    public abstract void RequestNewBannerRect();

    public abstract void ShowBannerRect();

    public abstract void HideBannerRect();

    public abstract bool IsBannerRectAvailable();

    public abstract void RequestNewInterstitial();

    public abstract bool IsInterstitialAvailable();

    public abstract bool ShowInterstitial();

    public abstract void RequestNewRewarded();

    public abstract bool ShowRewarded();

    public abstract bool IsRewardedAvailable();

    public abstract void DestroyAllAdObjects();

    /// <summary>Whether a start may be requested now; a yes uses up the next half second.</summary>
    protected bool TakeStartRequest()
    {
        if (IsInitialized || Clock.Time <= lastInitRequestTime)
            return false;
        lastInitRequestTime = Clock.Time + SecondsBetweenStartRequests;
        return true;
    }
}
