using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Near = new("Near", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));
    private static readonly Mesh Middle = new("Middle", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));
    private static readonly Mesh Far = new("Far", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));
    private static readonly Mesh Outline = new("Outline", mesh => mesh.Box(Vector3.Up, new Vector3(0.5f, 2, 0.3f)));

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Distant pieces are skinned more cheaply, so a near figure must never be taken for one, in the picture or the sun's;
    // only a figure a few dozen pixels tall is drawn as plainly as its shadow. One that fills a modest part of the picture
    // has fewer sides but is skinned in full.
    [Theory]
    [InlineData(4, "Near", "Far", false)]
    [InlineData(6, "Middle", "Far", false)]
    [InlineData(15, "Far", "Outline", true)]
    [InlineData(80, "Outline", "Outline", true)]
    public void AFigureAndItsShadowTakeTheMeshesForItsSizeInThePicture(
        float metresAway,
        string drawn,
        string cast,
        bool distant
    )
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        new SceneObject("Player") { Transform = { Position = Vector3.Forward * metresAway } }.Add(Figure());
        game.Step();

        var list = new DrawList();
        list.Gather(camera, new Viewpoint(camera, upsideDown: false));

        var (picture, shadow) = (Assert.Single(list.Opaque), Assert.Single(list.Casters));
        Assert.Equal((drawn, distant), (picture.Mesh!.Name, picture.IsDistant));
        Assert.Equal((cast, distant), (shadow.Mesh!.Name, shadow.IsDistant));
    }

    private static MeshVisual Figure() =>
        new()
        {
            Mesh = Near,
            DistantMesh = Far,
            MiddleMesh = Middle,
            ShadowMesh = Outline,
        };

    // A higher quality level never draws a figure more plainly than a lower one, at any distance.
    [Fact]
    public void EachQualityLevelDrawsAFigureAtLeastAsFinelyAsTheOneBelow()
    {
        string[] plainest = ["Outline", "Far", "Middle", "Near"];
        var camera = new SceneObject("Eye").Add(new Camera());
        var player = new SceneObject("Player");
        player.Add(Figure());
        game.Step();
        var list = new DrawList();

        foreach (var metresAway in new[] { 3f, 6, 9, 12, 15, 20, 25, 35, 50, 80 })
        {
            player.Transform.Position = Vector3.Forward * metresAway;
            var detail = Quality
                .Levels.Select(
                    (_, level) =>
                    {
                        Quality.Level = level;
                        list.Gather(camera, new Viewpoint(camera, upsideDown: false));
                        return Array.IndexOf(plainest, Assert.Single(list.Opaque).Mesh!.Name);
                    }
                )
                .ToArray();
            Assert.Equal(detail.Order(), detail);
        }
    }

    // Shadows on the grass blend alike in any order, so they are grouped by shader; see-through things still go back to front.
    [Fact]
    public void DecalsOfOneOrderAreGroupedByShaderAndTheRestComeFromTheBack()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        (string Name, string Shader, bool Decal, float Away)[] placed =
        [
            ("near boot", "GroundShadow", true, 5),
            ("near player", "PlayerShadow", true, 6),
            ("far boot", "GroundShadow", true, 30),
            ("near glass", Material.Unlit, false, 7),
            ("far glass", Material.Unlit, false, 20),
        ];
        foreach (var (name, shader, decal, away) in placed)
            new SceneObject(name) { Transform = { Position = Vector3.Forward * away } }.Show(
                Near,
                new Material(shader) { Blend = BlendMode.Alpha, Decal = decal }
            );
        game.Step();

        var list = new DrawList();
        list.Gather(camera, new Viewpoint(camera, upsideDown: false));

        Assert.Equal(
            ["far boot", "near boot", "near player", "far glass", "near glass"],
            list.SeeThrough.Select(item => item.Visual.Object.Name)
        );
    }

    // What lies behind the camera is still handed over, so that the driver can be shown it before it comes into view.
    [Fact]
    public void TheUnseenListHasTheShapesOnShowOutOfViewInTheFormTheyWillComeIntoViewIn()
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        new SceneObject("Ahead") { Transform = { Position = Vector3.Forward * 10 } }.Add(Figure());
        new SceneObject("Behind") { Transform = { Position = Vector3.Back * 10 } }.Add(Figure());
        new SceneObject("Post") { Transform = { Position = Vector3.Back * 20 } }.Show(Near, new Material());
        var hidden = new SceneObject("Hidden") { Transform = { Position = Vector3.Back * 10 } };
        hidden.Add(Figure());
        hidden.SetActive(false);
        game.Step();

        List<DrawItem> unseen = [];
        new DrawList().Unseen(camera, new Viewpoint(camera, upsideDown: false), unseen);

        Assert.Equal(
            ["Behind Far True", "Post Near False"],
            unseen.Select(item => $"{item.Visual.Object.Name} {item.Mesh!.Name} {item.IsDistant}")
        );
    }
}
