namespace Velmora.Progression;

/// <summary>Plays one of its sounds when an animation asks for it.</summary>
public sealed class PlaySound : Component
{
    public required AudioSource[] audioSource;

    public void PlayTheSound(int source) => audioSource[source].Play();
}
