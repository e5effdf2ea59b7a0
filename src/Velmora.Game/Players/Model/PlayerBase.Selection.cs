using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    /// <summary>How long a behaviour that has taken the player keeps him before the whole list is asked again.</summary>
    public const float BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS = 0.2f;

    private const float UNTIL_IT_GIVES_UP = -1;

    /// <summary>The longest time for which one decision makes up: about a player's reaction.</summary>
    private const float LONGEST_CATCH_UP_SECONDS = 0.15f;

    /// <summary>By computer level, the percentage of frames in which a player decides nothing.</summary>
    private static readonly int[] difficultySkipRate = [80, 45, 25, 5, 0];

    private BaseBehaviour[]? m_behaviours;
    private int framesUndecided;

    /// <summary>Everything he may do, the most urgent first. Built once, on the first request.</summary>
    public ReadOnlySpan<BaseBehaviour> Behaviours => m_behaviours ??= Adopt(CreateBehaviours());

    public BaseBehaviour? ActiveBehaviour { get; set; }

    /// <summary>The game time until which the active behaviour acts alone; -1 for as long as it likes.</summary>
    public float NextBehaviour { get; set; }

    /// <summary>How many of his behaviours are forced; they keep the count, so that no frame has to search them.</summary>
    internal int ForcedBehaviours { get; set; }

    /// <summary>Lets one behaviour, or all the forced ones, act for this frame.</summary>
    public void ProcessBehaviours(float time)
    {
        if (body.IsAnimationABlocker(EngineOptions_BallHitAnimations.Current.BlockBehavioursWhenThisClipsAreaPlaying))
            return;
        // A weaker side decides less often, but what a player has started, such as a keeper's dive, he carries through:
        // else a weak keeper would fly across his goal in slow motion. A decision it skips comes later, not slower.
        if (ForcedBehaviours > 0)
        {
            framesUndecided = 0;
            RunForcedBehaviours();
            return;
        }
        if (difficultySkipRate[(int)GameTeam.Team.AILevel] > Chance.Range(0, 100) && !IsFacingAShot)
        {
            framesUndecided++;
            return;
        }
        CatchUp();
        if (NextBehaviour >= 0 && NextBehaviour < time)
            ActiveBehaviour = null;
        if (ActiveBehaviour is { } active)
            Continue(active);
        else
            ChooseBehaviour(time);
    }

    /// <summary>
    /// Whether a shot may come at him any moment. A keeper then watches every frame whatever his side's level: his
    /// reaction to the shot is rolled already, and a skipped frame as well delayed his dive twice over.
    /// </summary>
    protected virtual bool IsFacingAShot => false;

    /// <summary>Hands him to the behaviour of that class name until it gives up.</summary>
    public void ActivateBehaviour(string behaviourName)
    {
        if (Behaviours.IsEmpty)
            return;
        Log.Info($"Activate behaviour {behaviourName}");
        foreach (var behaviour in Behaviours)
        {
            if (behaviour.Name != behaviourName)
                continue;
            (ActiveBehaviour, NextBehaviour) = (behaviour, UNTIL_IT_GIVES_UP);
            return;
        }
        Log.Info($"Activate behaviour {behaviourName} but not found in behaviour list.");
    }

    public void ResetBehaviours()
    {
        foreach (var behaviour in Behaviours)
            behaviour.ForceBehaviour = false;
        (ActiveBehaviour, NextBehaviour) = (null, 0);
    }

    /// <summary>The first of his behaviours of a kind, if he has one.</summary>
    public T? FindBehaviour<T>()
        where T : class
    {
        foreach (var behaviour in Behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    protected abstract BaseBehaviour[] CreateBehaviours();

    private BaseBehaviour[] Adopt(BaseBehaviour[] behaviours)
    {
        foreach (var behaviour in behaviours)
            behaviour.SetBehaviour(this);
        return behaviours;
    }

    /// <summary>
    /// Lets what he decides now make up for the frames in which he decided nothing. Turning, braking and speeding up
    /// go by the time that they are given: one frame's worth a decision turned and braked a weaker side's players in
    /// slow motion, so that a keeper ran on metres past the ball and a forward barely came round to shoot.
    /// </summary>
    private void CatchUp()
    {
        if (framesUndecided == 0)
            return;
        var seconds = Math.Min(frame.DeltaTime * (framesUndecided + 1), LONGEST_CATCH_UP_SECONDS);
        frame = frame with { DeltaTime = Math.Max(seconds, frame.DeltaTime) };
        framesUndecided = 0;
    }

    private void RunForcedBehaviours()
    {
        foreach (var behaviour in Behaviours)
        {
            if (!behaviour.ForceBehaviour)
                continue;
            Trace("Forced behaviour", behaviour);
            behaviour.Behave(isAlreadyActive: behaviour == ActiveBehaviour);
        }
    }

    private void Continue(BaseBehaviour active)
    {
        Trace("Active behaviour", active);
        if (!active.Behave(isAlreadyActive: true))
            ActiveBehaviour = null;
    }

    private void ChooseBehaviour(float time)
    {
        foreach (var behaviour in Behaviours)
        {
            var isAlreadyActive = behaviour == ActiveBehaviour;
            if (behaviour.Behave(isAlreadyActive))
            {
                (ActiveBehaviour, NextBehaviour) = (behaviour, time + BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS);
                Trace("Active behaviour changed to", behaviour);
                return;
            }
            if (isAlreadyActive)
            {
                Log.Info($"[ProcessBehaviours] Active behaviour reset (was => {behaviour})");
                ActiveBehaviour = null;
            }
        }
    }

    private void Trace(string what, BaseBehaviour behaviour)
    {
        if (body.IsDebuggerEnabled)
            Log.Info($"[ProcessBehaviours] {what} => {behaviour}");
    }
}
