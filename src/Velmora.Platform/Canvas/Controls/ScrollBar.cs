namespace Velmora.Platform.Canvas;

/// <summary>Shows which part of a scroll view is in sight, and moves it when dragged.</summary>
public sealed class ScrollBar : Control, IDragListener
{
    public required ScrollView View { get; init; }
    public required Box Handle { get; init; }
    public bool IsVertical { get; init; } = true;

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float Value
    {
        get => View.Progress[Axis];
        set => View.Progress = View.Progress.WithElement(Axis, value);
    }

    /// <summary>The handle's share of the bar; 1 when all the content fits.</summary>
    public float Size => View.VisibleShare[Axis];

    private int Axis => IsVertical ? 1 : 0;

    public void OnDrag(PointerEvent pointer)
    {
        var share = ((Box.ToLocal(pointer.Position) - Box.Rect.Min) / Box.Size)[Axis];
        Value = Scalar.InverseLerp(Size / 2, 1 - Size / 2, share);
    }

    protected override void OnAfterUpdate()
    {
        var start = Value * (1 - Size);
        Handle.Show(Size < 1);
        Handle.Place = Handle.Place with
        {
            AnchorMin = Vector2.Zero.WithElement(Axis, start),
            AnchorMax = Vector2.One.WithElement(Axis, start + Size),
        };
    }
}
