using Velmora.Input;
using Velmora.UI.Utilities;
using Velmora.Utilities;

namespace Velmora.UI.GamepadInput;

/// <summary>
/// The cursor of keyboard and gamepad, which jumps from element to element of the highest open layer. It runs on real
/// time, because the pause screen needs it while game time stands still.
/// </summary>
public sealed partial class SnapManager : SceneObjectSingleton<SnapManager>
{
    private const float CURSOR_SNAP_SPEED = 10;

    public required SceneObject gamepadCursorPanel;
    public required Box gamepadCursor;

    /// <summary>Asks for the active layer to be written to the log, once.</summary>
    public bool debugActiveLayer;

    public bool debugger;

    private bool isAllowed = true;
    private InputListener? inputListener;
    private ISnappable? currentPointed;
    private byte currentPointedLayer;
    private Vector2 currentPointerPosition;
    private Vector2 currentPointerDirection;

    /// <summary>Whether the cursor is on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            gamepadCursorPanel.SetActive(value);
        }
    }

    public bool isActivateable =>
        inputListener?.playerHandle?.CurrentScheme is "XBoxController" or "Gamepad" or "Joystick" or "Keyboard&Mouse";

    /// <summary>The element that "Submit" would click.</summary>
    public ISnappable? Pointed =>
        activeLayer == currentPointedLayer && currentPointed?.gObject is not null ? currentPointed : null;

    public static void Enable() => Current?.isAllowed = true;

    public static void Disable() => Current?.isAllowed = false;

    /// <summary>Moves the cursor's picture towards the element pointed at.</summary>
    public void UpdateSnapPosition()
    {
        if (currentPointed?.gObject is not { } pointed)
            return;
        var cursor = gamepadCursor.Transform;
        cursor.Position = Vector3.Blend(
            cursor.Position,
            currentPointed.position,
            Clock.UnscaledDelta * CURSOR_SNAP_SPEED
        );
        var enclosing = pointed.Transform.Parent?.Object.GetInParents<ISnappable>();
        currentPointerPosition = ScreenPoint(enclosing ?? currentPointed);
    }

    protected override void OnCreate()
    {
        Clear();
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction("Navigate", OnNavigate);
        inputListener.RegisterAction("Submit", OnSubmit);
    }

    protected override void OnDestroy() => inputListener?.Clear();

    protected override void OnUpdate()
    {
        if (IsEnabled != (isAllowed && isActivateable))
            IsEnabled = !IsEnabled;
        if (debugActiveLayer)
            LogActiveLayer();
        SnapScrollRect(Clock.RealTime);
        if (!IsEnabled)
            return;
        UpdateSnapPosition();
        FollowStick(Clock.RealTime);
    }

    private static Vector2 ScreenPoint(ISnappable element) => element.position.AsVector2();

    private bool OnNavigate(ActionContext context)
    {
        // A push that is let go while snapping is forbidden must not count as still held afterwards.
        currentPointerDirection = isAllowed && InteractiveInput.Current is null ? context.Vector : Vector2.Zero;
        if (currentPointerDirection.Length() < minInputMagnitude)
            nextSnap = 0;
        return false;
    }

    private bool OnSubmit(ActionContext context)
    {
        if (!isAllowed || context.Value < 1)
            return false;
        Log.Info($"Submit {Clock.Time}");
        Pointed?.OnClick();
        return false;
    }

    private void Trace(string line)
    {
        if (debugger)
            Log.Info(line);
    }

    private void LogActiveLayer()
    {
        debugActiveLayer = false;
        Log.Info($"active layer: {activeLayer}");
        Log.Info($"active snapped: {currentPointed?.gObject}");
        foreach (var element in layers[activeLayer].List)
            Log.Info($"{element.gObject} is interactable: {element.isSnappable}");
    }
}
