/*
 * Plays a clip on another object's player, either after a set delay or at once, in which case its
 * own object is switched off when the clip is over.
 */
namespace Velmora.Progression;

/// <summary>Lets one animation set off another.</summary>
public sealed class AnimationChain : Component
{
    public ClipPlayer? nextAnim;
    public float timeToWait;

    public void Chain(string animToPlay) => Run(Animate(animToPlay));

    public void PlayAnimAndDisable(string animToPlay) => Run(AnimateV3(animToPlay));

    /// <summary>An empty name plays the default clip.</summary>
    public IEnumerable<Wait> Animate(string animToPlay)
    {
        yield return Wait.Seconds(timeToWait);
        if (!nextAnim.IsAlive())
            Log.Info("ChainStopped");
        else if (animToPlay is "")
            nextAnim.Play();
        else
            nextAnim.Play(animToPlay);
    }

    /// <summary>
    /// Without a live player, or when the clip does not play, there is no time to wait out before
    /// the object goes.
    /// </summary>
    public IEnumerable<Wait> AnimateV3(string animToPlay)
    {
        if (nextAnim.IsAlive())
            yield return nextAnim.PlayThrough(animToPlay);
        Object.SetActive(false);
    }
}
