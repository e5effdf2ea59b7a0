namespace Velmora.Platform.Canvas;

/// <summary>A window onto a larger box, which is dragged, flung or wheeled past it.</summary>
public sealed class ScrollView : Element, IDragListener, IWheelListener
{
    private const float UnitsPerNotchAndSensitivity = 8;
    private const float SpeedKeptPerFrame = 0.93f;
    private const float SlowestGlide = 0.05f;

    /// <summary>How much the latest frame of a drag counts in the speed of the fling that follows.</summary>
    private const float FlingResponse = 0.3f;

    private Vector2 glide;
    private Vector2 draggedInFrame;
    private bool dragging;

    public required Box Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;
    public ScrollBar? HorizontalBar { get; set; }
    public ScrollBar? VerticalBar { get; set; }

    /// <summary>How fast the wheel scrolls; below 0 it scrolls the other way.</summary>
    public float Sensitivity { get; set; } = 8;

    /// <summary>The part in view on each axis: 0 at the content's left or bottom, 1 at its right or top.</summary>
    public Vector2 Progress
    {
        get => Vector2.Clamp(Behind / Vector2.Max(Overhang, new Vector2(float.Epsilon)), Vector2.Zero, Vector2.One);
        set => Shift(Behind - value * Overhang);
    }

    /// <summary>How much of the content is in view on each axis, up to 1.</summary>
    public Vector2 VisibleShare => Box.Size / Vector2.Max(Box.Size + Overhang, Vector2.One);

    private Vector2 Overhang => Vector2.Max(Content.Size - Box.Size, Vector2.Zero);

    /// <summary>How much content has passed the view's left and bottom edges.</summary>
    private Vector2 Behind => Box.Rect.Min - (Content.Rect.Min + Content.Transform.LocalPosition.AsVector2());

    /// <summary>Brings something in the content as near to the middle of the view as the content's ends allow.</summary>
    public void CentreOn(Box item) => Shift(Box.Rect.Centre - Box.ToLocal(item.ScreenRect.Centre));

    public void OnDragBegin(PointerEvent pointer) => (dragging, glide) = (true, default);

    public void OnDrag(PointerEvent pointer)
    {
        draggedInFrame = Box.ToLocal(pointer.Position) - Box.ToLocal(pointer.Position - pointer.Delta);
        Shift(draggedInFrame);
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        glide = default;
        Shift(notches * Sensitivity * UnitsPerNotchAndSensitivity * (Vertical ? -Vector2.UnitY : Vector2.UnitX));
    }

    protected override void OnAfterUpdate()
    {
        if (dragging)
            glide = Vector2.Lerp(glide, draggedInFrame, FlingResponse);
        else
            glide = glide.Length() > SlowestGlide ? glide * SpeedKeptPerFrame : default;
        draggedInFrame = default;
        Shift(dragging ? default : glide);
    }

    protected override void OnDisable() => (dragging, glide) = (false, default);

    private void Shift(Vector2 step)
    {
        // Content that is too short to scroll stays at the top left.
        var lowest = new Vector2(0, Math.Min(Content.Size.Y - Box.Size.Y, 0));
        var allowed = Behind - Vector2.Clamp(Behind - step, lowest, lowest + Overhang);
        allowed *= new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (allowed != default)
            Content.Position += allowed;
    }
}
