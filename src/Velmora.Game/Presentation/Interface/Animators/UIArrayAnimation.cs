namespace Velmora.UI.Animators;

/// <summary>Several fades played as one.</summary>
public sealed class UIArrayAnimation(params UIAnimation[] animations)
{
    public void Play(Component player, Action? onCompleted = null) => animations.PlayAll(player, onCompleted);

    public void Stop() => animations.StopAll();

    public void StopWithInstantFinish() => Array.ForEach(animations, animation => animation.StopWithInstantFinish());
}

/// <summary>Plays and stops the fades of an array together.</summary>
public static class UIAnimations
{
    /// <summary>Calls back once, when the last has ended; at once when there are none.</summary>
    public static void PlayAll(this UIAnimation[] animations, Component player, Action? onCompleted = null)
    {
        var running = animations.Length;
        if (running == 0)
            onCompleted?.Invoke();
        foreach (var animation in animations)
            animation.Play(player, CountDown);

        void CountDown()
        {
            if (--running == 0)
                onCompleted?.Invoke();
        }
    }

    public static void StopAll(this UIAnimation[] animations) =>
        Array.ForEach(animations, animation => animation.Stop());
}
