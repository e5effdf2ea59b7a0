namespace Velmora.Platform.Input;

/// <summary>
/// The one way input enters the game: the window, the on-screen controls, the lab and the tests all report here. Reports
/// take effect in order at the start of the next frame; a click quicker than a frame is spread over two, never lost.
/// </summary>
public static class InputFeed
{
    private const float StickDeadZone = 0.2f;

    // Each report answers whether it could take effect in this frame.
    private static readonly Queue<Func<bool>> Reports = new();
    private static DeviceKind lastUsed = DeviceKind.Keyboard;

    static InputFeed() => GameHost.OnReset(Reset);

    /// <summary>The kind of device that the user last touched; the touch screen while the on-screen stick is held.</summary>
    public static DeviceKind LastUsed => OnScreenStick is null ? lastUsed : DeviceKind.Touchscreen;

    internal static Vector2? OnScreenStick { get; private set; }

    public static void Set(Key key, bool down) =>
        Reports.Enqueue(() => TrySet(DeviceKind.Keyboard, ref Keyboard.Keys, (int)key, down));

    public static void Set(MouseButton button, bool down) =>
        Reports.Enqueue(() => TrySet(DeviceKind.Mouse, ref Mouse.Buttons, (int)button, down));

    public static void Set(PadButton button, bool down) =>
        Reports.Enqueue(() => TrySet(DeviceKind.Gamepad, ref Gamepad.Buttons, (int)button, down));

    public static void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public static void Tap(MouseButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void Tap(PadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void Set(PadStick stick, Vector2 tilt) =>
        Always(() =>
        {
            var beyondDeadZone = tilt.Normalized * Scalar.InverseLerp(StickDeadZone, 1, tilt.Length());
            if (beyondDeadZone != Vector2.Zero)
                lastUsed = DeviceKind.Gamepad;
            if (stick == PadStick.Left)
                Gamepad.LeftStick = beyondDeadZone;
            else
                Gamepad.RightStick = beyondDeadZone;
        });

    /// <summary>Tilts the stick drawn on the screen; none lets go of it.</summary>
    public static void SetOnScreenStick(Vector2? tilt) => Always(() => OnScreenStick = tilt);

    /// <summary>Moves the mouse. After a press or a release it waits a frame, so that they count where they happened.</summary>
    public static void MoveMouse(Vector2 position) =>
        Reports.Enqueue(() =>
        {
            if (Mouse.Buttons.AnyChanged)
                return false;
            Mouse.Delta += position - Mouse.Position;
            Mouse.Position = position;
            return true;
        });

    public static void Scroll(Vector2 notches) => Always(() => Mouse.Scroll += notches);

    public static void Type(string text) => Always(() => Keyboard.Typed += text);

    internal static void BeginFrame()
    {
        ForgetLastFrame();

        var reported = Reports.Count > 0;
        while (Reports.TryPeek(out var report) && report())
            Reports.Dequeue();
        PlayerInput.FollowDevice(LastUsed);
        ActionMap.UpdateEnabled(reported);
    }

    private static void ForgetLastFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        (Keyboard.Typed, Mouse.Delta, Mouse.Scroll) = ("", Vector2.Zero, Vector2.Zero);
    }

    private static void Always(Action change) =>
        Reports.Enqueue(() =>
        {
            change();
            return true;
        });

    private static bool TrySet(DeviceKind device, ref ButtonBank buttons, int button, bool down)
    {
        if (down)
            lastUsed = device;
        return buttons.TrySet(button, down);
    }

    private static void Reset()
    {
        Reports.Clear();
        (Keyboard.Keys, Mouse.Buttons, Gamepad.Buttons) = (default, default, default);
        (Mouse.Position, Gamepad.LeftStick, Gamepad.RightStick) = (default, default, default);
        (lastUsed, OnScreenStick) = (DeviceKind.Keyboard, null);
        ForgetLastFrame();
    }
}
