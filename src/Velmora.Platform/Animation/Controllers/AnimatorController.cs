namespace Velmora.Platform.Animation;

/// <summary>
/// The parameters and state machines that any number of animators play. A parameter is a number, read and written as a
/// float, an integer, a flag or a trigger.
/// </summary>
public sealed class AnimatorController
{
    private readonly int[] slotOfId;

    public AnimatorController(IReadOnlyList<string> parameters, params AnimatorLayer[] layers)
    {
        (Parameters, Layers) = (parameters, layers);
        var ids = parameters.Select(Parameter.IdOf).ToList();
        slotOfId = [.. Enumerable.Range(0, ids.DefaultIfEmpty().Max() + 1).Select(id => ids.IndexOf(id))];
        foreach (var layer in layers)
        {
            var transitions = layer
                .States.SelectMany(state => state.Exits)
                .Concat(layer.Triggers.Select(each => each.Transition));
            if (transitions.FirstOrDefault(transition => layer.Find(transition.Target) is null) is { } lost)
                throw new ArgumentException($"A transition leads to '{lost.To}', which is no state of its layer.");
        }
    }

    public IReadOnlyList<string> Parameters { get; }
    public IReadOnlyList<AnimatorLayer> Layers { get; }

    /// <summary>Where an animator keeps a parameter's value; -1 when the controller has no such parameter.</summary>
    internal int SlotOf(int id) => (uint)id < (uint)slotOfId.Length ? slotOfId[id] : -1;
}
