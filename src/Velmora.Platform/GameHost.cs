using System.Collections.Concurrent;
using Velmora.Platform.Storage;

namespace Velmora.Platform;

/// <summary>How one run of the game starts.</summary>
/// <param name="Scene">The first scene; the one at build index 0 when none is named.</param>
public sealed record HostOptions(string DataDirectory, int Seed = 0, string? Scene = null, bool Developer = false);

/// <summary>One run of the game and its frame loop, with a window or without. A process has one at a time.</summary>
public sealed class GameHost : IDisposable
{
    // A static constructor may run on whichever thread is making art.
    private static readonly ConcurrentQueue<Action> Resets = new();
    private static GameHost? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public GameHost(Catalog catalog, HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The game is already running.");
        (current, Catalog, Options) = (this, catalog, options);
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Chance.Seed(options.Seed);
        DataFolder.Recover();
        Settings.Open();
        SceneDirector.Load(options.Scene ?? catalog.SceneAt(0));
        SceneDirector.Advance();
        catalog.Startups.ForEach(Log.Guard);
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("The game is not running.");

    public Catalog Catalog { get; }
    public HostOptions Options { get; }
    public MainThread MainThread { get; } = new();

    /// <summary>
    /// Registers, from a static constructor, how a class forgets its static state when a run ends, so that the next
    /// run in this process starts as a fresh program would.
    /// </summary>
    public static void OnReset(Action reset) => Resets.Enqueue(reset);

    /// <summary>Runs one game frame, and draws it when given the means.</summary>
    public void Step(Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.BeginFrame();
        Component.Updates.StartNewcomers();

        InputFeed.BeginFrame();
        CanvasInput.Step();

        while (Clock.NextPhysicsStep())
        {
            Component.Updates.PhysicsStep.Run();
            PhysicsWorld.Step(Clock.PhysicsStep);
        }
        PhysicsWorld.Glide();

        Component.Updates.Update.Run();
        Sequence.ResumeDue(endOfFrame: false);
        MainThread.RunPosted();

        Animated.AdvanceAll();

        Component.Updates.AfterUpdate.Run();
        Component.Updates.StartNewcomers();

        CanvasLayout.Settle();

        draw?.Invoke();
        Sequence.ResumeDue(endOfFrame: true);
        Stage.DestroyDoomed();
        SceneDirector.Advance();
        Settings.SaveIfDue();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        while (Stage.ObjectCount > 0)
            Stage.Clear(keepPersistent: false);
        Component.Updates.StartNewcomers();
        Settings.Save();
        foreach (var reset in Resets)
            reset();
        SceneDirector.Reset();
        Resources.Reset();
        Sequence.Reset();
        Clock.Reset();
        Screen.Reset();
        App.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}
