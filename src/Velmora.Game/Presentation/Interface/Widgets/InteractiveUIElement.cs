/*
 * Shows and hides the button and keeps the state that decides whether it reacts. Disappear
 * withdraws interaction at once, and Appear restores it when its animations end, or earlier if so
 * configured. When the element is not running, both skip the animations and set the final look
 * directly. The block flag is shared with the click handling, and the cursor reads isSnappable and
 * gObject.
 */
using Velmora.UI.Animators;
using Velmora.UI.GamepadInput;

namespace Velmora.UI;

/// <summary>The match mode's animated button, for the pointer and the cursor alike.</summary>
public partial class InteractiveUIElement : AbstractInteractiveUI, ISnappable
{
    public FadeGroup alphaGroup = null!;
    public UIAnimation[] appearAnimation = [];
    public UIAnimation[] disappearAnimation = [];
    public UIAnimation[] pointerHoverAnimation = [];
    public UIAnimation[] pointerExitAnimation = [];
    public UIAnimation[] pointerClickAnimation = [];
    public bool dontWaitAnimationToEnableInteraction;
    public bool keepObjectActiveWhenDisappeared;

    /// <summary>The master switch: when false the element never reacts.</summary>
    public bool isInteractionEverEnabled = true;

    /// <summary>True while the click animations run; the pointer is ignored meanwhile.</summary>
    protected bool blockAnimations;

    private bool _isInteractable = true;

    public event Action? onAppeared;

    public bool IsInteractable
    {
        // The stored value survives while the master switch is off and counts again once it is on.
        get => isInteractionEverEnabled && _isInteractable;
        set => _isInteractable = value;
    }

    public Vector3 position => Transform.Position;
    public bool blockHorizontalNavigation => false;
    public bool isSnappable => IsRunning && IsInteractable;
    /// <summary>
    /// Null after destruction, which makes the cursor's Pointed null as well.
    /// </summary>
    public SceneObject? gObject => IsDestroyed ? null : Object;

    public virtual void Appear()
    {
        if (!Object.IsAlive())
            return;
        // Switched on before IsRunning is tested; if the element still does not run, it goes
        // straight to its final state.
        Object.SetActive(true);
        blockAnimations = false;
        if (!IsRunning)
        {
            alphaGroup.Alpha = 1;
            Appeared();
            return;
        }
        StopAll(ignoreAppearAnimations: false);
        // The operator can only grant interaction: after a Disappear, a false flag leaves it off
        // until Appeared runs, and a true one turns it on now.
        _isInteractable |= dontWaitAnimationToEnableInteraction;
        appearAnimation.PlayAll(this, Appeared);
    }

    public virtual void Disappear()
    {
        if (!IsRunning)
        {
            alphaGroup.Alpha = 0;
            Object.SetActive(false);
            return;
        }
        // Withdrawn before the animations start, so the button cannot be clicked while it
        // vanishes.
        _isInteractable = false;
        StopAll(ignoreAppearAnimations: false);
        pointerExitAnimation.PlayAll(this);
        disappearAnimation.PlayAll(this, () => Object.SetActive(keepObjectActiveWhenDisappeared));
    }

    public virtual void StopAll(bool ignoreAppearAnimations)
    {
        if (blockAnimations)
            Log.Info("kills.");
        // Hover changes pass true here, so that they do not cut short an appearance in progress.
        if (!ignoreAppearAnimations)
        {
            appearAnimation.StopAll();
            disappearAnimation.StopAll();
        }
        pointerHoverAnimation.StopAll();
        pointerExitAnimation.StopAll();
        pointerClickAnimation.StopAll();
    }

    public void SetRaycast(bool value) => alphaGroup.BlocksPointer = alphaGroup.Interactable = value;

    protected override void OnEnable()
    {
        // An element switched off under the pointer or the cursor was never told that they left.
        if (!blockAnimations && !isHovered)
            return;
        (blockAnimations, isHovered) = (false, false);
        // Plays the exit look, since the flags just cleared show that a hover or click was
        // interrupted.
        pointerExitAnimation.PlayAll(this);
    }

    protected override void OnDisable() => StopAll(ignoreAppearAnimations: false);

    private void Appeared()
    {
        _isInteractable = true;
        onAppeared?.Invoke();
    }
}
