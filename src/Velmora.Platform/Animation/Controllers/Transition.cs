namespace Velmora.Platform.Animation;

/// <summary>A way into the state named <paramref name="To"/>, taken once everything that it asks for holds.</summary>
public sealed record Transition(string To, Func<Animator, bool>? Condition = null)
{
    public const float DefaultFade = 0.15f;

    internal int Target { get; } = Parameter.IdOf(To);

    /// <summary>The progress that the present state must have made; 1 is its end.</summary>
    public float After { get; init; } = float.NegativeInfinity;

    /// <summary>The progress at which the new state begins.</summary>
    public float StartsAt { get; init; }

    /// <summary>The seconds over which the old pose gives way.</summary>
    public float Fade { get; init; } = DefaultFade;

    /// <summary>Leaves at the end of the present state.</summary>
    public static Transition AtEnd(string to, float fade = DefaultFade) => new(to) { After = 1, Fade = fade };
}

/// <summary>A transition that a trigger starts from any state, using the trigger up.</summary>
/// <param name="Interrupts">Does not wait for the events that the present state has yet to raise.</param>
public sealed record Triggered(string Trigger, Transition Transition, bool Interrupts = false)
{
    internal int TriggerId { get; } = Parameter.IdOf(Trigger);
}
