namespace Velmora.Platform.Canvas;

/// <summary>A control that holds a key of the keyboard down for as long as it is pressed.</summary>
public sealed class OnScreenKey : Control
{
    private bool holding;

    public required Key Key { get; init; }

    /// <summary>Shown while the key is down, by this control or by the keyboard.</summary>
    public Picture? Glow { get; init; }

    protected override void OnCreate() => StateChanged += FollowPress;

    protected override void OnUpdate() => Glow?.Enabled = Keyboard.IsDown(Key);

    private void FollowPress()
    {
        if (holding != IsPressed)
            InputFeed.Set(Key, holding = IsPressed);
    }
}
