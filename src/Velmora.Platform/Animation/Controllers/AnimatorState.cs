namespace Velmora.Platform.Animation;

/// <summary>A named call that a state makes when its motion passes some progress, from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float Progress);

/// <summary>One thing a figure can be doing: its motion, the events in it and the ways out, the first that holds.</summary>
public sealed class AnimatorState(string name, Motion motion, params Transition[] exits)
{
    public string Name => name;
    public int Id { get; } = Parameter.IdOf(name);
    public Motion Motion => motion;
    public Transition[] Exits => exits;
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>How fast the motion plays; as authored when there is none.</summary>
    public Func<Animator, float>? Rate { get; init; }
}

/// <summary>The state that a layer is in.</summary>
/// <param name="NormalizedTime">1 at the end of the first play-through; it counts on past that.</param>
/// <param name="Length">The seconds of one play-through.</param>
public readonly record struct StateInfo(string Name, int Id, float NormalizedTime, float Length);
