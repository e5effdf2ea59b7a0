/*
 * Feeds keys, pad and on-screen stick into the game and checks which actions perform, in which
 * scheme and for which listener. The constructor puts a PlayerInput on the match map and has every
 * action write its name and vector into `heard`. Input set through InputFeed shows its effect
 * after a step, so each test feeds first, then steps, then compares.
 */
using Velmora.Input;

namespace Velmora.Game.Tests.Framework;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Engine actions = new();
    private readonly List<string> heard = [];

    public InputTests()
    {
        new SceneObject("PlayerInput").Add(
            new PlayerInput { Actions = actions, DefaultMap = GameInput.MatchEngineMap }
        );
        // At most one decimal is written, so a diagonal of 0.7071 reads 0.7. A button reads "1 0"
        // when pressed and "0 0" when released.
        foreach (var action in actions)
            action.Performed += context => heard.Add($"{action.Name} {context.Vector.X:0.#} {context.Vector.Y:0.#}");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One key may drive two actions, as A does, and then both presses come before both releases.
    /// ThroughtPass reports its press alone, and Enter drives nothing on this map.
    /// </summary>
    [Theory]
    [InlineData(Key.S, "Pass 1 0", "Pass 0 0")]
    [InlineData(Key.A, "Tackle 1 0", "Cross 1 0", "Tackle 0 0", "Cross 0 0")]
    [InlineData(Key.W, "ThroughtPass 1 0")]
    [InlineData(Key.Left, "Move -1 0", "Move 0 0")]
    [InlineData(Key.Enter)]
    public void ATapQuickerThanAFrameStillPerformsItsActions(Key key, params string[] performed)
    {
        InputFeed.Tap(key);
        game.Step(3);
        Assert.Equal(performed, heard);
    }

    [Fact]
    public void TheSchemeFollowsTheDeviceLastUsed()
    {
        // A deflection of 0.1 is too small to change the scheme or to perform Move.
        InputFeed.Set(PadStick.Left, new Vector2(0.1f, 0));
        Assert.Equal("Keyboard&Mouse", SchemeAfterAFrame());
        InputFeed.Set(PadStick.Left, Vector2.UnitY);
        Assert.Equal("Gamepad", SchemeAfterAFrame());
        InputFeed.SetOnScreenStick(Vector2.UnitX);
        Assert.Equal("Touch", SchemeAfterAFrame());
        // Letting go and pressing the keys fall in the same frame, so no "Move 0 0" comes between.
        // The pad stick is still held up, yet its vector is not added to that of the later
        // devices.
        InputFeed.SetOnScreenStick(null);
        InputFeed.Set(Key.Down, true);
        InputFeed.Set(Key.Left, true);
        Assert.Equal("Keyboard&Mouse", SchemeAfterAFrame());
        Assert.Equal(["Move 0 1", "Move 1 0", "Move -0.7 -0.7"], heard);
    }

    [Fact]
    public void AButtonHeldAcrossAMapSwitchCountsOnlyAsATackle()
    {
        GameInput.SwitchToUI();
        InputFeed.Set(PadButton.East, true);
        game.Step();
        // The button stays down over the switch. Tackle starts on the new map, and the Cancel
        // begun on the old one reports no release.
        GameInput.SwitchToMatchEngine();
        game.Step();
        InputFeed.Set(PadButton.East, false);
        game.Step();
        Assert.Equal(["Cancel 1 0", "Tackle 1 0", "Tackle 0 0"], heard);
    }

    [Fact]
    public void TheNewestListenerIsAskedFirstAndMayConsumeTheInput()
    {
        List<string> asked = [];
        Listen("oldest", consumes: false);
        var greedy = Listen("greedy", consumes: true);
        Listen("newest", consumes: false);

        InputFeed.Tap(Key.Q);
        game.Step(2);
        greedy.Clear();
        InputFeed.Tap(Key.Q);
        game.Step(2);
        // The first tap stops at greedy, so oldest is not asked. Once greedy is cleared, the
        // second tap passes newest, which does not consume it, and reaches oldest.
        Assert.Equal(["newest", "greedy", "newest", "oldest"], asked);

        InputListener Listen(string name, bool consumes)
        {
            var listener = new InputListener(GameInput.MatchEngineMap, 0);
            listener.RegisterAction(
                "ChangePlayer",
                _ =>
                {
                    asked.Add(name);
                    return consumes;
                }
            );
            return listener;
        }
    }

    [Fact]
    public void AFifthPlayerAndAnUnknownActionAreReportedAndRegisterNothing()
    {
        // Player numbers count from zero, so 4 means a fifth player.
        new InputListener(GameInput.MatchEngineMap, 4).RegisterAction("Pass", _ => true);
        new InputListener(GameInput.MatchEngineMap, 0).RegisterAction("Dive", _ => true);
        game.ExpectError("Maximum 4 players");
        Assert.Equal(["[InputListener] Action Id is not found Dive"], game.Warnings);
        Assert.Equal(0, InputListener.CallbackCount);
    }

    private string? SchemeAfterAFrame()
    {
        game.Step();
        return GameInput.ActiveSchema;
    }
}
