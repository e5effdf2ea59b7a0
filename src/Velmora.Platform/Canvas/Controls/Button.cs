namespace Velmora.Platform.Canvas;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>The picture on the button's own object.</summary>
    public Picture Picture => Object.Require<Picture>();

    /// <summary>The first label in the button.</summary>
    public Label Caption =>
        Object.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Object}' has no label.");

    /// <summary>Does what a click does, whether or not the user could click now.</summary>
    public virtual void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        AnnounceUse();
        Click();
    }
}
