namespace Velmora.Desktop.Rendering;

/// <summary>What a shader is compiled to do besides its surface. Each member becomes a macro, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Shadowed = 4,
    Textured = 8,
    Cutout = 16,
    Blended = 32,
    Lamps = 64,

    /// <summary>Drawn with its simpler mesh, and too small for fine detail to show.</summary>
    Distant = 128,
}

/// <summary>Puts shaders together from the files of the Shaders folder, each when it is first needed.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    public const string Sky = "Sky";
    public const string ShadowCaster = "ShadowCaster";

    private readonly Dictionary<(string, ShaderFeatures, int), ShaderProgram?> programs = [];

    /// <summary>None for a shader that is missing or faulty, which is logged once.</summary>
    public ShaderProgram? Get(string name, ShaderFeatures features)
    {
        var key = (name, features, Quality.Level);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(name, features);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
    }

    private static ShaderProgram? Compile(string name, ShaderFeatures features)
    {
        var program = Read(name) is { } surface ? Compile(name, surface, features) : null;
        if (program is null)
            Log.Error($"The shader '{name}' is missing or does not compile.");
        return program;
    }

    private static ShaderProgram? Compile(string name, string surface, ShaderFeatures features)
    {
        var displacement = Read(name + ".vert");
        var macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Append($"QUALITY {Quality.Level}")
            // A surface chooses how it is lit, and the vertex stage has to know as well.
            .Concat(new[] { "UNLIT", "VERTEX_LIT" }.Where(choice => surface.Contains($"#define {choice}")));
        var head = $"#version 330\n{string.Concat(macros.Select(macro => $"#define {macro}\n"))}{Read("Common")}";
        if (name == Sky)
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
}
