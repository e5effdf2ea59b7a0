namespace Velmora.MatchEngine.Graphics.EventRenderer;

/// <summary>Scars the grass where the ball is struck and where players slide.</summary>
public sealed class DirtRenderer : AbstractEventRenderer<DirtRenderer>
{
    /// <summary>The mark of a kick, then the mark of a slide.</summary>
    public required Template[] m_templates;

    /// <summary>Looks down on the marks and draws them into the texture that the grass shows.</summary>
    public required Camera camera;

    protected override Template[] templates => m_templates;

    public void SetPosition(int templateId, Vector3 position, Quaternion rotation)
    {
        if (Place(templateId, position, rotation))
            camera.Render();
    }

    protected override void OnDestroy() => camera.Target?.Release();
}
