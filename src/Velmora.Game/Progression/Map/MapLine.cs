namespace Velmora.Progression;

/// <summary>A winding line on a canvas, made of short pieces with round ends. Each stroke is drawn over the one before.</summary>
public sealed class MapLine : Element
{
    private const int PiecesPerBend = 4;

    public required (Sprite Sprite, float Width)[] strokes;

    /// <summary>Where the line comes from and goes to, measured from the middle of its box's bottom edge.</summary>
    public Vector2 from,
        to;

    /// <summary>Leads the line through points of the screen.</summary>
    public void Draw(IEnumerable<Vector3> points)
    {
        var foot = Box.Rect.At(new Vector2(0.5f, 0));
        Vector2[] stops = [from, from, .. points.Select(point => Box.ToLocal(point.AsVector2()) - foot), to, to];
        var corners = Enumerable
            .Range(0, (stops.Length - 3) * PiecesPerBend)
            .Select(step => Along(stops.AsSpan(step / PiecesPerBend, 4), (float)(step % PiecesPerBend) / PiecesPerBend))
            .Append(to)
            .ToList();
        foreach (var (sprite, width) in strokes)
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            var (middle, span) = ((start + end) / 2, end - start);
            var piece = Child(
                "Piece",
                Place.Bottom(span.Length() + width, width, middle.Y - width / 2, middle.X).Centred()
            );
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(span.Y, span.X) * Scalar.ToDegrees);
            piece.Object.Add(new Picture { Sprite = sprite });
        }
    }

    /// <summary>The Catmull-Rom curve between the middle two of four stops.</summary>
    private static Vector2 Along(ReadOnlySpan<Vector2> stops, float share)
    {
        var (leaving, arriving, chord) = ((stops[2] - stops[0]) / 2, (stops[3] - stops[1]) / 2, stops[2] - stops[1]);
        return stops[1]
            + share
                * (leaving + share * (3 * chord - 2 * leaving - arriving + share * (leaving + arriving - 2 * chord)));
    }
}
