using System.Text.RegularExpressions;

namespace Velmora.Desktop.Rendering;

/// <summary>What a shader is compiled to do besides its surface. Each member becomes a macro, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Shadowed = 4,
    Cutout = 8,
    Blended = 16,
    Lamps = 32,

    /// <summary>Drawn with its simpler mesh, and too small for fine detail to show.</summary>
    Distant = 64,

    /// <summary>Many objects in one draw, as copies; the surface reads from each copy the inputs it names.</summary>
    Batched = 128,
}

/// <summary>Puts shaders together from the files of the Shaders folder, each when it is first needed.</summary>
internal sealed partial class ShaderLibrary : IDisposable
{
    public const string Sky = "Sky";
    public const string Smoothing = "Smoothing";
    public const string ShadowCaster = "ShadowCaster";

    private readonly Dictionary<(string, ShaderFeatures, int Textures, int Quality), ShaderProgram?> programs = [];
    private readonly Dictionary<string, OptionalTextures> optionalTextures = [];
    private readonly Dictionary<string, string[]?> copyInputs = [];
    private int compiledFor = Quality.DefaultLevel;

    /// <summary>None for a shader that is missing or faulty, which is logged once.</summary>
    public ShaderProgram? Get(string name, ShaderFeatures features, Material material)
    {
        if (!optionalTextures.TryGetValue(name, out var optional))
            optionalTextures[name] = optional = new OptionalTextures(Read(name) ?? "");
        var textures = optional.PresentIn(material);
        if (Quality.Level != compiledFor)
            ForgetOtherLevels();
        var key = (name, features, textures, Quality.Level);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(name, MacrosFor(features).Concat(optional.MacrosFor(textures)));
        return program;
    }

    /// <summary>
    /// The inputs that each copy brings when objects of this surface are drawn together, in the order it reads them from
    /// its copy's data; none when the surface is never drawn so. A surface says it with <c>#define COPY_INPUTS</c>.
    /// </summary>
    public string[]? CopyInputsOf(string name)
    {
        if (!copyInputs.TryGetValue(name, out var inputs))
            copyInputs[name] = inputs =
                Read(name) is { } surface && CopyInputs().Match(surface) is { Success: true } found
                    ? found.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    : null;
        return inputs;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
    }

    /// <summary>
    /// Each quality level has programs of its own, and a software driver keeps megabytes of machine code for each. A
    /// player rarely goes back to the level they left, and compiling again then costs less than carrying them all.
    /// </summary>
    private void ForgetOtherLevels()
    {
        compiledFor = Quality.Level;
        foreach (var (key, program) in programs.Where(entry => entry.Key.Quality != compiledFor).ToList())
        {
            program?.Dispose();
            programs.Remove(key);
        }
    }

    private static IEnumerable<string> MacrosFor(ShaderFeatures features) =>
        Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Append($"QUALITY {Quality.Level}");

    private static ShaderProgram? Compile(string name, IEnumerable<string> macros)
    {
        var program = Read(name) is { } surface ? Compile(name, surface, macros) : null;
        if (program is null)
            Log.Error($"The shader '{name}' is missing or does not compile.");
        return program;
    }

    private static ShaderProgram? Compile(string name, string surface, IEnumerable<string> macros)
    {
        var displacement = Read(name + ".vert");
        // A surface chooses how it is lit, and the vertex stage has to know as well.
        macros = macros.Concat(new[] { "UNLIT", "VERTEX_LIT" }.Where(choice => surface.Contains($"#define {choice}")));
        var head = $"#version 330\n{string.Concat(macros.Select(macro => $"#define {macro}\n"))}{Read("Common")}";
        if (name is Sky or Smoothing)
            return ShaderProgram.Compile(head + displacement, head + surface);
        return ShaderProgram.Compile(
            $"{head}#line 1\n{displacement ?? "void displace(inout Vertex v) {}"}\n{Read("Mesh.vert")}",
            $"{head}#line 1\n{surface}\n{(name == ShadowCaster ? "" : Read("Mesh.frag"))}"
        );
    }

    public static string? Read(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name + ".glsl");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    [GeneratedRegex(@"^#define COPY_INPUTS\b(.*)$", RegexOptions.Multiline)]
    private static partial Regex CopyInputs();
}
