/*
 * Tests how the services fetch their configuration and start the ad networks with or without it.
 * The online tests point the game at a local server, which holds its answer until Answer is
 * called. The fetch runs in real time while the game runs in stepped frames, so after answering
 * they step slowly until a "fetched" line, logged by a handler from OpenOnline, appears. Then they
 * check the ad sequences, the spinner and the warnings.
 */
using Ostrik;
using Velmora.Platform.Online;

namespace Velmora.Game.Tests.Services;

public sealed class RemoteConfigTests : ServicesGame
{
    /// <summary>
    /// Limits one wait to twelve seconds of game time, less than the fifteen after which the
    /// networks start without an answer.
    /// </summary>
    private const int PatienceFrames = 12 * Clock.FramesPerSecond;
    private const int MillisecondsPerFrame = 40;

    private const string AdmobFirst = """
        { "android_enable": true, "android_enable_sequence": true, "android_sequence_rewarded": "admob",
          "android_sequence_interstitial": "", "android_show_all": "yes" }
        """;

    private readonly ConfigServer server = new();

    private static RemoteConfigManager Manager => RemoteConfigManager.Instance!;

    public override void Dispose()
    {
        // The server belongs to this class, so it is closed here; the base then removes its file
        // and the game.
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGoodAnswerIsAppliedAndEndsTheSpinner()
    {
        OpenOnline(server.Address);
        Game.Play(3);
        Assert.Equal((true, false), (Manager.loadingCanvas.IsActive, Front.isInitialized));

        server.Answer(AdmobFirst);
        AwaitTheFetch();
        Assert.Equal([Front.admobHandler!], Front.rewardedAdSequence);
        // The answer's interstitial sequence is empty, which leaves both networks in use, while
        // the rewarded one names Admob alone. In the same answer "yes" does not count as true, so
        // ShowAll stays off.
        Assert.Equal(2, Front.interstitialAdSequence.Length);
        Assert.False(Front.remoteAndroid.ShowAll.GetBoolValue());
        Assert.False(Manager.loadingCanvas.IsActive);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void AfterFifteenSecondsTheNetworksStartAndALateAnswerChangesNothing()
    {
        OpenOnline(server.Address);
        var starts = 0;
        Manager.OnRemoteConfigFetchCompleted += () => starts++;
        // Checks both sides of the limit: nothing has started after 14.5 seconds, and one second
        // later the networks have.
        Game.Play(14.5f);
        Assert.False(Front.isInitialized);
        Game.Play(1);
        Assert.True(Front.isInitialized);

        server.Answer(AdmobFirst);
        AwaitTheFetch();
        // A late answer must neither start the networks a second time nor cut the rewarded
        // sequence down to Admob, so it still has two entries.
        Assert.Equal((1, 2), (starts, Front.rewardedAdSequence.Length));
    }

    /// <summary>
    /// The bodies are cut short, not an object, or nested; then a good body comes with status 500.
    /// In the last case the added spaces leave the JSON valid but push it over MaxBytes, so size
    /// alone must refuse it.
    /// </summary>
    [Theory]
    [InlineData("{ \"android_enable\": tr", 200, 0)]
    [InlineData("[true]", 200, 0)]
    [InlineData("{ \"android_enable\": { \"nested\": true } }", 200, 0)]
    [InlineData(AdmobFirst, 500, 0)]
    [InlineData(AdmobFirst, 200, RemoteConfigClient.MaxBytes)]
    public void ABadAnswerEndsTheFetchWithNoValues(string body, int status, int padding)
    {
        OpenOnline(server.Address);
        server.Answer(body + new string(' ', padding), status);
        AssertStartedOnNothing();
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/config")]
    [InlineData("file:///etc/passwd")]
    public void AnAddressThatCannotServeEndsTheFetchWithNoValues(string address)
    {
        OpenOnline(address);
        AssertStartedOnNothing();
    }

    [Fact]
    public void AServerThatNeverAnswersIsGivenUpOn()
    {
        Open();
        // A separate client gets a limit of 50 milliseconds. The server is listening but Answer is
        // not called, so the time limit has to end the fetch.
        var client = new RemoteConfigClient(server.Address, "") { TimeLimit = TimeSpan.FromMilliseconds(50) };
        ConfigResponse? response = null;
        client.FetchCompleted += ended => response = ended;
        client.Fetch(new(), new());
        PlayByTheWallClock(() => response is not null);
        Assert.Equal(FetchStatus.Failed, response?.Status);
    }

    [Fact]
    public void WithNoAddressTheLocalFileIsReadWithoutASpinner()
    {
        Open(AdmobFirst);
        Game.Step();
        Assert.False(Manager.loadingCanvas.IsActive);
        Game.Step(2);
        Assert.Equal([Front.admobHandler!], Front.rewardedAdSequence);
    }

    private void OpenOnline(string address)
    {
        Open(change: settings => settings with { RemoteConfigAddress = address });
        // Subscribes after the services are built but before the first frame starts them, so the
        // end of the fetch cannot be missed.
        Manager.client.FetchCompleted += response => Log.Info($"fetched: {response.Status}");
        Game.Step(2);
    }

    private void AwaitTheFetch() => PlayByTheWallClock(() => Game.Infos.Exists(line => line.StartsWith("fetched")));

    /// <summary>Without a window the game's fifteen seconds would be over long before a real answer came.</summary>
    private void PlayByTheWallClock(Func<bool> until)
    {
        for (var frame = 0; frame < PatienceFrames && !until(); frame++)
        {
            // Sleeping gives the real network time to work while the game's own clock moves by a
            // single frame.
            Thread.Sleep(MillisecondsPerFrame);
            Game.Step();
        }
        Assert.True(until(), "The fetch never ended.");
        Game.Step(6);
    }

    private void AssertStartedOnNothing()
    {
        AwaitTheFetch();
        // Single also requires that this is the one warning logged.
        Assert.Contains("could not be fetched", Assert.Single(Game.Warnings));
        // The networks start even so, with Enable reading as false for want of a value.
        Assert.Equal((true, false), (Front.isInitialized, Front.remoteAndroid.Enable.GetBoolValue()));
    }
}
