namespace Velmora.Content.Grounds;

/// <summary>The light and the sky of a ground outside a match, which has its own times of day.</summary>
/// <param name="SunAngles">The pitch and yaw that the light shines along.</param>
internal sealed record Weather(Sky Sky, Color Ambient, Color Sun, float SunIntensity, Vector2 SunAngles)
{
    public static Weather Noon { get; } =
        new(Sky.Fair, Color.Hex(0xA9B6CC), Color.Hex(0xFFF4DF), 1, new Vector2(50, 40));

    public static Weather Sunset { get; } =
        new(
            new Sky(Color.Hex(0x3F83D8), Color.Hex(0xFFD9AE), Color.Hex(0xFFEBDD), 0.5f),
            Color.Hex(0xA9A8CC),
            Color.Hex(0xFFDDAE),
            1,
            new Vector2(32, 48)
        );

    public static Weather Floodlit { get; } =
        new(
            new Sky(Color.Hex(0x070D26), Color.Hex(0x22366E), Color.Hex(0x2A3860), 0.2f, Night: 1),
            Color.Hex(0x7784AC),
            Color.Hex(0xF2F6FF),
            1,
            new Vector2(42, 25)
        );

    public void Apply(SceneObject root)
    {
        (Atmosphere.Sky, Atmosphere.Ambient) = (Sky, Ambient);
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (Sky.Horizon, 35, 420);
        var sun = root.Child("Sun");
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
}
