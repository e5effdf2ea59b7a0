namespace Velmora.Platform.Input;

/// <summary>The keys that the game can tell apart.</summary>
// csharpier-ignore
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Escape,
    Space,
    Tab,
    Backspace,
    F1,
    F2,
    F3,
}

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The buttons of a gamepad; the four on its face are named by where they lie.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Start,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>The sticks of a gamepad.</summary>
public enum PadStick
{
    Left,
    Right,
}

/// <summary>The kinds of device that bindings and control schemes name. A desktop delivers only some of them.</summary>
public enum DeviceKind
{
    Any,
    Keyboard,
    Mouse,
    Gamepad,
    XBox,
    Switch,
    Joystick,
    Touchscreen,
    Pen,
    XR,
}
