namespace Velmora.Platform.Graphics;

/// <summary>How a surface's colour meets what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Only ever brightens: glows, flares, sparks.</summary>
    Additive,
}

/// <summary>What a surface is made of: a shader, by name, and the values it reads.</summary>
public sealed class Material : ShaderValues
{
    /// <summary>
    /// Colour, texture and vertex colour under the scene's light. Also reads <see cref="ShaderInputs.Gloss"/>,
    /// <see cref="ShaderInputs.Glow"/> and <see cref="ShaderInputs.Cutoff"/>.
    /// </summary>
    public const string Lit = "Lit";

    /// <summary>The same colours whatever the light.</summary>
    public const string Unlit = "Unlit";

    public Material(string shader = Lit) => (Shader, Color) = (shader, Color.White);

    private Material(Material original)
        : base(original) =>
        (Shader, Blend, TwoSided, Order, Decal, AlwaysOnTop) = (
            original.Shader,
            original.Blend,
            original.TwoSided,
            original.Order,
            original.Decal,
            original.AlwaysOnTop
        );

    public string Shader { get; set; }
    public BlendMode Blend { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Higher orders are drawn later, among the opaque and among the see-through surfaces.</summary>
    public int Order { get; set; }

    /// <summary>Whether it lies flat on another surface and must win over it: marks, painted shadows, rings on the grass.</summary>
    public bool Decal { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public Color Color
    {
        get => GetColor(ShaderInputs.Color);
        set => Set(ShaderInputs.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderInputs.MainTexture);
        set => Set(ShaderInputs.MainTexture, value);
    }

    /// <summary>An unlit, see-through picture that can be seen from both sides.</summary>
    public static Material Overlay(Texture? texture = null, BlendMode blend = BlendMode.Alpha) =>
        new(Unlit)
        {
            MainTexture = texture,
            Blend = blend,
            TwoSided = true,
        };

    public Material Copy() => new(this);

    public Material With(string name, float value) => With(name, new Vector4(value, 0, 0, 0));

    public Material With(string name, Color value) => With(name, value.ToVector());

    public Material With(string name, Vector4 value)
    {
        Set(name, value);
        return this;
    }

    public Material With(string name, Texture? value)
    {
        Set(name, value);
        return this;
    }

    public Material With(ShaderInput<float> input, float value) => With(input.Name, value);

    public Material With(ShaderInput<Color> input, Color value) => With(input.Name, value);

    public Material With(ShaderInput<Texture> input, Texture? value) => With(input.Name, value);
}
