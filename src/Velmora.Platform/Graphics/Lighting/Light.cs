namespace Velmora.Platform.Graphics;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>From far away along the object's +z: the sun.</summary>
    Directional,
    Point,

    /// <summary>In a cone along the object's +z: a floodlight.</summary>
    Spot,
}

/// <summary>A light. The first directional one and up to four others shine at once; only the directional casts shadows.</summary>
public sealed class Light : Component
{
    public static Roster<Light> Shining { get; } = new();

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    /// <summary>From 0, no shadow at all, to 1, where none of this light reaches into it.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>Where a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
