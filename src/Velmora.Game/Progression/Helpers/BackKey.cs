namespace Velmora.Progression;

/// <summary>Lets Escape, or the gamepad's east button, press the button on its object, as long as nothing covers it: the way back of the screen in front.</summary>
public sealed class BackKey : Element
{
    /// <summary>One press takes one step back, although that step may uncover the next button in the same frame.</summary>
    private static long frameTaken = -1;

    static BackKey() => GameHost.OnReset(() => frameTaken = -1);

    public static bool WasPressed => Keyboard.WasPressed(Key.Escape) || Gamepad.WasPressed(PadButton.East);

    protected override void OnUpdate()
    {
        if (!WasPressed || frameTaken == Clock.Frame)
            return;
        var button = Object.Require<Button>();
        if (!button.IsUsable || CanvasInput.HitAt(Box.ScreenRect.Centre) != Object)
            return;
        frameTaken = Clock.Frame;
        button.Click();
    }
}
