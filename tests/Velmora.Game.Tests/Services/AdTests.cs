/*
 * Exercises the ad front over two local networks, AppLovin and Admob, whose card stocks the tests
 * empty, delay or keep from refilling. A test opens the services, plays some time so that the
 * networks can start, asks the front for a card and then checks the cards on stage, the coins or
 * the log. Requests made before the start are expected to be lost. The last test does the same for
 * analytics, whose events are read from the log.
 */
using Ostrik;
using Velmora.Content.Screens;
using Velmora.Lab.Tour;
using Velmora.Platform.Online;
using Velmora.Progression;

namespace Velmora.Game.Tests.Services;

public sealed class AdTests : ServicesGame
{
    private const string WaitText = "Please wait, rewarded ad is being loaded...";

    /// <summary>
    /// Names are separated by commas, in any case, and unknown or blank ones are skipped:
    /// "max,,ADMOB" leaves Admob. A space does not separate, so "admob applovin" is one unknown
    /// name, and with no usable name left Applovin goes first. In the third case Applovin is first
    /// but has no cards, so Admob steps in.
    /// </summary>
    [Theory]
    [InlineData("Admob,AppLovin", true, "Admob")]
    [InlineData("applovin,admob", true, "Applovin")]
    [InlineData("applovin,admob", false, "Admob")]
    [InlineData("max,,ADMOB", true, "Admob")]
    [InlineData("admob applovin", true, "Applovin")]
    public void TheFirstNetworkInOrderThatHasACardShowsItAndPaysOnce(string order, bool maxHasCards, string network)
    {
        Open(
            $$"""{ "android_enable": true, "android_enable_sequence": true, "android_sequence_rewarded": "{{order}}" }"""
        );
        if (!maxHasCards)
            Max.Formats.Clear();
        // A starting balance with a fraction shows that the reward is added to it and not put in
        // its place: 250.5 + 1000 = 1250.5.
        Coins.Balance = 250.5f;
        Game.Play(1);

        Front.ExecuteSequence_Rewarded(0);
        // Plays past the rewarded time before closing, since a card closed earlier pays nothing.
        Game.Play(HouseCards.RewardedSeconds + 3);
        User.Click("Close");
        Game.Play(1);

        // Comparing the whole filtered list also proves that just one rewarded card was shown.
        Assert.Equal(
            [$"(AdNetworks) {network}: showing rewarded Ad!"],
            Game.Infos.Where(line => line.Contains("showing rewarded"))
        );
        Assert.Equal(1250.5f, Coins.Balance);
    }

    // Each network holds one card at the start. Once both are shown the offer rests until they find others, if they do.
    [Theory]
    [InlineData(0, 3000)]
    [InlineData(1, 2000)]
    public void AShownCardTakesAWhileToBeReplacedAndMayNotBe(int emptyRefillEvery, float balanceAfterTheWait)
    {
        Open();
        Max.EmptyRefillEvery = Admob.EmptyRefillEvery = emptyRefillEvery;
        var refusals = 0;
        AdNetworks.OnRewardedAdNotAvailable += () => refusals++;
        Game.Play(1);

        WatchRewarded();
        WatchRewarded();
        WatchRewarded();
        // Two cards paid 1000 each, and the third request found both stocks used up and was
        // refused once.
        Assert.Equal((2000, 1), (Coins.Balance, refusals));

        // After the refill time a value of 0 has brought a new card, which lifts the balance to
        // 3000. With 1 every refill comes back empty, and the balance stays at 2000.
        Game.Play(Max.RefillSeconds);
        WatchRewarded();
        Assert.Equal(balanceAfterTheWait, Coins.Balance);
    }

    [Fact]
    public void ACardClosedEarlyPaysNothingAndASecondRequestOpensNoSecondCard()
    {
        Open();
        Game.Play(1);
        Front.ExecuteSequence_Rewarded(0);
        Front.ExecuteSequence_Rewarded(0);
        // Stops one second before the reward would be due.
        Game.Play(HouseCards.RewardedSeconds - 1);
        User.Press(Key.Escape);
        // Plays long enough for a second card, had one been queued, to appear or to pay.
        Game.Play(HouseCards.RewardedSeconds * 2);
        Assert.Equal((0, false), (Coins.Balance, Shows(AdFormat.Rewarded)));
    }

    [Fact]
    public void TheShippedConfigurationShowsNothingUnasked()
    {
        Open();
        Game.Play(1);
        AskForEverythingUnrewarded();
        // Asks the Admob handler directly, past the front, so the handler itself must refuse too.
        Assert.False(Front.admobHandler!.ShowAppOpenAd());
        Game.Play(1);
        Assert.Empty(CanvasProbe.Texts());
    }

    [Fact]
    public void WithEverythingOnEachFormatShowsButNotBeforeTheStart()
    {
        Open(change: AdsLeg.WithEverythingOn);
        // No frame has run since Open, so the services have not started. The canvas must still be
        // empty a second later, which shows that early requests are dropped and not kept for
        // later.
        AskForEverythingUnrewarded();
        Game.Play(1);
        Assert.Empty(CanvasProbe.Texts());

        AskForEverythingUnrewarded();
        Game.Step();
        Assert.All([AdFormat.Banner, AdFormat.Rectangle, AdFormat.Interstitial], format => Assert.True(Shows(format)));
        User.Click("Close");
        ComeBack();
        Assert.True(Shows(AdFormat.AppOpen));

        // Hiding the rectangle must leave the banner, which was asked for separately, in place.
        Front.ShowBannerRectAd(false);
        Game.Step();
        Assert.Equal((true, false), (Shows(AdFormat.Banner), Shows(AdFormat.Rectangle)));
    }

