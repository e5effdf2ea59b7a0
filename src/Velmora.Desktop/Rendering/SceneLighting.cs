/*
 * Collects the shining lights into one sun and a packed array of lamps, then hands them to shaders
 * with the time, ambient light and fog. Gather overwrites the state that Apply reads, so it has to
 * run first whenever lights change. Apply only reads, so one gathering can serve several programs.
 */
namespace Velmora.Desktop.Rendering;

/// <summary>The scene's lights and air, as the shaders want them.</summary>
internal sealed class SceneLighting
{
    private const int MaxLamps = 4;

    /// <summary>The share of a spot light's cone that is at full strength.</summary>
    private const float SpotCore = 0.45f;

    private readonly Vector4[] lamps = new Vector4[MaxLamps * 3];
    private int lampCount;

    public Light? Sun { get; private set; }

    public bool HasLamps => lampCount > 0;

    public void Gather()
    {
        Array.Fill(lamps, Vector4.UnitW);
        (Sun, lampCount) = (null, 0);
        foreach (var light in Light.Shining)
        {
            // The first directional light becomes the sun and later ones are ignored; lamps past
            // the fourth are dropped in list order, not by distance.
            if (light.Kind == LightKind.Directional)
                Sun ??= light;
            else if (light.Intensity > 0 && lampCount < MaxLamps)
                AddLamp(light);
        }
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("time", Clock.Time);
        program.Set("night", Atmosphere.Sky.Night);
        program.Set("ambient", Linear(Atmosphere.Ambient));
        program.Set("toSun", -Sun?.Transform.Forward ?? Vector3.Up);
        program.Set("sunLight", Sun is null ? Vector3.Zero : Linear(Sun.Color) * Sun.Intensity);
        program.Set("shadowStrength", Sun?.ShadowStrength ?? 0);
        program.Set("fogColor", Atmosphere.FogColor.ToVector());
        program.Set("fogStart", Atmosphere.FogStart);
        // The floor avoids dividing by zero: equal start and end give 100.
        program.Set("fogDensity", 1 / Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f));
        program.Set("lampCount", lampCount);
        program.Set("lamps", lamps);
    }

    /// <summary>Squaring stands in for the sRGB curve, here and in the shaders: it is close, and far cheaper.</summary>
    private static Vector3 Linear(Color color) => (color.ToVector() * color.ToVector()).AsVector3();

    private void AddLamp(Light light)
    {
        var halfAngle = light.SpotAngle * Scalar.ToRadians / 2;
        var (rim, core) = (MathF.Cos(halfAngle), MathF.Cos(halfAngle * SpotCore));
        // Dotted with (unit direction to the lamp, 1), this gives 0 at the rim and 1 at the core.
        // A 60-degree spot has rim 0.866 and core 0.972.
        var cone =
            light.Kind == LightKind.Spot ? new Vector4(-light.Transform.Forward, -rim) / (core - rim) : Vector4.UnitW;
        var slot = lampCount++ * 3;
        lamps[slot] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        lamps[slot + 1] = cone;
        lamps[slot + 2] = new Vector4(Linear(light.Color) * light.Intensity, 0);
    }
}
