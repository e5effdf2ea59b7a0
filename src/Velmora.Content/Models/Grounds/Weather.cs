using Velmora.Graphics.TimeOfDay;

namespace Velmora.Content.Models;

/// <summary>The light and the sky of a ground outside a match, which has its own times of day.</summary>
/// <param name="SunAngles">The pitch and yaw that the light shines along.</param>
internal sealed record Weather(Sky Sky, Color Ambient, Color Sun, float SunIntensity, Vector2 SunAngles)
{
    private const float PaintedShadowPower = 0.8f;

    /// <summary>Where the haze begins and where it hides everything.</summary>
    public (float Start, float End) Haze { get; init; } = (35, 420);

    public static Weather Noon { get; } =
        new(Sky.Fair, Color.Hex(0xA9B6CC), Color.Hex(0xFFF4DF), 1, new Vector2(50, 40));

    public static Weather Evening { get; } =
        new(
            new Sky(Color.Hex(0x2C8FF2), Color.Hex(0xC9EBF5), Color.Hex(0xFFEFDC), 0.35f),
            Color.Hex(0xB0AECF),
            Color.Hex(0xFFE2B8),
            1.05f,
            new Vector2(38, 48)
        );

    public static Weather Floodlit { get; } =
        new(
            new Sky(Color.Hex(0x050A22), Color.Hex(0x1F3C8A), Color.Hex(0x2A3860), 0.2f, Night: 1),
            Color.Hex(0x7784AC),
            Color.Hex(0xF2F6FF),
            1,
            new Vector2(42, 25)
        )
        {
            Haze = (15, 180),
        };

    public void Apply(SceneObject root)
    {
        ShaderValues.Global.Set(TimeOfDaySystem.PLAYER_SHADOW_SHADER_PROPERTY, PaintedShadowPower);
        var sun = root.Child("Sun");
        sun.Add(new Air(this));
        sun.Transform.EulerAngles = new Vector3(SunAngles, 0);
        sun.Add(
            new Light
            {
                Color = Sun,
                Intensity = SunIntensity,
                ShadowStrength = 0.85f,
            }
        );
    }

    /// <summary>Sets the air when its ground is shown, since a scene may hold several grounds.</summary>
    private sealed class Air(Weather weather) : Component
    {
        protected override void OnEnable()
        {
            (Atmosphere.Sky, Atmosphere.Ambient) = (weather.Sky, weather.Ambient);
            (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (
                weather.Sky.Horizon,
                weather.Haze.Start,
                weather.Haze.End
            );
        }
    }
}
