/*
 * Sets children end to end along Axis; 1 - Axis is the breadth. Fit sizes the line from their
 * wanted lengths, gaps and padding. Place measures them the same way, then shares out or aligns
 * the room left over.
 */
namespace Velmora.Platform.Canvas;

/// <summary>A row or a column. Children of no length share the room left over; those of no breadth span it.</summary>
public sealed class LineFlow : Flow
{
    public bool IsColumn { get; init; }

    /// <summary>Where the children gather when they don't fill the line.</summary>
    public Align Along { get; set; } = Align.Centre;

    public Align Across { get; set; } = Align.Centre;

    private int Axis => IsColumn ? 1 : 0;

    private protected override Vector2 Fit(Vector2 size, List<Box> children) =>
        size.WithElement(Axis, Length(children) + 2 * Padding[Axis]);

    private protected override void Place(Rect room, List<Box> children)
    {
        var spare = room.Size[Axis] - Length(children);
        var growing = children.Count(child => child.WantedSize[Axis] <= 0);
        // Growing children take up the spare room, so the line starts at 0. Without them a
        // negative spare, when centred, sticks out equally at both ends.
        var travelled = growing > 0 ? 0 : spare * Along.Share();
        foreach (var child in children)
        {
            var wanted = child.WantedSize;
            // In a row 300 wide with gaps of 10, children of 100, 0 and 50 leave 300 - 170 = 130
            // for the middle one; on overflow it gets 0.
            var length = wanted[Axis] > 0 ? wanted[Axis] : Math.Max(spare, 0) / growing;
            var breadth = wanted[1 - Axis] > 0 ? wanted[1 - Axis] : room.Size[1 - Axis];
            var aside = (room.Size[1 - Axis] - breadth) * Across.Share();
            var (offset, size) = IsColumn
                ? (new Vector2(aside, travelled), new Vector2(breadth, length))
                : (new Vector2(travelled, aside), new Vector2(length, breadth));
            var corner = new Vector2(room.Min.X + offset.X, room.Max.Y - offset.Y - size.Y);
            child.Occupy(new Rect(corner, corner + size));
            travelled += length + Gap;
        }
    }

    private float Length(List<Box> children) =>
        children.Sum(child => Math.Max(child.WantedSize[Axis], 0)) + Gaps(children.Count);
}
