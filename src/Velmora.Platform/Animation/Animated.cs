namespace Velmora.Platform.Animation;

/// <summary>A component that moves on in the frame's animation phase, between the updates and the after-updates.</summary>
public abstract class Animated : Component
{
    private static readonly Roster<Animated> Running = new();

    /// <summary>How fast it plays; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on through pauses and slow motion, as menus must.</summary>
    public bool UsesRealTime { get; set; }

    internal static void AdvanceAll()
    {
        foreach (var each in Running)
            Log.Guard(
                each,
                static one => one.Advance(one.Speed * (one.UsesRealTime ? Clock.UnscaledDelta : Clock.Delta))
            );
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Advance(float seconds);
}
