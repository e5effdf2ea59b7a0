namespace Velmora.Progression;

/// <summary>A line on a canvas, made of straight pieces with round ends. Each stroke is drawn over the one before.</summary>
public sealed class MapLine : Element
{
    public required (Sprite Sprite, float Width)[] strokes;

    /// <summary>Joins points of the screen.</summary>
    public void Draw(IReadOnlyList<Vector3> points)
    {
        var corners = points.Select(point => Box.ToLocal(point.AsVector2()) - Box.Rect.Centre).ToList();
        foreach (var (sprite, width) in strokes)
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (middle, span) = ((from + to) / 2, to - from);
            var piece = Child("Piece", Place.Centre(span.Length() + width, width, middle.X, middle.Y));
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(span.Y, span.X) * Scalar.ToDegrees);
            piece.Object.Add(new Picture { Sprite = sprite });
        }
    }
}
