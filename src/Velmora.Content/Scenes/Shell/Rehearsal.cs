namespace Velmora.Content.Scenes;

/// <summary>
/// Draws the menu's set out of sight while the splash waits, one material at a time. A driver compiles each shader when
/// it is first used, and in software all of the menu's at once would take seconds.
/// </summary>
internal sealed class Rehearsal : Component
{
    /// <summary>Long enough for the logo to have popped in.</summary>
    private const float SecondsBeforeStart = 1;
    private const float SecondsForArt = 1;
    private const float SecondsBetweenMaterials = 0.15f;

    private readonly RenderTexture picture = new(Screen.Width, Screen.Height);

    protected override void OnStart()
    {
        if (Display.Device is not null)
            Run(Rehearse());
    }

    protected override void OnDestroy() => picture.Release();

    private IEnumerable<Wait> Rehearse()
    {
        yield return Wait.Seconds(SecondsBeforeStart);
        Camera camera = null!;
        Stage.Build(() => camera = MenuSet.BuildStandIn(Object));
        (camera.Enabled, camera.Target) = (false, picture);
        ArtWorkshop.PrepareStage();
        yield return Wait.Seconds(SecondsForArt);

        var cast = Object.AllInChildren<MeshVisual>().Where(visual => visual.Enabled).ToList();
        foreach (var material in cast.Select(visual => visual.Material).Distinct())
        {
            yield return Wait.Seconds(SecondsBetweenMaterials);
            cast.ForEach(visual => visual.Enabled = visual.Material == material);
            camera.Render();
        }
        Object.Destroy();
    }
}
