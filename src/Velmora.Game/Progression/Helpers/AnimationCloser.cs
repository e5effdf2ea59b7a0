namespace Velmora.Progression;

/// <summary>A window that closes with a clip and a sound, and that can be asked to open only by chance.</summary>
public sealed class AnimationCloser : Component
{
    public const string ClosingClip = "CloseAnim";

    private const int Lots = 10;
    private const int OpeningLots = 4;

    public int shouldOpen = 3;

    /// <summary>The lot has been drawn, and holds for the window's life.</summary>
    public bool setUp;
    public required AudioSource audioSource;
    public required AudioClip openWindow;

    public void CheckOpen()
    {
        if (!setUp)
            (shouldOpen, setUp) = (Chance.Range(0, Lots), true);
        if (shouldOpen < OpeningLots)
            Object.SetActive(true);
    }

    public void CloseWindow()
    {
        PlayOpenSound();
        Run(Close());
    }

    public void PlayOpenSound()
    {
        audioSource.Clip = openWindow;
        audioSource.Play();
    }

    public IEnumerable<Wait> Close()
    {
        yield return Object.Require<ClipPlayer>().PlayThrough(ClosingClip);
        Object.SetActive(false);
    }
}
