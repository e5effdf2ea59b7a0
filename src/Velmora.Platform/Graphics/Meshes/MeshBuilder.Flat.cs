/*
 * Builds flat faces and the solids made of them. Rectangle works out corners for Quad, Box is six
 * Rectangles and Beam is a Box under a temporary placement, while Polygon and Disc fan out
 * triangles themselves. Vertices all go in through Add, which applies the current placement, so
 * the corners here are in local space.
 */
namespace Velmora.Platform.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A flat face by its corners as seen from the front, showing a whole texture or a part of it.</summary>
    public MeshBuilder Quad(
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector3 bottomLeft,
        Vector2 uvMin = default,
        Vector2? uvMax = null
    )
    {
        var far = uvMax ?? Vector2.One;
        // Crossing the diagonals instead of two edges still gives a normal when two neighbouring
        // corners coincide and the face is really a triangle.
        var normal = Vector3.Cross((bottomRight - topLeft).Normalized, (bottomLeft - topRight).Normalized);
        return Quad(
            Add(topLeft, normal, uvMin),
            Add(topRight, normal, new Vector2(far.X, uvMin.Y)),
            Add(bottomRight, normal, far),
            Add(bottomLeft, normal, new Vector2(uvMin.X, far.Y))
        );
    }

    /// <summary>A flat face by its middle and its whole width and height, as seen from the front.</summary>
    public MeshBuilder Rectangle(
        Vector3 centre,
        Vector3 across,
        Vector3 upwards,
        Vector2 uvMin = default,
        Vector2? uvMax = null
    )
    {
        var (right, up) = (across / 2, upwards / 2);
        return Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, uvMin, uvMax);
    }

    /// <summary>A flat, convex face whose corners run clockwise.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners alone decide the normal, so there must be at least three and
        // they must not lie in one line.
        var normal = Vector3.Cross((corners[1] - corners[0]).Normalized, (corners[2] - corners[0]).Normalized);
        var first = vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal);
        // A fan from the first corner: five corners give (0, 1, 2), (0, 2, 3) and (0, 3, 4).
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Disc(Vector3 centre, Vector3 normal, float radius, int sides = 24)
    {
        // Local +z points into the face, so x and y run right and up for someone looking at its
        // front.
        var turn = Quaternion.LookRotation(-normal);
        var hub = Add(centre, normal, new Vector2(0.5f));
        for (var side = 0; side < sides; side++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * side / sides);
            Add(centre + turn * new Vector3(sine, cosine, 0) * radius, normal, new Vector2(1 + sine, 1 - cosine) / 2);
            // The rim follows the hub in order, and the remainder closes it: with 24 sides, the
            // last triangle joins hub + 24 to hub + 1.
            Triangle(hub, hub + 1 + side, hub + 1 + (side + 1) % sides);
        }
        return this;
    }

    /// <summary>
    /// Each face has four vertices of its own, so the edges stay sharp. Across and up are paired so
    /// that each front points outwards.
    /// </summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.Right * size.X, Vector3.Up * size.Y, Vector3.Forward * size.Z);
        return Rectangle(centre - z / 2, x, y)
            .Rectangle(centre + z / 2, -x, y)
            .Rectangle(centre + x / 2, z, y)
            .Rectangle(centre - x / 2, -z, y)
            .Rectangle(centre + y / 2, x, z)
            .Rectangle(centre - y / 2, x, -z);
    }

    /// <summary>A square bar from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness)
    {
        // Turns local z along the bar, so its length is the box's z size; the outer placement
        // returns when the method ends.
        using var along = Placed((from + to) / 2, Quaternion.LookRotation(to - from));
        return Box(Vector3.Zero, new Vector3(thickness, thickness, Vector3.Distance(from, to)));
    }
}
