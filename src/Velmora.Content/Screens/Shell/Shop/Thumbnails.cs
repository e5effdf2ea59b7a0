namespace Velmora.Content.Screens;

/// <summary>A small studio out of everyone's sight, where each thing in the shop is photographed once for its button.</summary>
internal sealed class Thumbnails : Component
{
    private const int Pixels = 256;
    private const float Distance = 3;

    /// <summary>The colour behind everything that is photographed.</summary>
    public static readonly Color Backcloth = Color.Hex(0x2F5CB8);

    private readonly Queue<(RenderTexture Picture, Action Pose)> sittings = new();
    private readonly List<Texture> pictures = [];
    private readonly Camera camera;
    private readonly Figure figure;
    private readonly MeshVisual ball;

    /// <summary>Put it on the shop's page: the pictures are taken when that is first shown.</summary>
    public Thumbnails()
    {
        var studio = new SceneObject("Shop studio") { Layer = Layers.Studio };
        figure = ShootingFigures.Model(studio.Child("Model"));
        figure.Animator.Transform.LocalEulerAngles = new Vector3(0, 168, 0);
        ball = studio.Child("Ball", Vector3.Up * 4).Show(BallModel.Mesh, BallLooks.All[0].Material);
        camera = studio
            .Child("Camera")
            .Add(
                new Camera
                {
                    Enabled = false,
                    Orthographic = true,
                    Clear = ClearMode.SolidColor,
                    Background = Backcloth,
                    CullingMask = LayerMask.Of(Layers.Studio),
                }
            );
        foreach (var visual in studio.AllInChildren<MeshVisual>(includeInactive: true))
            visual.CastsShadow = false;
    }

    public Texture OfKit(int kit) =>
        Book(height: 1.14f, span: 0.9f, () => figure.ShowFace(0).Dress(Wardrobe.Kits[kit].Material));

    public Texture OfFace(int face) =>
        Book(height: 1.675f, span: 0.4f, () => figure.ShowFace(face).Dress(Wardrobe.Kits[0].Material));

    public Texture OfBall(int look)
    {
        // PERF: a ball's panels are slow to paint, and all of them at once would hold up the shop's opening.
        ArtWorkshop.Prepare(BallLooks.All[look].Material.Textures);
        return Book(ball.Transform.Position.Y, span: 1.25f, () => ball.Material = BallLooks.All[look].Material);
    }

    // PERF: one picture a frame, since each may have a texture to paint first.
    protected override void OnUpdate()
    {
        var (picture, pose) = sittings.Dequeue();
        pose();
        camera.Target = picture;
        camera.Render();
        if (sittings.Count > 0)
            return;
        camera.Transform.Root.Object.Destroy();
        Enabled = false;
    }

    protected override void OnDestroy() => pictures.ForEach(picture => picture.Release());

    private RenderTexture Book(float height, float span, Action dress)
    {
        var picture = new RenderTexture(Pixels, Pixels);
        sittings.Enqueue((picture, Pose));
        pictures.Add(picture);
        return picture;

        void Pose()
        {
            dress();
            (camera.Transform.Position, camera.HalfHeight) = (new Vector3(0, height, -Distance), span / 2);
        }
    }
}
