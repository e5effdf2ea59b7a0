/*
 * Ties a sound bank's lifetime to a component: enabling starts the load, disabling unloads the
 * bank and drops the subscriptions. Subclasses override OnEnable, call the base to start loading,
 * then register sounds with PlayOn.
 */
using AudioManager.Public;
using Velmora.Events;
using Velmora.Utilities;

namespace Velmora.Audio;

/// <summary>Keeps a bank of sounds loaded, and listens to the events that play them, while it is enabled.</summary>
public abstract class AudioMaster<T> : SceneObjectSingleton<T>
    where T : Component
{
    public required AudioCollection audioCollection;

    private readonly Subscriptions subscriptions = new();
    private bool isInitialized;

    public AudioManager.Public.AudioManager audioManager { get; private set; } = new();

    protected override void OnEnable() => LoadBank().Forget();

    protected override void OnDisable()
    {
        if (isInitialized)
            audioManager.UnloadCollection();
        subscriptions.Clear();
    }

    /// <summary>
    /// The manager and the volume are read when the event fires, so subscribing before the bank has
    /// loaded is fine; early events just make no sound.
    /// </summary>
    protected void PlayOn<TEvent>(string bucket, Func<TEvent, float> volume)
        where TEvent : IBaseEvent =>
        subscriptions.Add<TEvent>(happening => audioManager.Play(bucket, volume(happening)));

    private async Task LoadBank()
    {
        audioManager = new();
        await audioManager.LoadCollection(audioCollection);
        isInitialized = true;
    }
}
