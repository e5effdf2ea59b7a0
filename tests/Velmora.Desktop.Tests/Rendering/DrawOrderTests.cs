/*
 * Places objects at set distances ahead of a camera, gathers them into a DrawList and compares the
 * names in the resulting order. Opaque things are grouped in a separate call after Gather, while
 * decals come out of Gather already grouped. Each test steps the game once after placing its
 * objects and before gathering.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

/// <summary>The order of a draw list that lets things drawn alike be drawn together.</summary>
public sealed class DrawOrderTests : IDisposable
{
    private static readonly Mesh Near = new("Near", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));
    private static readonly Mesh Far = new("Far", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Runs of one program, each where its nearest member stood, and never across an order; big things keep their place.
    [Fact]
    public void SmallSolidThingsAreDrawnInRunsOfOneProgramFromTheNearestRunOn()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        // Sixty times as wide as the Near box, which makes it one of the big things that grouping
        // leaves in place.
        var stand = new Mesh("Stand", mesh => mesh.Box(Vector3.Up, new Vector3(30, 8, 5)));
        (string Name, string Shader, int Order, float Away, Mesh Mesh)[] placed =
        [
            ("near player", "Footballer", 0, 5, Near),
            ("near hair", Material.Lit, 0, 6, Near),
            ("near stand", "Scenery", 0, 20, stand),
            ("far player", "Footballer", 0, 30, Near),
            ("far hair", Material.Lit, 0, 31, Near),
            ("far stand", "Scenery", 0, 60, stand),
            ("camera", "Scenery", 0, 61, Near),
            ("terrace", "Scenery", 5, 4, Near),
            ("crowd", "Crowd", 5, 50, Near),
            ("far terrace", "Scenery", 5, 70, Near),
        ];
        foreach (var (name, shader, order, away, mesh) in placed)
            new SceneObject(name) { Transform = { Position = Vector3.Forward * away } }.Show(
                mesh,
                new Material(shader) { Order = order }
            );
        game.Step();

        var list = new DrawList();
        list.Gather(camera, new Viewpoint(camera, upsideDown: false));
        // The far player at 30 moves up to join the near one at 5, ahead of the near hair at 6.
        // The small "camera" at 61 shares the stands' shader but follows both, since they take no
        // part in runs. The terrace is nearest of all at 4 and still waits for everything of order
        // 0; the far terrace at 70 then joins it, ahead of the crowd at 50.
        list.GroupOpaqueBy(item => item.Visual.Material.Shader);

        Assert.Equal(
            [
                "near player",
                "far player",
                "near hair",
                "far hair",
                "near stand",
                "far stand",
                "camera",
                "terrace",
                "far terrace",
                "crowd",
            ],
            list.Opaque.Select(item => item.Visual.Object.Name)
        );
    }

    [Fact]
    public void DecalsOfOneShaderLieTogetherByMesh()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        (string Name, Mesh Mesh, float Away)[] placed =
        [
            ("near boot", Near, 5),
            ("ball", Far, 10),
            ("far boot", Near, 30),
        ];
        foreach (var (name, mesh, away) in placed)
            new SceneObject(name) { Transform = { Position = Vector3.Forward * away } }.Show(
                mesh,
                new Material("GroundShadow") { Blend = BlendMode.Alpha, Decal = true }
            );
        game.Step();

        var list = new DrawList();
        list.Gather(camera, new Viewpoint(camera, upsideDown: false));

        // Distance alone would give far boot, ball, near boot and so break up the two that share a
        // mesh. Within one mesh the farther still comes first.
        Assert.Equal(["ball", "far boot", "near boot"], list.SeeThrough.Select(item => item.Visual.Object.Name));
    }
}
