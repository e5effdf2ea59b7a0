namespace Velmora.Platform.Graphics;

/// <summary>A shape of triangles that never changes. It is only built when it is first looked at.</summary>
public sealed class Mesh(string name, Action<MeshBuilder> build)
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices, Bounds Bounds)> shape = new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return ([.. builder.Vertices], [.. builder.Indices], builder.Bounds);
    });

    /// <summary>One unit each way, around its middle.</summary>
    public static Mesh Cube { get; } = new("Cube", mesh => mesh.Box(Vector3.Zero, Vector3.One));

    /// <summary>One unit across.</summary>
    public static Mesh Sphere { get; } = new("Sphere", mesh => mesh.Sphere(Vector3.Zero, 0.5f, 24));

    /// <summary>An upright unit square, read by a camera that looks along +z.</summary>
    public static Mesh Card { get; } = new("Card", mesh => mesh.Rectangle(Vector3.Zero, Vector3.Right, Vector3.Up));

    /// <summary>A unit square on the ground, with the top of its picture towards +z.</summary>
    public static Mesh Tile { get; } =
        new("Tile", mesh => mesh.Rectangle(Vector3.Zero, Vector3.Right, Vector3.Forward));

    public string Name => name;
    public ReadOnlySpan<Vertex> Vertices => shape.Value.Vertices;
    public ReadOnlySpan<int> Indices => shape.Value.Indices;
    public Bounds Bounds => shape.Value.Bounds;

    public bool IsBuilt => shape.IsValueCreated;

    public override string ToString() => name;
}
