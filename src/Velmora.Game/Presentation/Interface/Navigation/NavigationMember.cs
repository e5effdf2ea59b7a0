/*
 * Keeps a tab's selected state and plays the matching animations. NavigationManager supplies the
 * click callback and calls SetAsActiveMember or NoLongerActive when the index changes.
 */
using Velmora.UI.Animators;

namespace Velmora.UI.Navigation;

/// <summary>One tab of a tab bar.</summary>
public sealed class NavigationMember : InteractiveUIElement
{
    public UIAnimation[] onActiveAnimation = [];
    public UIAnimation[] onDeactiveAnimation = [];

    /// <summary>Lets the chosen tab be clicked again.</summary>
    public bool disableSingleForcing;

    public event Action? onActive;
    public event Action? onDeactive;

    public bool IsCurrentlySelected { get; private set; }
    public Action? OnNavigationMemberClick { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (IsInteractable)
            OnNavigationMemberClick?.Invoke();
    }

    public void SetAsActiveMember()
    {
        // A chosen tab ignores further clicks, because OnPointerClick checks IsInteractable;
        // NoLongerActive lifts this.
        if (!disableSingleForcing)
            IsInteractable = false;
        blockAnimations = false;
        StopAll(ignoreAppearAnimations: true);
        IsCurrentlySelected = true;
        onActive?.Invoke();
        onDeactiveAnimation.StopAll();
        onActiveAnimation.PlayAll(this);
        // Ends the hover look, which the pointer may have left on the tab.
        pointerExitAnimation.PlayAll(this);
    }

    public void NoLongerActive()
    {
        onDeactive?.Invoke();
        StopAll(ignoreAppearAnimations: true);
        // Listeners have been told by now, but an inactive tab keeps IsCurrentlySelected, so the
        // manager's next update calls this again.
        if (!Object.IsActive)
            return;
        (IsInteractable, IsCurrentlySelected) = (true, false);
        onActiveAnimation.StopAll();
        onDeactiveAnimation.PlayAll(this);
    }
}
