namespace Velmora.Platform.Graphics;

/// <summary>
/// Makes meshes and textures on other threads, ahead of the picture that needs them. This is why art may read nothing
/// that changes. Without a window it does nothing.
/// </summary>
public static class ArtWorkshop
{
    private const int MostWorkers = 3;

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers)
        ).ConcurrentScheduler
    );

    private static readonly List<Task> Jobs = [];

    /// <summary>Starts on the open scene: first on what it shows, then on the screens that it will show later.</summary>
    public static void PrepareStage()
    {
        var visuals = Stage.FindAll<Visual>();
        foreach (var mesh in visuals.OfType<MeshVisual>().Select(visual => visual.Mesh).OfType<Mesh>().Distinct())
            Begin(() => _ = mesh.Bounds);
        Prepare(visuals.SelectMany(visual => visual.Material.Textures));
        Prepare(
            Stage
                .FindAll<Picture>(includeInactive: true)
                .OrderByDescending(picture => picture.Object.IsActive)
                .Select(picture => picture.Sprite?.Texture)
        );
    }

    public static void Prepare(IEnumerable<Texture?> textures)
    {
        foreach (var texture in textures.OfType<Texture>().Distinct())
            if (texture is not RenderTexture)
                Begin(() => _ = texture.Pixels);
    }

    /// <summary>Waits for the work in hand. Art that failed fails again, and is reported, when it is drawn.</summary>
    public static void Finish() => Task.WaitAny(Task.WhenAll(Jobs));

    private static void Begin(Action job)
    {
        if (Display.Device is null)
            return;
        Jobs.RemoveAll(static other => other.IsCompleted);
        Jobs.Add(Workers.StartNew(job));
    }
}
