namespace Velmora.Platform.Canvas;

/// <summary>
/// Where a box sits in its parent. The anchors and the pivot are shares of a box, from (0, 0) at the lower left; the
/// size is what the box has beyond the span of its anchors. Margins are measured inwards from the edge named.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Middle,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>For a row, column or grid, where a width or height of 0 takes all the room there is.</summary>
    public static Place Sized(float width = 0, float height = 0) => Centre(width, height);

    /// <summary>Around the parent's centre, moved right by x and up by y.</summary>
    public static Place Centre(float width, float height, float x = 0, float y = 0) =>
        Pinned(0.5f, 0.5f, width, height, x, y);

    public static Place Top(float width, float height, float margin = 0, float x = 0) =>
        Pinned(0.5f, 1, width, height, x, -margin);

    public static Place Bottom(float width, float height, float margin = 0, float x = 0) =>
        Pinned(0.5f, 0, width, height, x, margin);

    public static Place Left(float width, float height, float margin = 0, float y = 0) =>
        Pinned(0, 0.5f, width, height, margin, y);

    public static Place Right(float width, float height, float margin = 0, float y = 0) =>
        Pinned(1, 0.5f, width, height, -margin, y);

    public static Place TopLeft(float width, float height, float left = 0, float top = 0) =>
        Pinned(0, 1, width, height, left, -top);

    public static Place TopRight(float width, float height, float right = 0, float top = 0) =>
        Pinned(1, 1, width, height, -right, -top);

    public static Place BottomLeft(float width, float height, float left = 0, float bottom = 0) =>
        Pinned(0, 0, width, height, left, bottom);

    public static Place BottomRight(float width, float height, float right = 0, float bottom = 0) =>
        Pinned(1, 0, width, height, -right, bottom);

    /// <summary>Along the top, as wide as the parent less a margin on each side.</summary>
    public static Place TopStrip(float height, float margin = 0, float sides = 0) =>
        Top(-2 * sides, height, margin).AcrossWidth();

    public static Place BottomStrip(float height, float margin = 0, float sides = 0) =>
        Bottom(-2 * sides, height, margin).AcrossWidth();

    public static Place MiddleStrip(float height, float y = 0, float sides = 0) =>
        Centre(-2 * sides, height, 0, y).AcrossWidth();

    /// <summary>Down the left side, as tall as the parent less a margin at each end.</summary>
    public static Place LeftStrip(float width, float margin = 0, float ends = 0) =>
        Left(width, -2 * ends, margin).AcrossHeight();

    public static Place RightStrip(float width, float margin = 0, float ends = 0) =>
        Right(width, -2 * ends, margin).AcrossHeight();

    public static Place CentreStrip(float width, float x = 0, float ends = 0) =>
        Centre(width, -2 * ends, x).AcrossHeight();

    /// <summary>The same rectangle, turning, growing and giving its position about its centre.</summary>
    public Place Centred() => this with { Pivot = Middle, Position = Position + (Middle - Pivot) * Size };

    /// <summary>The same place seen in a mirror: what was on the left is on the right.</summary>
    public Place Mirrored() =>
        new(
            AnchorMin with
            {
                X = 1 - AnchorMax.X,
            },
            AnchorMax with
            {
                X = 1 - AnchorMin.X,
            },
            Pivot with
            {
                X = 1 - Pivot.X,
            },
            Position with
            {
                X = -Position.X,
            },
            Size
        );

    private static Place Pinned(float across, float up, float width, float height, float x, float y)
    {
        var anchor = new Vector2(across, up);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }

    private Place AcrossWidth() =>
        this with
        {
            AnchorMin = AnchorMin with { X = 0 },
            AnchorMax = AnchorMax with { X = 1 },
        };

    private Place AcrossHeight() =>
        this with
        {
            AnchorMin = AnchorMin with { Y = 0 },
            AnchorMax = AnchorMax with { Y = 1 },
        };
}
