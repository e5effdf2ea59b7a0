namespace Velmora.Platform.Animation;

/// <summary>A state machine, which starts in its first state. A later layer is laid over the earlier ones.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Of triggers set together, the first listed is taken first.</summary>
    public Triggered[] Triggers { get; init; } = [];

    /// <summary>The weight that the layer starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The bones that it moves; all of them when there is none.</summary>
    public bool[]? Mask { get; init; }

    internal AnimatorState? Find(int id)
    {
        foreach (var state in states)
            if (state.Id == id)
                return state;
        return null;
    }
}
