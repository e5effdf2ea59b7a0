/*
 * Runs the interstitial, rewarded and app-open ads. The first two are sequences that put up a
 * shared wait overlay until a network has an ad or time runs out, then take it down and call
 * ShowFirstReady, which tries the networks in order. App-open ads skip the overlay and are tried
 * when the app returns to the foreground. On iOS each ad shown this way also clears
 * canShowAppOpenAdIOS, which holds back the app-open ad until a rest has passed.
 */
using Velmora.Platform.Online;
using Velmora.Progression;

namespace Ostrik;

public sealed partial class AdNetworks
{
    private const float InterstitialWaitSeconds = 5;
    private const float RewardedWaitSeconds = 3;
    private const float CloseButtonAfterSeconds = 2;
    private const float PauseBeforeRewardedSeconds = 0.15f;
    private const float AppOpenRestSeconds = 30;
    private const float AppOpenRestAfterRewardedSeconds = 50;
    private const int CountdownOrder = 999;

    public required CanvasRoot adLoadingCanvas;
    public required SceneObject rewardedLoadingUI;
    public required Label adInfoText;
    public required SceneObject closeButton;
    public required SceneObject interstitialLoadingUI;
    public required Label adLoadingTimeText;

    private int? canvasSortingOrder;
    private Sequence? rewardedWait;
    private bool canShowAppOpenAdIOS;
    private bool isWaitingForAppopenAdFix;
    private float appopenWaitTimeToEnableAgainIOS;

    /// <summary>
    /// Static events would carry the handlers of an ended run into the next one, so the reset drops
    /// them.
    /// </summary>
    static AdNetworks() => GameHost.OnReset(() => OnRewardedAdNotAvailable = OnRewardGiven = OnRewardedAdClosed = null);

    public static event Action? OnRewardedAdNotAvailable;
    public static event Action? OnRewardGiven;
    public static event Action? OnRewardedAdClosed;

    /// <param name="sequenceNo">Has no effect.</param>
    public void ExecuteSequence_Interstitial(int sequenceNo)
    {
        if (Allows(showInterstitialsAds))
            Run(ShowInterstitial_SeperateThread());
    }

    /// <inheritdoc cref="ExecuteSequence_Interstitial"/>
    public void ExecuteSequence_Rewarded(int sequenceNo)
    {
        // Only isInitialized is checked, so the switches for the other ads do not hold back a
        // rewarded one. The sequence is kept so that GiveUpOnRewarded can stop it.
        if (isInitialized)
            rewardedWait = Run(ShowRewardedAd_SeperateThread());
    }

    /// <summary>What the wait screen's close button does.</summary>
    public void GiveUpOnRewarded()
    {
        // Stopping the sequence skips its remaining steps, so it tries no ad and does not raise
        // OnRewardedAdNotAvailable.
        rewardedWait?.Stop();
        PutOverlayAway();
    }

    public void RewardUser()
    {
        Coins.Credit(Coins.AdReward);
        OnRewardGiven?.Invoke();
    }

    public void ShowAppOpenAd()
    {
        // The iOS rest is checked in OnAppStateChanged and not here, so a direct call ignores it.
        if (showAllAds && showAppOpenAds)
            ShowFirstReady(
                appOpenAdSequence,
                network => network.ShowAppOpenAd(),
                network => network.RequestNewAppOpenAd()
            );
    }

    internal void RaiseRewardedAdClosed() => OnRewardedAdClosed?.Invoke();

    private IEnumerable<Wait> ShowInterstitial_SeperateThread()
    {
        adLoadingCanvas.Order = CountdownOrder;
        adLoadingTimeText.Text = $"{InterstitialWaitSeconds}";
        adLoadingCanvas.Show();
        interstitialLoadingUI.SetActive(true);
        var left = InterstitialWaitSeconds;
        // An ad that is already loaded ends the loop before its first frame. Unscaled time keeps
        // the countdown going when the game's clock is stopped. The cast cuts off the fraction, so
        // 4.98 shows as 4 and the last second shows as 0.
        while (left > 0 && !interstitialAdSequence.Any(network => network.IsInterstitialAvailable()))
        {
            left -= Clock.UnscaledDelta;
            adLoadingTimeText.Text = $"{(int)left}";
            yield return Wait.EndOfFrame;
        }
        PutOverlayAway();
        ShowFirstReady(
            interstitialAdSequence,
            network => network.ShowInterstitial(),
            network => network.RequestNewInterstitial()
        );
    }

