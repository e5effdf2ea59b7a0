/*
 * Checks which handlers a trigger on the static event bus reaches, what a throwing handler does
 * and when a trigger is logged. Handlers write words into `heard`, so an assertion compares both
 * the calls and their order.
 */
using Velmora.Events;

namespace Velmora.Game.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerCallsTheHandlersThatWereThereWhenItBegan()
    {
        EventManager.Subscribe<Whistle>(_ =>
        {
            // Leaver is subscribed twice and this takes away one of them. The running trigger
            // still calls both, because it works through the handlers it began with.
            EventManager.UnSubscribe<Whistle>(Leaver);
            EventManager.Subscribe<Whistle>(_ => heard.Add("newcomer"));
        });
        EventManager.Subscribe<Whistle>(Leaver);
        EventManager.Subscribe<Whistle>(Leaver);

        EventManager.Trigger(new Whistle());
        Assert.Equal(["leaver", "leaver"], heard);
        heard.Clear();
        // One Leaver and one newcomer are left by now. The outer handler again removes and adds,
        // with no effect on this trigger.
        EventManager.Trigger<Whistle>(null);
        Assert.Equal(["leaver, no event", "newcomer"], heard);
    }

    [Fact]
    public void AFailingHandlerStopsTheTriggerAndReachesTheRaiser()
    {
        EventManager.Subscribe<Whistle>(_ => throw new InvalidOperationException());
        EventManager.Subscribe<Whistle>(Leaver);
        Assert.Throws<InvalidOperationException>(() => EventManager.Trigger(new Whistle()));
        Assert.Empty(heard);
    }

    [Fact]
    public void OnlyTheRaisedTypeIsHeardAndOnlyAnUnknownTypeIsLogged()
    {
        Log.Verbose = true;
        EventManager.Subscribe<Whistle>(Leaver);
        EventManager.Trigger(new LongWhistle());
        EventManager.UnSubscribe<Whistle>(Leaver);
        EventManager.Trigger(new Whistle());
        Assert.Empty(heard);
        // Whistle has lost its handlers too, but the bus has met that type, so only LongWhistle is
        // logged. Being derived from Whistle does not lead it to Whistle's handlers.
        Assert.Equal([$"No callbacks found for typeof {typeof(LongWhistle).FullName}"], game.Infos);
    }

    private void Leaver(Whistle? whistle) => heard.Add(whistle is null ? "leaver, no event" : "leaver");

    private record Whistle : IBaseEvent;

    private sealed record LongWhistle : Whistle;
}
