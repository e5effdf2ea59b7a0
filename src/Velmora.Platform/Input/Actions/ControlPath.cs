/*
 * Resolves a path once, when its action is built, into a delegate that reads the device's state
 * anew at each call. A path that cannot be understood therefore fails while the actions are being
 * made, not during play. The helpers return null for a name they don't know, and Resolve turns
 * that into the exception.
 */
namespace Velmora.Platform.Input;

/// <summary>Turns a binding's path into a way of reading that control. A button's value is in x.</summary>
internal static class ControlPath
{
    public static (DeviceKind Device, Func<Vector2> Read) Resolve(string path)
    {
        // Exactly two parts are needed: "Keyboard/S" gives the kind Keyboard and the control S,
        // while a path with no slash or with two is refused.
        if (path.Split('/') is not [var kind, var control] || !Enum.TryParse<DeviceKind>(kind, out var device))
            throw Unknown(path);
        // The XBox stick must come before the shared gamepad arm, or the on-screen stick would
        // never be read. Kinds without an arm, such as Pen, read as zero whatever the control is
        // called.
        var read = device switch
        {
            DeviceKind.Any => OnAnyDevice(control),
            DeviceKind.Keyboard => Enum.TryParse<Key>(control, out var key) ? Held(() => Keyboard.IsDown(key)) : null,
            DeviceKind.Mouse => OnMouse(control),
            DeviceKind.XBox when control == "LeftStick" => () => InputFeed.OnScreenStick ?? Gamepad.LeftStick,
            DeviceKind.Gamepad or DeviceKind.XBox => OnGamepad(control),
            _ => () => Vector2.Zero,
        };
        return (device, read ?? throw Unknown(path));
    }

    private static Func<Vector2>? OnAnyDevice(string control) =>
        control switch
        {
            "Submit" => Held(() => Keyboard.IsDown(Key.Enter) || Gamepad.IsDown(PadButton.South)),
            "Cancel" => Held(() => Keyboard.IsDown(Key.Escape) || Gamepad.IsDown(PadButton.East)),
            _ => null,
        };

    private static Func<Vector2>? OnMouse(string control) =>
        control switch
        {
            "Position" => () => Mouse.Position,
            "Scroll" => () => Mouse.Scroll,
            _ => Enum.TryParse<MouseButton>(control, out var button) ? Held(() => Mouse.IsDown(button)) : null,
        };

    /// <summary>
    /// On the Dpad, up and right together make (1, 1), which is normalised to about (0.71, 0.71),
    /// so a diagonal is no stronger than a straight push.
    /// </summary>
    private static Func<Vector2>? OnGamepad(string control) =>
        control switch
        {
            "LeftStick" => () => Gamepad.LeftStick,
            "RightStick" => () => Gamepad.RightStick,
            "LeftStickUp" => LeftStickTowards(Vector2.UnitY),
            "LeftStickDown" => LeftStickTowards(-Vector2.UnitY),
            "LeftStickLeft" => LeftStickTowards(-Vector2.UnitX),
            "LeftStickRight" => LeftStickTowards(Vector2.UnitX),
            "Dpad" => () =>
                new Vector2(
                    Axis(PadButton.DpadLeft, PadButton.DpadRight),
                    Axis(PadButton.DpadDown, PadButton.DpadUp)
                ).Normalized,
            _ => Enum.TryParse<PadButton>(control, out var button) ? Held(() => Gamepad.IsDown(button)) : null,
        };

    private static Func<Vector2> Held(Func<bool> isDown) => () => isDown() ? Vector2.UnitX : Vector2.Zero;

    /// <summary>
    /// Makes a button of half an axis: with the stick at (-0.6, 0.3), LeftStickLeft reads 0.6 in x
    /// and LeftStickRight, at -0.6, is raised to 0.
    /// </summary>
    private static Func<Vector2> LeftStickTowards(Vector2 direction) =>
        () => new Vector2(Math.Max(Vector2.Dot(Gamepad.LeftStick, direction), 0), 0);

    private static float Axis(PadButton negative, PadButton positive) =>
        (Gamepad.IsDown(positive) ? 1 : 0) - (Gamepad.IsDown(negative) ? 1 : 0);

    private static ContentException Unknown(string path) => new($"The binding '{path}' names no control.");
}
