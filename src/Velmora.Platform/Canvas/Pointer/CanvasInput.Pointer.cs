/*
 * Turns each frame's mouse and arrow-key state into calls on the listeners of scene objects.
 * GameHost calls Step once a frame, after InputFeed.BeginFrame; Follow then finds the object under
 * the pointer, updates hovering and the wheel, and begins, drags or ends the one press kept in a
 * static field. The targets of a press are chosen as the button goes down, so a drag keeps its
 * object wherever the pointer goes.
 */
namespace Velmora.Platform.Canvas;

public static partial class CanvasInput
{
    /// <summary>How far a press must travel to become a drag, as a share of the screen's shorter side.</summary>
    private const float DragThreshold = 0.015f;

    /// <summary>Screens change under a pointer at rest too, but that can wait a few frames.</summary>
    private const int RestingCheckFrames = 6;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    private static Press? press;
    private static bool pointerInUse;

    internal static void Step()
    {
        var pointer = new PointerEvent(Mouse.Position, Mouse.Delta, press?.At ?? Mouse.Position);
        var busy = pointer.Delta != default || Mouse.WasPressed() || Mouse.Scroll.Y != 0 || press is not null;
        // Stays true until Reset, so hovering still follows objects that move under a resting
        // pointer, within six frames.
        pointerInUse |= busy;
        // PERF: where nobody touches the pointer, as in a match between computers, the canvases are never searched.
        if (busy || pointerInUse && Clock.Frame % RestingCheckFrames == 0)
            Follow(pointer);
        if (selected is not null)
            PassArrows();
    }

    private static void Follow(PointerEvent pointer)
    {
        var hit = HitAt(pointer.Position);
        Hover(hit, pointer);
        if (Mouse.Scroll.Y != 0)
            Tell<IWheelListener>(Nearest<IWheelListener>(hit), listener => listener.OnWheel(Mouse.Scroll.Y));
        if (press is not null)
            Drag(press, pointer);
        else if (Mouse.WasPressed())
            Begin(hit, pointer);
        // Not an else: a button that went down and is already up again begins and ends its press
        // in this one frame.
        if (press is not null && !Mouse.IsDown())
            End(press, hit, pointer);
    }

    private static void Begin(SceneObject? hit, PointerEvent pointer)
    {
        press = new Press(
            pointer.Position,
            Nearest<IPressListener>(hit),
            Nearest<IClickListener>(hit),
            Nearest<IDragListener>(hit)
        );
        Selected = Nearest<ISelectionListener>(hit);
        Tell<IPressListener>(press.Held, listener => listener.OnPress(pointer));
    }

    private static void Drag(Press held, PointerEvent pointer)
    {
        if (held.Dragged is null || pointer.Delta == default)
            return;
        if (!held.IsDrag)
        {
            // Measured straight from where the press began, not along the path: at 1920 by 1080 a
            // drag needs 0.015 * 1080 = 16.2.
            if (Vector2.Distance(held.At, pointer.Position) < DragThreshold * Math.Min(Screen.Width, Screen.Height))
                return;
            held.IsDrag = true;
            // A button inside a dragged list hears its release now, while an object that takes
            // both press and drag stays held until End.
            if (held.Held != held.Dragged)
                Release(held, pointer);
            Tell<IDragListener>(held.Dragged, listener => listener.OnDragBegin(pointer));
        }
        Tell<IDragListener>(held.Dragged, listener => listener.OnDrag(pointer));
    }

    private static void End(Press held, SceneObject? hit, PointerEvent pointer)
    {
        press = null;
        Release(held, pointer);
        // Compares the nearest click listeners, not the objects hit, so going down on one child of
        // a button and up on another still clicks.
        if (held.IsDrag)
            Tell<IDragListener>(held.Dragged, listener => listener.OnDragEnd(pointer));
        else if (held.Clicked == Nearest<IClickListener>(hit))
            Tell<IClickListener>(held.Clicked, listener => listener.OnPointerClick(pointer));
    }

    private static void Release(Press held, PointerEvent pointer)
    {
        Tell<IPressListener>(held.Held, listener => listener.OnRelease(pointer));
        held.Held = null;
    }

    private static void PassArrows()
    {
        foreach (var (key, direction) in Arrows)
            if (Keyboard.WasPressed(key))
                Tell<IMoveListener>(Selected, listener => listener.OnMove(direction));
    }

    private sealed record Press(Vector2 At, SceneObject? Held, SceneObject? Clicked, SceneObject? Dragged)
    {
        /// <summary>
        /// Settable so that Release can clear it, which keeps End from telling the same object
        /// twice.
        /// </summary>
        public SceneObject? Held { get; set; } = Held;
        public bool IsDrag { get; set; }
    }
}
