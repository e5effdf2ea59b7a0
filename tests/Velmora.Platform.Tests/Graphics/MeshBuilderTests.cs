/*
 * Builds solids with MeshBuilder and checks their geometry: which way faces and normals point, how
 * smooth the sphere is, and how nested placements combine. Placed changes where later vertices go
 * until its result is disposed, so the tests add their shapes inside using blocks.
 */
namespace Velmora.Platform.Tests.Graphics;

public class MeshBuilderTests
{
    /// <summary>
    /// Each solid is centred on the origin, because the test below takes outwards to mean away from
    /// the centre.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["beam"] = mesh => mesh.Beam(-Vector3.One, Vector3.One, 0.2f),
        ["ellipsoid"] = mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 0.5f)),
        ["cone"] = mesh => mesh.Cylinder(Vector3.Forward, Vector3.Back, 0.5f, endRadius: 0.2f),
        ["tube"] = mesh => mesh.Tube([Vector3.Down, Vector3.Zero, Vector3.Up], 0.3f),
        ["merged"] = mesh => mesh.Merge(Mesh.Sphere),
    };

    public static MatrixTheoryData<string, bool> Cases => new(Solids.Keys, [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void FacesAndNormalsPointOutwardsEvenInAMirror(string solid, bool mirrored)
    {
        var (mesh, centre) = (new MeshBuilder(), new Vector3(4, 5, 6));
        // A negative scale on one axis turns the corner order of triangles inside out unless the
        // builder makes up for it.
        using (mesh.Placed(centre, Quaternion.Euler(20, 50, 0), new Vector3(mirrored ? -2 : 2, 1, 1)))
            Solids[solid](mesh);

        Assert.NotEqual(0, mesh.Indices.Length);
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = triangle.Select(index => mesh.Vertices[index].Position).ToArray();
            var front = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            // The small allowance lets triangles without area pass, whose cross product is zero.
            Assert.True(Vector3.Dot(front, corners[0] - centre) > -1e-5f);
        }
        Assert.All(
            mesh.Vertices.ToArray(),
            vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - centre) > 0)
        );
    }

    /// <summary>
    /// On a sphere round the origin the position is itself the true normal, so the two may differ
    /// by 3 degrees at most.
    /// </summary>
    [Fact]
    public void ASphereHasNoCreaseAtItsSeamOrPoles() =>
        Assert.All(
            Mesh.Sphere.Vertices.ToArray(),
            vertex => Assert.InRange(Vector3.Angle(vertex.Normal, vertex.Position), 0, 3)
        );

    [Fact]
    public void PlacementsNestAndEnd()
    {
        var mesh = new MeshBuilder();
        using (mesh.Placed(Vector3.Up, Quaternion.Euler(0, 90, 0)))
        using (mesh.Placed(Vector3.Forward))
            mesh.Add(Vector3.Zero);
        mesh.Add(Vector3.Zero);

        // The inner placement applies first: (0, 0, 1) is turned to (1, 0, 0), then raised to (1,
        // 1, 0).
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), mesh.Vertices[0].Position) < 1e-5f);
        Assert.Equal(Vector3.Zero, mesh.Vertices[1].Position);
    }
}
