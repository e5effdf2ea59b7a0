/*
 * Turns a pointer position along the track, or a step given to OnMove, into a number between Min
 * and Max. Both routes end in the Value setter, which limits the number, redraws through ShowValue
 * and raises Changed. A press counts as the first drag, so the handle jumps to the pointer at
 * once.
 */
namespace Velmora.Platform.Canvas;

/// <summary>Picks a number by dragging a handle along a track.</summary>
public sealed class Slider : Control, IDragListener, IMoveListener, ISelectionListener
{
    private const float KeyStep = 0.1f;

    /// <summary>Raised on every change, the user's or the game's.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The box whose width the handle travels.</summary>
    public required Box Track { get; init; }

    public Picture? Bar { get; init; }

    /// <summary>A child of the track.</summary>
    public Box? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Rounding comes before the limits, so with WholeNumbers and a Max of 2.5, setting 3.2
            // stores 2.5.
            field = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsUsable)
            AnnounceUse();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Scalar.Lerp(
                Min,
                Max,
                Scalar.InverseLerp(Track.Rect.Min.X, Track.Rect.Max.X, Track.ToLocal(pointer.Position).X)
            );
    }

    public void OnMove(Vector2 direction)
    {
        // A direction of 1 adds 1, or else a tenth of the range: 0.5 from 0 to 5.
        if (IsUsable)
            Value += direction.X * (WholeNumbers ? 1 : KeyStep * (Max - Min));
    }

    /// <summary>
    /// Setting Min or Max redraws nothing, so the handle catches up here.
    /// </summary>
    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        var anchor = new Vector2(share, 0.5f);
        Bar?.Fill = share;
        Handle?.Place = Handle.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }
}
