namespace Velmora.Platform.Input;

/// <summary>The named actions of a game and what they are bound to, as a content file lists them.</summary>
public sealed record ActionDocument(string Name, ControlScheme[] Schemes, MapDescription[] Maps);

/// <summary>A way of playing, and the devices it takes.</summary>
public sealed record ControlScheme(string Name, DeviceKind[] Devices, bool Optional = false);

/// <summary>Actions that are on or off together.</summary>
public sealed record MapDescription(string Name, ActionDescription[] Actions);

/// <summary>One action and its bindings.</summary>
/// <param name="InitialStateCheck">A control that is already held when the map is enabled is reported at once.</param>
/// <param name="DeadZone">A control that barely moves counts as at rest.</param>
public sealed record ActionDescription(
    string Name,
    ActionKind Kind,
    ActionValue Value,
    Binding[] Bindings,
    bool InitialStateCheck = false,
    bool DeadZone = false
);

/// <summary>Ties an action to a control, such as "Keyboard/S" or "Gamepad/LeftStick".</summary>
/// <param name="Schemes">The schemes it is used in; all when it lists none.</param>
/// <param name="Composite">The group of four directions that it is the <paramref name="Part"/> of.</param>
public sealed record Binding(string Path, string[]? Schemes = null, string? Composite = null, BindingPart? Part = null);

/// <summary>When an action is performed.</summary>
public enum ActionKind
{
    /// <summary>Once for each press.</summary>
    Button,

    /// <summary>On every change of its value, the release included.</summary>
    PassThrough,
}

/// <summary>What an action's value is.</summary>
public enum ActionValue
{
    Any,
    Button,
    Vector2,
    Vector3,
    Rotation,
}

/// <summary>One of the four parts of a composite binding.</summary>
public enum BindingPart
{
    Up,
    Down,
    Left,
    Right,
}
