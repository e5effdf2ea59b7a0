/*
 * Keeps the typed text and mirrors it in the label, with a caret while editing. OnSelected begins
 * an edit, OnUpdate applies each frame's keys, and OnDeselected ends it and raises EditEnded.
 * Enter and Escape both keep what was typed; they only clear the selection.
 */
namespace Velmora.Platform.Canvas;

/// <summary>A line of text that the user types while it is the selection; Enter or Escape ends the edit.</summary>
public sealed class TextField : Control, ISelectionListener
{
    private const string Caret = "|";

    private long beganInFrame;

    public event Action? EditBegan;
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }
    public int MaxLength { get; init; } = 40;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    public void OnSelected()
    {
        if (!IsUsable)
            return;
        AnnounceUse();
        (IsEditing, beganInFrame) = (true, Clock.Frame);
        ShowText();
        EditBegan?.Invoke();
    }

    public void OnDeselected()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        ShowText();
        EditEnded?.Invoke(Text);
    }

    protected override void OnUpdate()
    {
        // The key that began the edit must not end it too.
        if (!IsEditing || beganInFrame == Clock.Frame)
            return;
        // Backspace acts before the frame's typing: "cat" with Backspace and "r" in one frame
        // becomes "car".
        var text = (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + Keyboard.Typed;
        Text = text[..Math.Min(text.Length, MaxLength)];
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape))
            CanvasInput.Selected = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The edit ends before the selection is cleared, so a further call of OnDeselected finds
        // IsEditing false and EditEnded is not raised twice.
        OnDeselected();
        if (CanvasInput.Selected == Object)
            CanvasInput.Selected = null;
    }

    private void ShowText() => Label.Text = IsEditing ? Text + Caret : Text;
}
