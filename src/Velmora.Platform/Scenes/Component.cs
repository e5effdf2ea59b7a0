namespace Velmora.Platform.Scenes;

/// <summary>
/// A behaviour on a scene object. Its life runs: create (once, when the object first is active), enable, start (once,
/// before its first update), the updates, disable, destroy.
/// </summary>
public abstract partial class Component
{
    private bool created;
    private bool started;
    private bool ranSequences;
    private CancellationTokenSource? lifetime;
    private List<Action>? removals;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Timed sequences go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object, and so takes part in the frame.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Cancelled when the component is destroyed: give it to every delay that must not outlive it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    /// <summary>Starts a timed sequence, which ends early when the object is switched off or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        ranSequences = true;
        return Sequence.Start(steps, this);
    }

    /// <summary>Calls back after some game seconds: a timed sequence of one step.</summary>
    public Sequence After(float seconds, Action callback) => Run(Sequence.CallAfter(Wait.Seconds(seconds), callback));

    /// <summary>
    /// Adds a handler to an event for as long as the component is enabled: call it from <see cref="OnEnable"/>, and the
    /// removal runs when the component is switched off, after <see cref="OnDisable"/>.
    /// </summary>
    protected void Listen(Action add, Action remove)
    {
        add();
        (removals ??= []).Add(remove);
    }

    public void StopSequences()
    {
        if (ranSequences)
            Sequence.StopAllOf(this);
        ranSequences = false;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, sequence and animation of the frame.</summary>
    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (Object.IsActive && !created && !IsDestroyed)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        var running = Object.IsActive && Enabled && !IsDestroyed;
        if (running && !IsRunning)
        {
            IsRunning = true;
            Updates.Join(this, started);
            Log.Guard(this, static component => component.OnEnable());
        }
        else if (!running && IsRunning)
        {
            IsRunning = false;
            Updates.Leave(this);
            Log.Guard(this, static component => component.OnDisable());
            StopListening();
        }
        if (!Object.IsActive)
            StopSequences();
    }

    private void StopListening()
    {
        if (removals is not { Count: > 0 })
            return;
        foreach (var remove in removals)
            Log.Guard(remove);
        removals.Clear();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopSequences();
        lifetime?.Cancel();
        Object.Detach(this);
    }
}
