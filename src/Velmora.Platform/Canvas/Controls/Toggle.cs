namespace Velmora.Platform.Canvas;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, the user's or the game's.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
