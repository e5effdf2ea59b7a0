namespace Velmora.Graphics.TimeOfDay;

/// <summary>The light of one time of day.</summary>
public sealed class TimeOfDayTemplate
{
    public Sky sky = Sky.Fair;

    /// <summary>A row for each quality level.</summary>
    public TemplateEntry[] entries = [.. Quality.Levels.Select(_ => new TemplateEntry())];
}

/// <summary>The light of one time of day at one quality level.</summary>
public sealed record TemplateEntry
{
    public Color AmbientColor;
    public Color FogColor;
    public float FogStart;
    public float FogEnd;
    public float LightIntensity;
    public Color LightColor;
    public float ShadowStrength;
    public float SpotLightIntensity;

    /// <summary>The main light's pitch, yaw and roll.</summary>
    public Vector3 LightRotation;

    /// <summary>How dark the players' painted shadows are.</summary>
    public float PlayerFakeShadowPower = 1;
}
