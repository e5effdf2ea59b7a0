using Velmora.Input;
using Velmora.UI.GamepadInput;

namespace Velmora.UI.Navigation;

/// <summary>Lets the shoulder buttons step through a tab bar, round and round. It needs a snap layer above it.</summary>
public sealed class NavigationGamepadInput : Component
{
    private const string LEFT = "Left";
    private const string RIGHT = "Right";

    public required NavigationManager manager;

    /// <summary>The hints at the buttons, shown while the cursor is on.</summary>
    public required SceneObject navigationHelpers;

    private InputListener? inputListener;

    protected override void OnEnable()
    {
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(LEFT, _ => Consume(-1));
        inputListener.RegisterAction(RIGHT, _ => Consume(1));
    }

    protected override void OnDisable()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    protected override void OnUpdate() => navigationHelpers.SetActive(SnapManager.Current is { IsEnabled: true });

    private bool Consume(int step)
    {
        if (SnapManager.Required.IsActiveLayer(Object.GetInParents<SnapLayer>()!.Layer))
            Step(step).Forget();
        return true;
    }

    private async Task Step(int step)
    {
        var next = manager.CurrentIndex + step;
        // Round the ends; a bar without tabs is left with none chosen.
        next =
            next < 0 ? manager.Length - 1
            : next >= manager.Length ? 0
            : next;
        manager.SetIndexSilent(next);
        await SnapManager.AutoSnap(manager.GetActiveMember(), force: true);
        manager.SetIndex(next);
    }
}
