namespace Velmora.Platform.Graphics;

/// <summary>
/// Makes meshes and textures on other threads, ahead of the picture that needs them. This is why art may read nothing
/// that changes.
/// </summary>
public static class ArtWorkshop
{
    private const int MostWorkers = 3;

    /// <summary>Enough for going back and forth between the map and its levels to paint nothing twice.</summary>
    private const int ScenesRemembered = 3;

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers)
        ).ConcurrentScheduler
    );

    private static readonly List<Task> Jobs = [];
    private static readonly Dictionary<Texture, int> ScenesSinceWanted = [];
    private static readonly HashSet<Mesh> MeshesBegun = [];
    private static readonly List<Texture> ForNextPicture = [];

    /// <summary>A finished run's art is wanted by no later run, which makes its own: keeping its pixels only takes memory.</summary>
    static ArtWorkshop() => GameHost.OnReset(ForgetAll);

    /// <summary>Call at each change of scene. What no recent scene has wanted is painted again if one does.</summary>
    public static void ForgetStaleTextures()
    {
        MeshesBegun.Clear();
        foreach (var texture in ScenesSinceWanted.Keys.ToArray())
            if (++ScenesSinceWanted[texture] >= ScenesRemembered && ScenesSinceWanted.Remove(texture))
                texture.ForgetPixels();
    }

    /// <summary>
    /// Starts on the open scene: first on what it shows, then on the screens that it will show later. A scene does so
    /// at its first picture, and a load may do so as soon as it has put up what its first picture will surely show.
    /// </summary>
    public static void PrepareStage()
    {
        if (Display.Device is null)
            return;
        var visuals = Stage.FindAll<Visual>();
        foreach (var mesh in visuals.OfType<MeshVisual>().Select(visual => visual.Mesh).OfType<Mesh>().Distinct())
            Build(mesh);
        Prepare(visuals.SelectMany(visual => visual.Material.Textures));
        Prepare(
            Stage
                .FindAll<Picture>(includeInactive: true)
                .OrderByDescending(picture => picture.Object.IsActive)
                .Select(picture => picture.Sprite?.Texture)
        );
    }

    /// <summary>Starts painting, unless there is no window to see it in.</summary>
    public static void Prepare(IEnumerable<Texture?> textures)
    {
        if (Display.Device is null)
            return;
        foreach (var texture in textures.Where(texture => texture is not RenderTexture).OfType<Texture>().Distinct())
            Paint(texture);
    }

    /// <summary>
    /// Starts painting pictures that will take turns on a surface, such as a flip-book's, and has the display take them
    /// all in with its next picture, which is usually a load's. PERF: taking in the crowd's next frame as it first
    /// showed, nine megabytes in software, held up that picture by twenty milliseconds.
    /// </summary>
    public static void PrepareInTurn(IEnumerable<Texture> textures)
    {
        if (Display.Device is null)
            return;
        var all = textures.ToList();
        Prepare(all);
        ForNextPicture.AddRange(all);
    }

    /// <summary>For the display: what it should take in now, though nothing shows it yet.</summary>
    public static IReadOnlyList<Texture> TakeWantedNow()
    {
        if (ForNextPicture.Count == 0)
            return [];
        var wanted = ForNextPicture.Distinct().ToList();
        ForNextPicture.Clear();
        return wanted;
    }

    /// <summary>
    /// Starts on a visual's meshes as it comes into view, unless they are built or under way: a scene's shapes are
    /// begun as its objects are made, well before its first picture. Its textures wait for that picture, as
    /// <see cref="PrepareStage"/> begins them: painting them as early kept too many of them in memory at once.
    /// </summary>
    public static void Want(Visual visual)
    {
        if (Display.Device is null || visual is not MeshVisual shape)
            return;
        Build(shape.Mesh);
        Build(shape.DistantMesh);
        Build(shape.MiddleMesh);
        Build(shape.ShadowMesh);
    }

    /// <summary>Waits for the work in hand. Art that failed fails again, and is reported, when it is drawn.</summary>
    public static void Finish() => Task.WaitAny(Task.WhenAll(Jobs));

    private static void Paint(Texture texture)
    {
        ScenesSinceWanted[texture] = 0;
        Begin(() => _ = texture.SmallerCopies.Length + texture.Pixels.Length);
    }

    private static void Build(Mesh? mesh)
    {
        if (mesh is { IsBuilt: false } && MeshesBegun.Add(mesh))
            Begin(() => _ = mesh.Bounds);
    }

    private static void ForgetAll()
    {
        Finish();
        Jobs.Clear();
        MeshesBegun.Clear();
        ForNextPicture.Clear();
        foreach (var texture in ScenesSinceWanted.Keys)
            texture.ForgetPixels();
        ScenesSinceWanted.Clear();
    }

    private static void Begin(Action job)
    {
        Jobs.RemoveAll(static other => other.IsCompleted);
        Jobs.Add(Workers.StartNew(job));
    }
}
