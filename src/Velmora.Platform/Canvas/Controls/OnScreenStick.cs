namespace Velmora.Platform.Canvas;

/// <summary>A round pad that tilts the on-screen stick towards the pointer for as long as it is pressed.</summary>
public sealed class OnScreenStick : Control
{
    private bool tilted;

    /// <summary>A child at the pad's centre.</summary>
    public required Box Knob { get; init; }

    protected override void OnUpdate()
    {
        if (!IsPressed)
        {
            LetGo();
            return;
        }
        var reach = (Box.Size.X - Knob.Size.X) / 2;
        var tilt = (Box.ToLocal(Mouse.Position) - Box.Rect.Centre) / reach;
        tilt /= Math.Max(tilt.Length(), 1);
        (tilted, Knob.Position) = (true, tilt * reach);
        InputFeed.SetOnScreenStick(tilt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    private void LetGo()
    {
        if (!tilted)
            return;
        (tilted, Knob.Position) = (false, Vector2.Zero);
        InputFeed.SetOnScreenStick(null);
    }
}
