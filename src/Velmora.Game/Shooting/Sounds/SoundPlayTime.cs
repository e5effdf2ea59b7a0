/*
 * Counts timer up to waitTime and loopTime down to zero, and plays once both have got there. A
 * single play then disables and destroys the component, so with playOnCreate it never reaches the
 * delayed one.
 */
namespace Velmora.Shooting;

/// <summary>Plays one clip after a delay, once or again and again.</summary>
public sealed class SoundPlayTime : Component
{
    public required AudioClip? sound01;
    public bool playOnCreate;

    /// <summary>Whether it repeats, every <see cref="loopWaitTime"/> seconds.</summary>
    public bool loopCheck;
    public float waitTime = 1;
    public float loopWaitTime;

    private AudioSource audioSource = null!;
    private float timer;
    private float loopTime;

    protected override void OnStart()
    {
        audioSource = Object.Require<AudioSource>();
        if (playOnCreate)
            Play();
    }

    protected override void OnUpdate()
    {
        loopTime -= Clock.Delta;
        timer += Clock.Delta;
        if (timer >= waitTime && loopTime <= 0)
            Play();
    }

    private void Play()
    {
        audioSource.Clip = sound01;
        audioSource.Play();
        // Only this countdown restarts, as timer stays past waitTime: with waits of 1 and 3, plays
        // come at about 1, 4 and 7 seconds.
        loopTime = loopWaitTime;
        if (loopCheck)
            return;
        Enabled = false;
        Destroy();
    }
}
