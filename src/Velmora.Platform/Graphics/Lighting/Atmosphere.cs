namespace Velmora.Platform.Graphics;

/// <summary>The look of the sky. The sun stands where the directional light comes from.</summary>
/// <param name="Cloudiness">From 0, a clear sky, to 1.</param>
/// <param name="Night">From 0, day, to 1, with stars and no sun. Shaders read it too, to light lamps and windows.</param>
public sealed record Sky(Color Zenith, Color Horizon, Color Cloud, float Cloudiness, float Night = 0)
{
    public static Sky Fair { get; } = new(Color.Hex(0x2F7FE0), Color.Hex(0xC4E2F7), Color.White, 0.45f);
}

/// <summary>The air of the scene: the light that comes from all around, the haze of distance and the sky.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Reset();
        GameHost.OnReset(Reset);
    }

    /// <summary>The light from above; faces turned to the ground get less of it.</summary>
    public static Color Ambient { get; set; }

    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }
    public static Sky Sky { get; set; } = Sky.Fair;

    private static void Reset() =>
        (Ambient, FogColor, FogStart, FogEnd, Sky) = (Color.Hex(0xA9B6CC), Sky.Fair.Horizon, 120, 900, Sky.Fair);
}
