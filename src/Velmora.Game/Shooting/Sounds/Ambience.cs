namespace Velmora.Shooting;

/// <summary>The background sound of a ground.</summary>
public sealed class Ambience(SOUND_NAME sound) : Component
{
    public SOUND_NAME Sound => sound;

    protected override void OnStart() => SoundManager.share?.playSoundBackGround(sound);
}
