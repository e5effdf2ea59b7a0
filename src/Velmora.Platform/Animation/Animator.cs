namespace Velmora.Platform.Animation;

/// <summary>
/// Plays a controller's state machines on an object. States and events run every frame; the skeleton, if there is
/// one, is posed only when somebody looks. Switched off and on, it starts again from its entry states.
/// </summary>
public sealed partial class Animator : Animated, ISkinPose
{
    private const float CutFade = 0.08f;

    private readonly List<(string Name, Action Handler)> handlers = [];
    private LayerPlayer[] layers = [];

    public Animator(AnimatorController controller, Skeleton? skeleton = null)
    {
        Skeleton = skeleton;
        bones = [.. Enumerable.Range(0, skeleton?.Count ?? 0).Select(index => new Bone(this, index))];
        Controller = controller;
    }

    /// <summary>Raised each frame once the states have moved on: the moment to move the object along with its clip.</summary>
    public event Action? Moved;

    /// <summary>Another controller starts from its entry states; parameters that both have keep their values.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (value == field)
                return;
            values = [.. value.Parameters.Select(name => field is null ? 0 : GetFloat(name))];
            field = value;
            Restart();
        }
    }

    /// <summary>Calls a handler whenever a clip raises the event of that name.</summary>
    public void On(string eventName, Action handler) => handlers.Add((eventName, handler));

    /// <summary>The state that a layer is in; from the start of a transition, that is the state it leads to.</summary>
    public StateInfo State(int layer = 0) => layers[layer].Describe(this);

    /// <summary>The name of <see cref="State"/>, for callers that ask every frame.</summary>
    public string StateName(int layer = 0) => layers[layer].StateName;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Enters a state at once. The pose alone takes a moment to follow, so that it does not jump.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0, float fadeSeconds = CutFade)
    {
        if (layers[layer].Layer.Find(Parameter.IdOf(state)) is not { } found)
        {
            Log.Warning($"The animator of '{Object}' has no state '{state}'.");
            return;
        }
        layers[layer].Enter(found, normalizedTime, fadeSeconds);
        poseIsStale = true;
    }

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    internal void Raise(string eventName)
    {
        for (var i = 0; i < handlers.Count; i++)
            if (handlers[i].Name == eventName)
                Log.Guard(handlers[i].Handler, static handler => handler());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Restart();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlayingBack)
        {
            for (var layer = 0; layer < layers.Length; layer++)
                layers[layer].Advance(this, seconds);
            poseIsStale = true;
            Moved?.Invoke();
            Record(seconds);
        }
        if (Skeleton is null)
            return;
        MeasureTravel(seconds);
        poseIsStale = true;
        MoveAttachments();
    }

    private void Restart()
    {
        layers = [.. Controller.Layers.Select(layer => new LayerPlayer(layer))];
        triggers.Clear();
        (IsPlayingBack, isRecording, poseIsStale) = (false, false, true);
    }
}
