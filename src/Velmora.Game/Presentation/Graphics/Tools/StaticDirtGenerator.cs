/*
 * Makes one picture per start: it places poolSize marks with random template, position and turn,
 * renders the camera once and saves renderTexture. The pools and the placing come from the base
 * class. The camera has to draw into renderTexture for the marks to be in the picture, and nothing
 * here connects the two.
 */
namespace Velmora.MatchEngine.Graphics.EventRenderer;

/// <summary>An artist's tool: scatters marks over a pitch and saves the picture of them.</summary>
public sealed class StaticDirtGenerator : AbstractEventRenderer<StaticDirtGenerator>
{
    private const int FileNumbers = 65535;

    public required Template[] m_templates;
    public required Camera camera;
    public required RenderTexture renderTexture;
    public Vector3 fieldSize = new(84.5f, 0, 60);

    protected override Template[] templates => m_templates;

    public void SetPosition(int templateId, Vector3 position, Quaternion rotation) =>
        Place(templateId, position, rotation);

    protected override void OnStart()
    {
        base.OnStart();
        // Each template has its own ring of poolSize copies, so even if every mark picks the same
        // template, none is moved twice.
        for (var mark = 0; mark < poolSize; mark++)
        {
            // Marks spread from the origin towards positive X and Z, not around a centre.
            var position = new Vector3(Chance.Range(0, fieldSize.X), 0, Chance.Range(0, fieldSize.Z));
            SetPosition(Chance.Range(0, templates.Length), position, Quaternion.Euler(0, Chance.Range(0, 360), 0));
        }
        camera.Render();
        PictureFiles.Save(
            $"Arts/Textures/StaticDirtTextures/staticDirtTexture_{Chance.Range(0, FileNumbers)}.png",
            renderTexture
        );
    }
}
