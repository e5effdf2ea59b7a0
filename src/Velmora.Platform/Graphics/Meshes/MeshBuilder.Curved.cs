namespace Velmora.Platform.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth sheet of cells. The function gives the vertex at a column (0 to <paramref name="columns"/>, left to
    /// right as seen from the front) and a row (0 to <paramref name="rows"/>, top to bottom); normals are worked out.
    /// </summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Add(vertexAt(column, row));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * (columns + 1) + column;
            Quad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
        }
        return Smooth(first);
    }

    /// <summary>A smooth sheet whose points are a function of its picture coordinates.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<Vector2, Vector3> pointAt) =>
        Grid(columns, rows, (column, row) => SheetVertex(column, row, columns, rows, pointAt));

    /// <summary>A skin over rings of equally many points. With the first ring on top, each runs anticlockwise from above.</summary>
    public MeshBuilder Loft(IReadOnlyList<IReadOnlyList<Vector3>> rings)
    {
        var (sides, rows) = (rings[0].Count, rings.Count - 1);
        return Grid(sides, rows, (side, row) => SheetVertex(side, row, sides, rows, _ => rings[row][side % sides]));
    }

    /// <summary>Spins an outline of (radius, height) points, given from top to bottom, about the y axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> outline, int sides = 16) =>
        Loft([.. outline.Select(point => Ring(Vector3.Up * point.Y, Quaternion.Identity, point.X, sides))]);

    /// <summary>A ball, wrapped in its texture as a globe is in its map.</summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16)
    {
        using var stretched = Placed(centre, scale: radii);
        var rows = Math.Max(sides / 2, 2);
        var latitudes = Enumerable.Range(0, rows + 1).Select(row => MathF.PI * row / rows);
        return Lathe([.. latitudes.Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)))], sides);
    }

    /// <summary>A round bar with flat ends; a cone when the far end has another radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null)
    {
        using var along = Placed(from, Quaternion.FromTo(Vector3.Up, to - from));
        var (length, farRadius) = (Vector3.Distance(from, to), endRadius ?? radius);
        Lathe([new Vector2(farRadius, length), new Vector2(radius, 0)], sides);
        if (farRadius > 0)
            Polygon([.. Ring(Vector3.Up * length, Quaternion.Identity, farRadius, sides).Reverse()]);
        return Polygon(Ring(Vector3.Zero, Quaternion.Identity, radius, sides));
    }

    /// <summary>An open pipe along a path.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        var turn = Quaternion.Identity;
        List<Vector3[]> rings = [];
        for (var i = 0; i < path.Count; i++)
        {
            var heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            // Each ring turns as little as it can from the last, so that the pipe never twists.
            turn = Quaternion.FromTo(turn * Vector3.Down, heading) * turn;
            rings.Add(Ring(path[i], turn, radius, sides));
        }
        return Loft(rings);
    }

    private static Vector3[] Ring(Vector3 centre, Quaternion turn, float radius, int sides)
    {
        var angles = Enumerable.Range(0, sides).Select(side => MathF.Tau * side / sides);
        return
        [
            .. angles.Select(angle => centre + turn * new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle)) * radius),
        ];
    }

    private Vertex SheetVertex(int column, int row, int columns, int rows, Func<Vector2, Vector3> pointAt)
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(pointAt(uv), Vector3.Up, uv, Color, Bones);
    }
}
