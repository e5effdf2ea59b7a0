namespace Velmora.Platform.Canvas;

/// <summary>Something the user works with the pointer. It needs a picture that blocks the pointer, on it or in it.</summary>
public abstract class Control : Element, IHoverListener, IPressListener
{
    /// <summary>Raised when it is hovered, left, pressed, released, allowed or forbidden.</summary>
    public event Action? StateChanged;

    /// <summary>Raised when the user works it, just before it acts: the moment for its sound.</summary>
    public event Action? Used;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>Whether it is running and interactable, and no group around it forbids its use.</summary>
    public bool IsUsable => IsRunning && Interactable && FadeGroup.Allows(Transform);

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    private protected void AnnounceUse() => Used?.Invoke();

    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
