namespace Velmora.MatchEngine.Graphics.EventRenderer;

/// <summary>Hands out the painted shadows that players stand on.</summary>
public sealed class ShadowRenderer : AbstractEventRenderer<ShadowRenderer>
{
    public required Template[] m_templates;

    protected override Template[] templates => m_templates;

    public Transform Get() => Next(0);
}

/// <summary>Hands out the small dark patches under boots.</summary>
public sealed class FootShadowRenderer : AbstractEventRenderer<FootShadowRenderer>
{
    public required Template[] m_templates;

    protected override Template[] templates => m_templates;

    public Transform Get() => Next(0);
}
