/*
 * Handles hovering and clicking for pointer and cursor alike, as the cursor's methods call the
 * pointer handlers with a default event. Reactions need IsListening, which is false while a
 * click's animations run. EndClick lifts that block and raises onLateClick.
 */
using Velmora.UI.Animators;

namespace Velmora.UI;

public partial class InteractiveUIElement
{
    public event Action? onClick;

    /// <summary>Raised when the click's animations have ended.</summary>
    public event Action? onLateClick;

    public event Action? onHover;
    public event Action? onUnHover;

    public bool isHovered { get; private set; }

    private bool IsListening => IsInteractable && !blockAnimations;

    /// <summary>Answers whether the element reacted.</summary>
    public bool PointerEnter() => SetHovered(true);

    /// <inheritdoc cref="PointerEnter"/>
    public bool PointerExit() => SetHovered(false);

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (PointerEnter())
            base.OnPointerEnter(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (PointerExit())
            base.OnPointerExit(pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsListening)
            return;
        base.OnPointerClick(pointer);
        StopAll(ignoreAppearAnimations: false);
        onClick?.Invoke();
        // Must be set before PlayAll, whose end callback takes the block down again.
        blockAnimations = true;
        pointerClickAnimation.PlayAll(this, EndClick);
    }

    public virtual ScrollView? OnSnap()
    {
        if (isSnappable)
            OnPointerEnter(default);
        return Object.GetInParents<ScrollView>();
    }

    public virtual void OnSnapLeft()
    {
        if (isSnappable)
            OnPointerExit(default);
    }

    public virtual void OnClick()
    {
        if (isSnappable)
            OnPointerClick(default);
    }

    private void EndClick()
    {
        blockAnimations = false;
        onLateClick?.Invoke();
        // The pointer may have come or gone during the block, so the hover or exit animation for
        // its present state is played; this raises onHover or onUnHover again.
        if (pointerClickAnimation.Length > 0)
            SetHovered(isHovered);
    }

    private bool SetHovered(bool hovered)
    {
        // Recorded even when the element does not react, because EndClick and OnEnable rely on it.
        isHovered = hovered;
        if (!IsListening)
            return false;
        StopAll(ignoreAppearAnimations: true);
        (hovered ? pointerHoverAnimation : pointerExitAnimation).PlayAll(this);
        (hovered ? onHover : onUnHover)?.Invoke();
        return true;
    }
}
