/*
 * Applies a lighting template to the fog, ambient light, sky, lamps and a global shader value.
 * LoadTemplate fetches the template for a time of day and hands it to ApplyTemplate, which
 * remembers it in currentTemplate. RefreshTemplate applies that one again, which picks up a
 * changed quality level.
 */
using Velmora.Data;
using Velmora.Utilities;

namespace Velmora.Graphics.TimeOfDay;

/// <summary>Lights the ground for morning, afternoon or night.</summary>
public sealed class TimeOfDaySystem : SceneObjectSingleton<TimeOfDaySystem>
{
    public static readonly ShaderInput<float> PLAYER_SHADOW_SHADER_PROPERTY = ShaderInputs.ConstantPower;

    public required Light MainLight;
    public Light[] SpotLight = [];
    public required SerializableAssetCollection<DayTimes, TimeOfDayTemplate> templates;
    public TimeOfDayTemplate? currentTemplate;

    public async Task LoadTemplate(DayTimes dayTime)
    {
        if (await templates.FindAsync(dayTime) is { } template)
            ApplyTemplate(template);
        else
            Log.Warning($"There is no lighting for {dayTime}; the light stays as it is.");
    }

    /// <summary>Applies the row of the current quality level, or the last row of a template that has too few.</summary>
    public void ApplyTemplate(TimeOfDayTemplate targetTemplate)
    {
        currentTemplate = targetTemplate;
        // Level 3 with two rows uses row 1. A template needs at least one row, since an empty
        // array would give index -1.
        var row = targetTemplate.entries[Math.Min(Quality.Level, targetTemplate.entries.Length - 1)];
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (row.FogColor, row.FogStart, row.FogEnd);
        (Atmosphere.Ambient, Atmosphere.Sky) = (row.AmbientColor, targetTemplate.sky);
        (MainLight.Intensity, MainLight.Color) = (row.LightIntensity, row.LightColor);
        MainLight.ShadowStrength = row.ShadowStrength;
        MainLight.Transform.EulerAngles = row.LightRotation;
        foreach (var floodlight in SpotLight)
            floodlight.Intensity = row.SpotLightIntensity;
        // Set globally, so it is not tied to one player's material.
        ShaderValues.Global.Set(PLAYER_SHADOW_SHADER_PROPERTY, row.PlayerFakeShadowPower);
    }

    /// <summary>
    /// Does nothing until a template has been applied.
    /// </summary>
    public void RefreshTemplate()
    {
        if (currentTemplate is not null)
            ApplyTemplate(currentTemplate);
    }

    /// <summary>
    /// Releases the collection's assets; values already written to the lights and fog stay.
    /// </summary>
    public void Clear() => templates.ReleaseAll();
}