    [Fact]
    public void AFailedStartLeavesAdmobToServeAndIsTriedAgain()
    {
        Open(change: AdsLeg.WithEverythingOn);
        Max.CanStart = false;
        Game.Play(1);
        // Starting is possible again from here, but the check below still finds Applovin down, as
        // its first attempt has already failed.
        Max.CanStart = true;
        Assert.Equal((false, true), (Front.applovinHandler!.IsInitialized, Front.admobHandler!.IsInitialized));

        Front.ShowBannerSimpleAd(true);
        Game.Play(1);
        Assert.Contains("(AdNetworks) ADMOB BannerSimple_Admob called for showing!", Game.Infos);
        // Within a second of the request Admob has shown the banner and Applovin has started after
        // all.
        Assert.True(Shows(AdFormat.Banner) && Front.applovinHandler.IsInitialized);
    }

    [Fact]
    public void WithNoCardsTheCountdownAndTheWaitScreenRunOut()
    {
        Open(change: AdsLeg.WithEverythingOn);
        Max.Formats.Clear();
        Admob.Formats.Clear();
        var refusals = 0;
        AdNetworks.OnRewardedAdNotAvailable += () => refusals++;
        Game.Play(1);

        Front.ExecuteSequence_Interstitial(0);
        List<string> numbers = [];
        // Reads the label in each frame until the loading screen closes. Many frames show the same
        // number, so Distinct reduces them to one entry per number.
        for (; Front.interstitialLoadingUI.IsActive; Game.Step())
            numbers.Add(Front.adLoadingTimeText.Text);
        Assert.Equal(["4", "3", "2", "1", "0"], numbers.Distinct());

        Front.ExecuteSequence_Rewarded(0);
        // Follows the wait screen at 1.9, 2.2 and 3.3 seconds: first the text without a Close
        // button, then with one, then no screen and a single refusal.
        Game.Play(1.9f);
        Assert.Equal((true, false), (Visitor.Sees(WaitText), Visitor.CanClick("Close")));
        Game.Play(0.3f);
        Assert.True(Visitor.CanClick("Close"));
        Game.Play(1.1f);
        Assert.Equal((false, 1), (Visitor.Sees(WaitText), refusals));
    }

    [Fact]
    public void ACardThatArrivesDuringTheCountdownEndsIt()
    {
        Open(change: AdsLeg.WithEverythingOn);
        // Cards need two seconds to load, so none is ready at 0.5 and the request starts the
        // countdown. The card must then appear within two more seconds, before the countdown from
        // 4 could run out.
        Max.LoadSeconds = Admob.LoadSeconds = 2;
        Game.Play(0.5f);
        Front.ExecuteSequence_Interstitial(0);
        Game.PlayUntil(() => Shows(AdFormat.Interstitial), withinSeconds: 2);
        Assert.False(Front.interstitialLoadingUI.IsActive);
    }

    [Fact]
    public void OnIOSAFullScreenCardHoldsBackAppOpenCardsForAWhile()
    {
        Open(
            "{}",
            settings =>
                settings with
                {
                    Ads = new AdSettings
                    {
                        runsOnIOS = true,
                        appOpenApplovinIOSAdID = "open",
                        interstitialApplovinIOSAdID = "break",
                    },
                }
        );
        Game.Play(1);
        // Just two of the IDs are filled in above, so an error about a missing one is expected in
        // the log.
        Game.ExpectError("ID is missing!");
        Front.ExecuteSequence_Interstitial(0);
        User.Click("Close");

        ComeBack();
        Assert.False(Shows(AdFormat.AppOpen));
        // Right after the interstitial was closed, coming back showed no card; after thirty more
        // seconds it must.
        Game.Play(30);
        ComeBack();
        Assert.True(Shows(AdFormat.AppOpen));
    }

    [Fact]
    public void AnalyticsStaysInTheLogAndKeepsTheTokenOutOfIt()
    {
        Open();
        // Logged before a frame has run, so this event must not reach the log: the list below
        // holds just the later one.
        AnalyticsManager.Instance!.LogEvent("early", "mode", "duel");
        Game.Step(2);
        AnalyticsManager.Instance.LogEvent("played", "mode", "duel");
        Game.Step();
        Assert.Equal(["[Analytics] event played, mode = duel"], Game.Infos.Where(line => line.Contains("] event")));
        // The exact line is compared, so a token printed with it would fail the test.
        Assert.Equal(["Received a registration token."], Game.Infos.Where(line => line.Contains("token")));

        new SceneObject("broken").Add(
            new AnalyticsManager { sdk = new LocalAnalytics { Dependencies = DependencyStatus.Missing } }
        );
        Game.Step(2);
        Game.ExpectError("dependencies: Missing");
    }

    private void WatchRewarded()
    {
        Front.ExecuteSequence_Rewarded(0);
        Game.Play(HouseCards.RewardedSeconds + 3);
        // After a refused request there may be no card to close, and clicking regardless would
        // break the tests that expect a refusal.
        if (Visitor.CanClick("Close"))
            User.Click("Close");
        Game.Play(1);
    }

    private static void AskForEverythingUnrewarded()
    {
        Front.ShowBannerSimpleAd(true);
        Front.ShowBannerRectAd(true);
        Front.ExecuteSequence_Interstitial(0);
        Front.ShowAppOpenAd();
    }

    /// <summary>
    /// Leaves and re-enters the app, then steps a frame so that the game can respond to the return.
    /// </summary>
    private void ComeBack()
    {
        App.InBackground = true;
        App.InBackground = false;
        Game.Step();
    }
}
