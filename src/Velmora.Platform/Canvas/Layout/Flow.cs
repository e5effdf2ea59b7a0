namespace Velmora.Platform.Canvas;

/// <summary>Lays out the children that are switched on, in their order.</summary>
public abstract class Flow : Element
{
    private readonly List<Box> members = [];

    public float Gap { get; set; }

    /// <summary>The room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Makes the box just long enough for its children, as the content of a scroll view must be.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>Asks for a new layout; needed only after children were reordered or moved in from elsewhere.</summary>
    public void Invalidate() => CanvasLayout.Invalidate(Box);

    internal Vector2 Fitted(Vector2 size) => FitsChildren ? Fit(size, Members()) : size;

    internal void PlaceChildren()
    {
        var room = Box.Rect;
        Place(new Rect(room.Min + Padding, room.Max - Padding), Members());
    }

    protected override void OnEnable() => Invalidate();

    private protected abstract Vector2 Fit(Vector2 size, List<Box> children);

    private protected abstract void Place(Rect room, List<Box> children);

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    private List<Box> Members()
    {
        members.Clear();
        foreach (var child in Transform.Children)
            if (child.Object.ActiveSelf && child.Object.Get<Box>() is { IgnoresFlow: false } box)
                members.Add(box);
        return members;
    }
}
