using Velmora.Animation;

namespace Velmora.UI.Animators;

/// <summary>Fades a group to an alpha after a delay, in real time.</summary>
public sealed class UIAnimation
{
    public string Name = "AppearAnimation";
    public bool PlayAlphaAnimation;
    public FadeGroup? AlphaGroup;

    /// <summary>One over the fade's seconds.</summary>
    public float AlphaSpeed;

    public KeyframeCurve AlphaCurve = KeyframeCurve.Linear((0, 0), (1, 1));
    public float AlphaDelay;
    public bool UseStartingAlpha;
    public float StartingAlpha;
    public float TargetAlpha = 1;

    private readonly List<AnimationQuery> animations = [];

    /// <summary>Starts again from the delay. With nothing to fade it is complete at once, so that nobody waits for ever.</summary>
    public void Play(Component player, Action? onCompleted = null)
    {
        if (!player.IsRunning)
            return;
        Stop();
        if (!PlayAlphaAnimation || AlphaGroup is not { } group)
        {
            onCompleted?.Invoke();
            return;
        }
        if (UseStartingAlpha)
            group.Alpha = StartingAlpha;
        Start(new TimerAction(AlphaDelay), player, Fade);

        void Fade() =>
            Start(
                new DynamicFloatAction(new UIAlphaAnimation(group), group.Alpha, TargetAlpha, AlphaSpeed, AlphaCurve),
                player,
                onCompleted
            );
    }

    /// <summary>A stopped animation never reports that it is complete.</summary>
    public void Stop()
    {
        animations.ForEach(query => query.Stop());
        animations.Clear();
    }

    public void StopWithInstantFinish()
    {
        // By index, because the end of the delay adds the fade, which must finish too.
        for (var i = 0; i < animations.Count; i++)
            animations[i].StopWithInstantFinish();
        animations.Clear();
    }

    private void Start(BaseAction action, Component player, Action? onCompleted)
    {
        var query = action.GetQuery();
        animations.Add(query);
        query.Play(player, onCompleted);
    }
}
