/*
 * Moves a focus frame among the clickable buttons by arrow keys, D-pad or left stick, and clicks
 * the focused one on Enter or the South button. OnUpdate reads the input and decides whether keys
 * are in use, then picks, moves or clicks the focus; OnAfterUpdate fits the frame to the outcome.
 * Moving the mouse clears Focused, which also hides the frame.
 */
namespace Velmora.Content.Screens;

/// <summary>
/// Lets keys and the gamepad work whichever buttons are on screen, so that whoever leaves a match without a mouse can
/// start the next. Its frame stays out of sight until they are used.
/// </summary>
public sealed class KeyFocus : Element
{
    private const int Order = 2000;
    private const float Margin = 5;
    private const float StickPush = 0.6f;

    /// <summary>How much more a step aside counts than a step ahead.</summary>
    private const float AsideWeight = 2;

    /// <summary>
    /// Order settles ties: a stick pushed exactly diagonally passes the 0.7 test for two ways, and
    /// the earlier row wins.
    /// </summary>
    private static readonly (Key Key, PadButton Button, Vector2 Way)[] Pushes =
    [
        (Key.Left, PadButton.DpadLeft, -Vector2.UnitX),
        (Key.Right, PadButton.DpadRight, Vector2.UnitX),
        (Key.Up, PadButton.DpadUp, Vector2.UnitY),
        (Key.Down, PadButton.DpadDown, -Vector2.UnitY),
    ];

    private bool inUse;
    private bool stickWasPushed;

    public Button? Focused { get; private set; }

    /// <summary>Adds it to the scene being built.</summary>
    public static void AddToScene() =>
        new SceneObject("Key focus")
            .PortraitCanvas(Order)
            .Picture("Frame", Theme.FocusFrame, Place.Sized())
            .Object.Add<KeyFocus>();

    protected override void OnUpdate()
    {
        var push = ReadPush();
        var submitted = Keyboard.WasPressed(Key.Enter) || Gamepad.WasPressed(PadButton.South);
        // A push or submit counts even while the mouse moves; without one, the mode lasts only
        // until the mouse moves.
        inUse = push is not null || submitted || inUse && Mouse.Delta == Vector2.Zero;
        var buttons = inUse
            ? CanvasProbe.Clickables().Select(item => item.Object.Get<Button>()).OfType<Button>().ToList()
            : null;
        // The first press only places the focus and clicks nothing, as does a press after the
        // focused button has gone. A null list also lands here and sets Focused to null.
        if (Focused is null || buttons?.Contains(Focused) != true)
            Focused = buttons?.MaxBy(Prominence);
        else if (push is { } way)
            Focused = buttons.Where(button => Ahead(button, way) > 1).MinBy(button => Detour(button, way)) ?? Focused;
        else if (submitted)
            Focused.OnPointerClick(default);
    }

    protected override void OnAfterUpdate()
    {
        var frame = Object.Require<Picture>();
        frame.Enabled = Focused is { IsRunning: true };
        if (Focused is not { IsRunning: true, Box: var target })
            return;
        // The target's size is in screen units, so it is divided by the frame's own scale before 5
        // units are added on each side.
        Box.Size = target.ScreenRect.Size / Transform.Scale.AsVector2() + new Vector2(2 * Margin);
        Transform.Position = new Vector3(target.ScreenRect.Centre, 0);
        frame.Sprite = Theme.FocusFrame with { Radius = (target.Object.Get<Picture>()?.Sprite?.Radius ?? 0) + Margin };
    }

    /// <summary>The lime button if there is one, else the largest.</summary>
    private static (bool, float) Prominence(Button button) =>
        (button.Object.Get<Picture>()?.Sprite == ButtonStyle.Main.Plate, button.Box.Size.X * button.Box.Size.Y);

    private Vector2 WayTo(Button button) => button.Box.ScreenRect.Centre - Focused!.Box.ScreenRect.Centre;

    /// <summary>
    /// Distance along the way pushed. OnUpdate asks for more than 1, which drops the focused button
    /// itself, at 0, and whatever lies behind.
    /// </summary>
    private float Ahead(Button button, Vector2 way) => Vector2.Dot(WayTo(button), way);

    /// <summary>
    /// The lowest score wins: a button 100 ahead and 30 aside scores 160 and loses to one 150
    /// straight ahead.
    /// </summary>
    private float Detour(Button button, Vector2 way) =>
        Ahead(button, way) + AsideWeight * Math.Abs(Vector2.Cross(WayTo(button), way));

    private Vector2? ReadPush()
    {
        // Reads the flag of the previous update before the next line replaces it, so a held stick
        // moves the focus once and must come back to 0.6 or less before it can push again.
        var stick = stickWasPushed ? Vector2.Zero : Gamepad.LeftStick;
        stickWasPushed = Gamepad.LeftStick.Length() > StickPush;
        foreach (var (key, button, way) in Pushes)
            if (
                Keyboard.WasPressed(key)
                || Gamepad.WasPressed(button)
                || stickWasPushed && Vector2.Dot(stick.Normalized, way) > 0.7f
            )
                return way;
        return null;
    }
}
