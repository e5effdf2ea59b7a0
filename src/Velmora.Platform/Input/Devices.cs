namespace Velmora.Platform.Input;

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    internal static ButtonBank Keys;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    public static bool IsDown(Key key) => Keys.IsDown((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}

/// <summary>The mouse as it is in this frame.</summary>
public static class Mouse
{
    internal static ButtonBank Buttons;

    /// <summary>In pixels from the picture's bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public static Vector2 Scroll { get; internal set; }

    public static bool IsDown(MouseButton button = MouseButton.Left) => Buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased((int)button);
}

/// <summary>The gamepad as it is in this frame. The game has one player, so all pads count as one.</summary>
public static class Gamepad
{
    internal static ButtonBank Buttons;

    /// <summary>Within the unit circle, y up, and zero inside the dead zone.</summary>
    public static Vector2 LeftStick { get; internal set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; internal set; }

    public static bool IsDown(PadButton button) => Buttons.IsDown((int)button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased((int)button);
}
