namespace Velmora.Platform.Graphics;

/// <summary>Numbers, colours and textures that shaders read by name.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> numbers;
    private readonly Dictionary<string, Texture> textures;

    static ShaderValues() => GameHost.OnReset(() => Global = new ShaderValues());

    public ShaderValues() => (numbers, textures) = ([], []);

    protected ShaderValues(ShaderValues original) =>
        (numbers, textures) = (new(original.numbers), new(original.textures));

    /// <summary>What a shader reads when its material has no value of that name.</summary>
    public static ShaderValues Global { get; private set; } = new();

    public IEnumerable<Texture> Textures => textures.Values;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value) => numbers[name] = value;

    public void Set(string name, Texture? value)
    {
        if (value is null)
            textures.Remove(name);
        else
            textures[name] = value;
    }

    public Vector4? GetVector(string name) => numbers.TryGetValue(name, out var value) ? value : null;

    public float GetFloat(string name) => GetVector(name)?.X ?? 0;

    public Color GetColor(string name) =>
        GetVector(name) is { } value ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
}
