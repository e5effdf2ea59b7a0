using Velmora.Audio;
using Velmora.Events;
using Velmora.UI.Animators;

namespace Velmora.UI;

/// <summary>A screen of the match mode: a group of elements that fades in and out.</summary>
public class Panel : Component
{
    /// <summary>On a child, so that the panel goes on listening while its group is switched off.</summary>
    public FadeGroup alphaGroup = null!;

    public UIAnimation[] appearAnimation = [];
    public UIAnimation[] disappearAnimation = [];
    public bool dontDisableWhenDisappear;
    public string appearSoundId = "";
    public string disappearSoundId = "";

    /// <summary>For trying a panel out: it opens in the next frame.</summary>
    public bool PreviewAppear;

    /// <summary>For trying a panel out: it closes in the next frame.</summary>
    public bool PreviewDisappear;

    public event Action? AppearedEvent;
    public event Action? DisappearEvent;
    public event Action? OnAppearingEvent;
    public event Action? OnDisappearingEvent;

    /// <summary>From the moment it starts to open until it starts to close.</summary>
    public bool IsActive { get; private set; }

    public IEnumerable<UIAnimation> AppearAnimations => appearAnimation;
    public IEnumerable<UIAnimation> DisappearAnimations => disappearAnimation;

    /// <summary>What a panel listens to from when it is enabled; all of it ends when it is disabled.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public void Appear()
    {
        if (IsActive)
            return;
        IsActive = true;
        alphaGroup.Object.SetActive(true);
        if (!IsRunning)
            return;
        disappearAnimation.StopAll();
        OnAppearing();
        appearAnimation.PlayAll(this, OnAppeared);
    }

    public void Disappear()
    {
        if (!IsActive || !IsRunning)
            return;
        IsActive = false;
        Deactivated();
        if (!alphaGroup.Object.IsActive)
            return;
        appearAnimation.StopAll();
        OnDisappearing();
        disappearAnimation.PlayAll(this, OnDisappeared);
    }

    public void CloseAll(CloseAllPanelsEvent? _) => Disappear();

    public virtual void AppearPreview() => Appear();

    public virtual void DisappearPreview() => Disappear();

    protected override void OnEnable() => Subscriptions.Add<CloseAllPanelsEvent>(CloseAll);

    protected override void OnDisable() => Subscriptions.Clear();

    protected override void OnUpdate()
    {
        if (PreviewAppear)
        {
            PreviewAppear = false;
            AppearPreview();
        }
        if (PreviewDisappear)
        {
            PreviewDisappear = false;
            DisappearPreview();
        }
    }

    protected virtual void OnAppearing()
    {
        alphaGroup.BlocksPointer = alphaGroup.Interactable = true;
        OnAppearingEvent?.Invoke();
        UINavigationAudio.Play(appearSoundId);
    }

    protected virtual void OnDisappearing()
    {
        OnDisappearingEvent?.Invoke();
        UINavigationAudio.Play(disappearSoundId);
    }

    protected virtual void OnAppeared() => AppearedEvent?.Invoke();

    protected virtual void Deactivated() => alphaGroup.BlocksPointer = alphaGroup.Interactable = false;

    protected virtual void OnDisappeared()
    {
        if (!dontDisableWhenDisappear)
            alphaGroup.Object.SetActive(false);
        DisappearEvent?.Invoke();
    }

    /// <summary>Closes the panel after a real-time wait, whatever happens to it meanwhile.</summary>
    protected async Task DisappearAfter(int milliseconds)
    {
        await Delay.Milliseconds(milliseconds, Lifetime);
        Disappear();
    }

    /// <summary>Opens the panel for an event object, and closes it for none.</summary>
    protected void Follow(IBaseEvent? eventObject)
    {
        if (eventObject is null)
            Disappear();
        else
            Appear();
    }
}
