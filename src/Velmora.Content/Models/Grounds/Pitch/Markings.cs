/*
 * Adds pitch markings to a mesh as flat strips and squares wider than the paint, with texture
 * coordinates that tell where the paint ends. Lines and arcs both go through Strip, which asks a
 * function for a point and heading at each share of the way. OpenBox and PenaltyArea are put
 * together from these pieces. Everything is laid in the mesh's current placement, so callers move
 * the mesh to put markings elsewhere.
 */
namespace Velmora.Content.Models;

/// <summary>The painted lines of a pitch. Points are (x, z) on the ground.</summary>
internal static class Markings
{
    public const float BoxDepth = 16.5f;
    public const float BoxHalfWidth = 20.16f;
    public const float CircleRadius = 9.15f;

    public const float SmallBoxDepth = 5.5f;
    public const float SmallBoxHalfWidth = 9.16f;
    private const float PenaltyDistance = 11;
    private const float HalfLineWidth = 0.06f;
    private const float SpotRadius = 0.15f;

    /// <summary>The room on each side of a line that its soft edge may need, seen from far away.</summary>
    private const float Margin = 0.45f;

    public static Material Paint() =>
        new("Paint")
        {
            Color = Color.White.WithAlpha(0.92f),
            Blend = BlendMode.Alpha,
            Decal = true,
            Order = -10,
        };

    /// <summary>Both boxes, the spot and the arc before a goal at the origin whose pitch lies towards -z.</summary>
    public static void PenaltyArea(this MeshBuilder mesh)
    {
        mesh.OpenBox(BoxHalfWidth, BoxDepth);
        mesh.OpenBox(SmallBoxHalfWidth, SmallBoxDepth);
        var spot = new Vector2(0, -PenaltyDistance);
        // Half the angle of the arc that shows outside the box. The box's edge is 16.5 - 11 = 5.5
        // from the spot, and acos(5.5 / 9.15) is about 53 degrees, so the arc runs from 127 to
        // 233, around the 180 that points up the pitch.
        var reach = MathF.Acos((BoxDepth - PenaltyDistance) / CircleRadius) * Scalar.ToDegrees;
        mesh.Spot(spot);
        mesh.Arc(spot, CircleRadius, 180 - reach, 180 + reach);
    }

    /// <summary>Three sides of a box that stands on the goal line.</summary>
    public static void OpenBox(this MeshBuilder mesh, float halfWidth, float depth)
    {
        mesh.Line(new Vector2(-halfWidth, 0), new Vector2(-halfWidth, -depth));
        mesh.Line(new Vector2(-halfWidth, -depth), new Vector2(halfWidth, -depth));
        mesh.Line(new Vector2(halfWidth, -depth), new Vector2(halfWidth, 0));
    }

    public static void Line(this MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        const float PieceLength = 8;
        var heading = (to - from).Normalized;
        // Both ends reach half a line's width further, so that two lines meeting at a corner fill
        // its outer square.
        var (start, end) = (from - heading * HalfLineWidth, to + heading * HalfLineWidth);
        // Pieces are at most about 8 long: the 40.32 front of the penalty box gets 1 + 5 = 6.
        Strip(
            mesh,
            1 + (int)(Vector2.Distance(from, to) / PieceLength),
            share => (Vector2.Lerp(start, end, share), heading)
        );
    }

    /// <summary>Angles run clockwise from +z.</summary>
    public static void Arc(this MeshBuilder mesh, Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        const float PieceDegrees = 4;
        Strip(
            mesh,
            (int)((toDegrees - fromDegrees) / PieceDegrees),
            share =>
            {
                var (sine, cosine) = MathF.SinCos(float.Lerp(fromDegrees, toDegrees, share) * Scalar.ToRadians);
                // The heading is the clockwise tangent, a quarter turn on from the radius.
                return (centre + new Vector2(sine, cosine) * radius, new Vector2(cosine, -sine));
            }
        );
    }

    public static void Spot(this MeshBuilder mesh, Vector2 centre)
    {
        // The square reaches 0.45 from the centre and its coordinates run from -3 to 3, which puts
        // length 1 at the spot's radius of 0.15.
        var reach = new Vector2(Margin / SpotRadius);
        mesh.Rectangle(OnGround(centre), Vector3.Right * Margin * 2, Vector3.Forward * Margin * 2, -reach, reach);
    }

    private static void Strip(MeshBuilder mesh, int pieces, Func<float, (Vector2 Point, Vector2 Heading)> along) =>
        mesh.Grid(
            1,
            pieces,
            (column, row) =>
            {
                // Rows run from the far end back and columns from left to right of the heading. A
                // strip heading for +z is thus laid out like the grass grid, and faces up as it
                // does.
                var (point, heading) = along(1 - (float)row / pieces);
                var aside = (column * 2 - 1) * Margin;
                var place = point + new Vector2(heading.Y, -heading.X) * aside;
                // The coordinate is 1 or -1 at the edge of the paint and 7.5 at the edge of the
                // strip.
                return new Vertex(OnGround(place), Vector3.Up, new Vector2(aside / HalfLineWidth, 0), mesh.Color);
            }
        );

    /// <summary>
    /// Lifted 2 mm, so that the paint does not share a plane with the grass at height 0.
    /// </summary>
    private static Vector3 OnGround(Vector2 point) => new(point.X, 0.002f, point.Y);
}
