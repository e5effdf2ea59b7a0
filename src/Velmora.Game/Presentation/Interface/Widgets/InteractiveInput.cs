namespace Velmora.UI.Utilities;

/// <summary>A text field for the cursor, which stands still while the user types.</summary>
public sealed class InteractiveInput : SnappableControl
{
    private const int ReleaseMilliseconds = 100;

    public required TextField inputField;

    static InteractiveInput() => GameHost.OnReset(() => Current = null);

    /// <summary>The field that is being edited.</summary>
    public static InteractiveInput? Current { get; private set; }

    public override void OnClick() => CanvasInput.Selected = inputField.IsEditing ? null : inputField.Object;

    protected override void OnCreate()
    {
        inputField.EditBegan += () => Current = this;
        inputField.EditEnded += _ => Release().Forget();
    }

    private async Task Release()
    {
        await Delay.Milliseconds(ReleaseMilliseconds);
        if (Current is { inputField.IsEditing: false })
            Current = null;
    }
}
