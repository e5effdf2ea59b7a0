using System.Runtime.InteropServices;

namespace Velmora.Platform.Graphics;

/// <summary>
/// Gathers triangles into a shape. The front of a triangle is the side from which its corners run clockwise, which is
/// where the cross product of its first two edges points.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The colour of everything added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The bones that carry everything added from now on.</summary>
    public BoneWeights Bones { get; set; }

    /// <summary>The vertices so far, open to change: to bend, paint or weight what was added.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds
    {
        get
        {
            var bounds = vertices.Count == 0 ? default : Bounds.Empty;
            foreach (var vertex in Vertices)
                bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Moves, turns, scales or mirrors everything that is added until the result is disposed.</summary>
    public Placing Placed(Matrix4x4 matrix)
    {
        var outer = new Placing(this, placement);
        Place(matrix * placement);
        return outer;
    }

    /// <inheritdoc cref="Placed(Matrix4x4)"/>
    public Placing Placed(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Placed(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Adds a vertex in the current colour and bones, and gives its index.</summary>
    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        Add(new Vertex(position, normal, uv, Color, Bones));

    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public MeshBuilder Triangle(int first, int second, int third)
    {
        indices.Add(first);
        indices.Add(mirrored ? third : second);
        indices.Add(mirrored ? second : third);
        return this;
    }

    public MeshBuilder Quad(int first, int second, int third, int fourth) =>
        Triangle(first, second, third).Triangle(first, third, fourth);

    /// <summary>Adds another mesh, tinted by the current colour.</summary>
    public MeshBuilder Merge(Mesh mesh)
    {
        var start = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Color = vertex.Color * Color, Bones = vertex.Bones == default ? Bones : vertex.Bones });
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            Triangle(start + corners[i], start + corners[i + 1], start + corners[i + 2]);
        return this;
    }

    /// <summary>Rounds the shading of the vertices from one index on. Vertices at one spot shade as one: seams vanish.</summary>
    public MeshBuilder Smooth(int firstVertex = 0)
    {
        Dictionary<Vector3, Vector3> facing = [];
        for (var i = indices.Count - 3; i >= 0 && indices[i] >= firstVertex; i -= 3)
        {
            ReadOnlySpan<Vector3> corners = [Corner(i), Corner(i + 1), Corner(i + 2)];
            var area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            foreach (var corner in corners)
                CollectionsMarshal.GetValueRefOrAddDefault(facing, Spot(corner), out _) += area;
        }
        foreach (ref var vertex in Vertices[firstVertex..])
            if (facing.TryGetValue(Spot(vertex.Position), out var sum) && sum != Vector3.Zero)
                vertex.Normal = Vector3.Normalize(sum);
        return this;

        Vector3 Corner(int index) => vertices[indices[index]].Position;

        // Adding zero turns a negative zero into the ordinary one.
        static Vector3 Spot(Vector3 position) => Vector3.Round(position * 10_000) + Vector3.Zero;
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        (Color, Bones) = (Color.White, default);
    }

    private void Place(Matrix4x4 matrix)
    {
        (placement, mirrored) = (matrix, matrix.GetDeterminant() < 0);
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the builder's placement back when disposed.</summary>
    public readonly struct Placing(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
