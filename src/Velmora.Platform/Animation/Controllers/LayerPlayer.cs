/*
 * Advances one layer's state machine and blends the states it is passing through. Each Advance
 * takes at most one transition, moves every fading state on, and applies motion and raises events
 * for the present state alone. Sample then turns the same stack into a pose without changing it.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Platform.Animation;

/// <summary>Where one animator is in one layer. It is a value, so a copy is a complete record of that moment.</summary>
internal struct LayerPlayer
{
    private const int MostStatesFading = 4;
    private const float WeightPerSecond = 4;

    /// <summary>The present state first, then those that are still fading out.</summary>
    private Stack playing;
    private int count;

    public LayerPlayer(AnimatorLayer layer)
    {
        (Layer, Weight, ShownWeight) = (layer, layer.Weight, layer.Weight);
        Enter(layer.States[0], progress: 0, fadeSeconds: 0);
    }

    public AnimatorLayer Layer { get; }
    public float Weight { get; set; }

    /// <summary>Trails <see cref="Weight"/>, so that raising a layer does not make the pose jump.</summary>
    public float ShownWeight { get; private set; }

    public readonly string StateName => playing[0].State.Name;

    public readonly StateInfo Describe(Animator animator)
    {
        var state = playing[0].State;
        // Divided by the rate, so a motion of 2 seconds at rate 2 reports a length of 1.
        var length = state.Motion.LengthFor(animator) / (state.Rate?.Invoke(animator) ?? 1);
        return new StateInfo(state.Name, state.Id, playing[0].Progress, length);
    }

    public void Enter(AnimatorState state, float progress, float fadeSeconds)
    {
        // Without a fade the new state stands alone. With one, the others shift down a slot, and
        // when four are already held the oldest drops out.
        count = fadeSeconds > 0 ? Math.Min(count + 1, MostStatesFading) : 1;
        for (var slot = count - 1; slot > 0; slot--)
            playing[slot] = playing[slot - 1];
        playing[0] = new Playing
        {
            State = state,
            Progress = progress,
            FadeSeconds = fadeSeconds,
        };
    }

    public void Advance(Animator animator, float seconds)
    {
        // At this rate, going from 0 to 1 takes a quarter of a second.
        ShownWeight = Scalar.MoveTowards(ShownWeight, Weight, seconds * WeightPerSecond);
        if (NextTransition(animator) is { } transition)
            Enter(Layer.Find(transition.Target)!, transition.StartsAt, transition.Fade);
        // Read after any transition, so the new state's events are measured from where it starts,
        // not from the old state's progress.
        var (state, from) = (playing[0].State, playing[0].Progress);
        for (var slot = 0; slot < count; slot++)
        {
            playing[slot].Advance(animator, seconds);
            // A state that has fully faded in hides those behind it, so they are dropped and the
            // loop ends here.
            if (playing[slot].Age >= playing[slot].FadeSeconds)
                count = slot + 1;
        }

        var to = playing[0].Progress;
        // A motion that does not loop is applied once more as it passes its end, say from 0.95 to
        // 1.05, and then left alone.
        if (to != from && (from <= 1 || state.Motion.Loops))
            state.Motion.Apply(animator.Object, to);
        foreach (var clipEvent in state.Events)
            if (state.Motion.Passes(clipEvent.Progress, from, to))
                animator.Raise(clipEvent.Name);
    }

    public readonly void Sample(Animator animator, Pose pose)
    {
        pose.Clear();
        var remaining = 1f;
        for (var slot = 0; slot < count; slot++)
        {
            var each = playing[slot];
            // Each state takes its share of what newer ones left, and the oldest takes the rest,
            // so the weights add up to 1. With three states, the newer two both half faded in,
            // they are 0.5, 0.25 and 0.25.
            var weight = slot == count - 1 ? remaining : remaining * Scalar.SmoothStep(0, each.FadeSeconds, each.Age);
            each.State.Motion.AddPose(animator, each.Progress, weight, pose);
            remaining -= weight;
        }
        pose.Normalize();
    }

    private readonly Transition? NextTransition(Animator animator)
    {
        if (animator.HasTriggers)
            foreach (var triggered in Layer.Triggers)
                if ((triggered.Interrupts || !OwesEvents()) && animator.UseTrigger(triggered.TriggerId))
                    return triggered.Transition;
        foreach (var exit in playing[0].State.Exits)
            if (playing[0].Progress > exit.After && (exit.Condition is null || exit.Condition(animator)))
                return exit;
        return null;
    }

    /// <summary>
    /// With an event at 0.6, a trigger that does not interrupt waits until progress is past 0.6.
    /// </summary>
    private readonly bool OwesEvents()
    {
        foreach (var clipEvent in playing[0].State.Events)
            if (playing[0].Progress <= clipEvent.Progress)
                return true;
        return false;
    }

    private struct Playing
    {
        public AnimatorState State;
        public float Progress;
        public float Age;
        public float FadeSeconds;

        public void Advance(Animator animator, float seconds)
        {
            Age += seconds;
            Progress += seconds * (State.Rate?.Invoke(animator) ?? 1) / State.Motion.LengthFor(animator);
        }
    }

    /// <summary>
    /// Holds the entries inside the struct itself; an ordinary array would be shared between a
    /// copied layer and the live one.
    /// </summary>
    [InlineArray(MostStatesFading)]
    private struct Stack
    {
        private Playing first;
    }
}
