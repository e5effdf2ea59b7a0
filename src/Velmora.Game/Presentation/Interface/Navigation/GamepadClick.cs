using Velmora.Input;
using Velmora.UI.GamepadInput;

namespace Velmora.UI.Navigation;

/// <summary>Lets one gamepad button click its object's element, wherever the cursor is.</summary>
public sealed class GamepadClick : Component
{
    /// <summary>The action that clicks.</summary>
    public string actionMap = "Approve";

    private InputListener? inputListener;

    protected override void OnEnable() => Listen().Forget();

    protected override void OnDisable()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    /// <summary>Waits a frame, so that the press that opened this screen does not click it too.</summary>
    private async Task Listen()
    {
        await Delay.NextFrame();
        if (!IsRunning || inputListener is not null)
            return;
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(actionMap, OnAction);
    }

    private bool OnAction(ActionContext context)
    {
        if (context.Value != 1)
            return false;
        if (Object.Get<ISnappable>() is { } element && SnapManager.Required.IsInLayer(element))
            element.OnClick();
        return true;
    }
}
