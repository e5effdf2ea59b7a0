using Velmora.Progression;
using Velmora.UI.GamepadInput;

namespace Velmora.UI.Navigation;

/// <summary>Marks an element as its screen's way back, which Escape and the gamepad's east button click.</summary>
public sealed class BackClick : Component
{
    public required ISnappable element;

    /// <summary>For the pause screen: the button that opened it closes it too.</summary>
    public bool startButtonToo;

    private bool wasInReach;

    protected override void OnDisable() => wasInReach = false;

    /// <summary>One press never counts twice: the element must be uncovered, and in reach since the frame before.</summary>
    protected override void OnUpdate()
    {
        var pressed = BackKey.WasPressed || startButtonToo && Gamepad.WasPressed(PadButton.Start);
        if (pressed && wasInReach && CanvasInput.HitAt(element.position.AsVector2()) == element.gObject)
            element.OnClick();
    }

    protected override void OnAfterUpdate() =>
        wasInReach = SnapManager.Current is { IsEnabled: true } cursor && cursor.IsInLayer(element);
}
