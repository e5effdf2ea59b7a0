namespace Velmora.Platform.Canvas;

/// <summary>
/// A rectangle on a canvas, in canvas units. Its pivot is its transform's origin, so the transform's position in the
/// world is a point on the screen, and moving, turning or scaling the transform does the same to the picture.
/// </summary>
public class Box : Element
{
    private Place place = Place.Sized();
    private Vector2 anchorPoint;
    private Vector2 size;

    public Place Place
    {
        get => place with { Position = Position };
        set
        {
            place = value;
            Position = value.Position;
            Reshape();
        }
    }

    /// <summary>The pivot's offset from the anchors, or from the slot in a row, column or grid.</summary>
    public Vector2 Position
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, 0);
    }

    public Vector2 Size
    {
        get
        {
            CanvasLayout.Settle();
            return size;
        }
        set => Place = Place with { Size = value - Span.Size };
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 LowerOffset
    {
        get => Position - place.Size * place.Pivot;
        set => SetOffsets(value, UpperOffset);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 UpperOffset
    {
        get => LowerOffset + place.Size;
        set => SetOffsets(LowerOffset, value);
    }

    /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
    public bool IgnoresFlow { get; set; }

    /// <summary>Hides, and keeps the pointer from, whatever its children have outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Scales the drawing about its centre. The pointer does not notice, so a pressed button stays under it.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The rectangle around the pivot.</summary>
    public Rect Rect => new(-Size * place.Pivot, Size * (Vector2.One - place.Pivot));

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    public Box? Parent => Transform.Parent?.Object.GetInParents<Box>();

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Transform.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal Vector2 WantedSize => Object.Get<Flow>()?.Fitted(place.Size) ?? place.Size;

    internal Flow? ParentFlow => IgnoresFlow ? null : Transform.Parent?.Object.Get<Flow>();

    private Rect Span =>
        Parent?.Rect is { } parent ? new Rect(parent.At(place.AnchorMin), parent.At(place.AnchorMax)) : default;

    /// <summary>Gives an object, such as a template's root, its box.</summary>
    public static Box On(SceneObject owner, Place place)
    {
        var box = owner.Add<Box>();
        box.Place = place;
        return box;
    }

    /// <summary>A screen point in the units of <see cref="Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Transform.InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    protected override void OnEnable() => ParentFlow?.Invalidate();

    protected override void OnDisable() => ParentFlow?.Invalidate();

    /// <summary>Takes up the place among the anchors, and passes the change on to the children.</summary>
    internal virtual void Arrange()
    {
        var span = Span;
        Occupy(span.At(place.Pivot), span.Size + WantedSize);
    }

    internal void Occupy(Rect slot) => Occupy(slot.At(place.Pivot), slot.Size);

    private static void ArrangeChildren(Transform parent)
    {
        foreach (var child in parent.Children)
            if (child.Object.Get<Box>() is not { } box)
                ArrangeChildren(child);
            else if (box.ParentFlow is null)
                box.Arrange();
    }

    private void Occupy(Vector2 newAnchorPoint, Vector2 newSize)
    {
        if (newAnchorPoint != anchorPoint)
            Transform.LocalPosition = new Vector3(newAnchorPoint + Position, 0);
        (anchorPoint, size) = (newAnchorPoint, Vector2.Max(newSize, Vector2.Zero));
        Object.Get<Flow>()?.PlaceChildren();
        ArrangeChildren(Transform);
    }

    private void Reshape()
    {
        if (ParentFlow is { } flow)
            flow.Invalidate();
        else
            CanvasLayout.Arrange(this);
    }

    private void SetOffsets(Vector2 lower, Vector2 upper) =>
        Place = place with { Size = upper - lower, Position = lower + (upper - lower) * place.Pivot };
}
