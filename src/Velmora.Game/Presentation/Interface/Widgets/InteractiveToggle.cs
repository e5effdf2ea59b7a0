/*
 * Splits the toggle's changes into onTrue and onFalse, and gives pointer and cursor the same snap
 * events by routing the pointer's enter and exit through OnSnap and OnSnapLeft.
 */
namespace Velmora.UI.Utilities;

/// <summary>A toggle for the cursor.</summary>
public sealed class InteractiveToggle : SnappableControl, IHoverListener
{
    public required Toggle Toggle;

    public event Action? onFalse;
    public event Action? onTrue;
    public event Action? onSnap;
    public event Action? onSnapLeft;

    public override ScrollView? OnSnap()
    {
        onSnap?.Invoke();
        return base.OnSnap();
    }

    public override void OnSnapLeft() => onSnapLeft?.Invoke();

    /// <summary>
    /// Only flips the state; onTrue and onFalse hang on the toggle's Changed event.
    /// </summary>
    public override void OnClick() => Toggle.IsOn = !Toggle.IsOn;

    public void OnPointerEnter(PointerEvent pointer) => OnSnap();

    public void OnPointerExit(PointerEvent pointer) => OnSnapLeft();

    protected override void OnCreate() => Toggle.Changed += isOn => (isOn ? onTrue : onFalse)?.Invoke();
}