    private IEnumerable<Wait> ShowRewardedAd_SeperateThread()
    {
        rewardedLoadingUI.SetActive(true);
        adLoadingCanvas.Show();
        adInfoText.Text = "Please wait, rewarded ad is being loaded...";
        closeButton.SetActive(false);
        var waited = 0f;
        while (waited < RewardedWaitSeconds && !rewardedAdSequence.Any(network => network.IsRewardedAvailable()))
        {
            waited += Clock.UnscaledDelta;
            // The wait lasts at most 3 seconds, so the user can close it only in about the last
            // one.
            closeButton.SetActive(waited > CloseButtonAfterSeconds);
            yield return Wait.EndOfFrame;
        }
        PutOverlayAway();
        yield return Wait.RealSeconds(PauseBeforeRewardedSeconds);

        // ShowFirstReady has just set the rest to 30 seconds, so the 50 must be assigned after it
        // returns. A failure leaves the rest as it was.
        if (
            ShowFirstReady(
                rewardedAdSequence,
                network => network.ShowRewarded(),
                network => network.RequestNewRewarded()
            )
        )
            appopenWaitTimeToEnableAgainIOS = AppOpenRestAfterRewardedSeconds;
        else
            OnRewardedAdNotAvailable?.Invoke();
    }

    /// <summary>Every network that can't show is asked for a new ad.</summary>
    private bool ShowFirstReady(AdNetwork[] sequence, Predicate<AdNetwork> show, Action<AdNetwork> request)
    {
        foreach (var network in sequence)
        {
            // The predicate does the showing itself and tells whether it worked. If the first
            // network fails and the second shows, the first is asked for a new ad and later ones
            // are left alone.
            if (show(network))
            {
                (canShowAppOpenAdIOS, appopenWaitTimeToEnableAgainIOS) = (false, AppOpenRestSeconds);
                return true;
            }
            request(network);
        }
        return false;
    }

    private void PutOverlayAway()
    {
        adLoadingCanvas.Hide();
        // The first call records the order that the canvas has at that moment, and later calls set
        // that same order again.
        adLoadingCanvas.Order = canvasSortingOrder ??= adLoadingCanvas.Order;
        interstitialLoadingUI.SetActive(false);
        rewardedLoadingUI.SetActive(false);
        closeButton.SetActive(false);
        adLoadingTimeText.Text = "";
    }

    /// <summary>On iOS, closing an ad counts as coming back to the game, and must not open the next.</summary>
    private void OnAppStateChanged(AppState state)
    {
        if (!isInitialized || adSettings.targetPlatform == TargetPlatform.AMAZON)
            return;
        Log.Info($"AdNetworks App state is: {state}");
        if (state != AppState.Foreground)
            return;
        // On iOS, a return while the flag is false opens no ad and only starts the rest; a return
        // after the rest can open one.
        if (!adSettings.runsOnIOS || canShowAppOpenAdIOS)
            ShowAppOpenAd();
        else if (!isWaitingForAppopenAdFix)
            Run(WaitForInterstitialCheckToNotShowAppOpen());
    }

    private IEnumerable<Wait> WaitForInterstitialCheckToNotShowAppOpen()
    {
        // Keeps further returns from starting a second wait. The rest counts from the return to
        // the game, not from the ad, and its length is read once, here.
        isWaitingForAppopenAdFix = true;
        yield return Wait.Seconds(appopenWaitTimeToEnableAgainIOS);
        (canShowAppOpenAdIOS, isWaitingForAppopenAdFix) = (true, false);
    }
}
