/*
 * Keeps values for shaders in two tables by name, one for numbers and one for textures. The Set
 * overloads widen a number, vector or colour to a Vector4 before storing it, and the getters
 * narrow it again or fall back to a default when the name is missing. Overloads that take a
 * ShaderInput pass its name to the string ones, so the compiler ties each input to its kind of
 * value.
 */
namespace Velmora.Platform.Graphics;

/// <summary>Numbers, colours and textures that shaders read by name.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> numbers;
    private readonly Dictionary<string, Texture> textures;

    /// <summary>
    /// A reset puts a new, empty set in place of the shared one, so a reference taken from Global
    /// beforehand does not see what is set afterwards.
    /// </summary>
    static ShaderValues() => GameHost.OnReset(() => Global = new ShaderValues());

    public ShaderValues() => (numbers, textures) = ([], []);

    /// <summary>
    /// The copy gets tables of its own, so setting a name in one leaves the other alone, but both
    /// refer to the same textures.
    /// </summary>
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
        // Null takes the name out instead of being stored, so Textures never yields a null.
        if (value is null)
            textures.Remove(name);
        else
            textures[name] = value;
    }

    public void Set(ShaderInput<float> input, float value) => Set(input.Name, value);

    public void Set(ShaderInput<Vector3> input, Vector3 value) => Set(input.Name, value);

    public void Set(ShaderInput<Vector4> input, Vector4 value) => Set(input.Name, value);

    public void Set(ShaderInput<Color> input, Color value) => Set(input.Name, value);

    public void Set(ShaderInput<Texture> input, Texture? value) => Set(input.Name, value);

    public float GetFloat(ShaderInput<float> input) => GetFloat(input.Name);

    public Color GetColor(ShaderInput<Color> input) => GetColor(input.Name);

    public Texture? GetTexture(ShaderInput<Texture> input) => GetTexture(input.Name);

    public Vector4? GetVector(string name) => numbers.TryGetValue(name, out var value) ? value : null;

    public float GetFloat(string name) => GetVector(name)?.X ?? 0;

    public Color GetColor(string name) =>
        GetVector(name) is { } value ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Whether both hold the same values under the same names, leaving aside those named.</summary>
    public bool HasValuesOf(ShaderValues other, IReadOnlyCollection<string> besides) =>
        Covers(numbers, other.numbers, besides)
        && Covers(other.numbers, numbers, besides)
        && Covers(textures, other.textures, besides)
        && Covers(other.textures, textures, besides);

    /// <summary>
    /// Looks one way only: with a in mine and a and b in theirs, b is never visited and equal
    /// values of a give true. HasValuesOf therefore calls it again with the two swapped, which
    /// finds b missing.
    /// </summary>
    private static bool Covers<T>(
        Dictionary<string, T> mine,
        Dictionary<string, T> theirs,
        IReadOnlyCollection<string> besides
    )
    {
        foreach (var (name, value) in mine)
            if (
                !besides.Contains(name)
                && !(theirs.TryGetValue(name, out var other) && EqualityComparer<T>.Default.Equals(value, other))
            )
                return false;
        return true;
    }
}
