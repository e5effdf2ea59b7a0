using System.Reflection;
using System.Text.RegularExpressions;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public sealed partial class ShaderInputTests
{
    // A name spelled differently here and in a shader is silently never set, and the shader reads zero.
    [Fact]
    public void TheShadersReadExactlyTheListedInputs()
    {
        var shaders = typeof(CommandLine).Assembly;
        var declared = shaders
            .GetManifestResourceNames()
            .Where(name => name.EndsWith(".glsl", StringComparison.Ordinal))
            .SelectMany(name =>
            {
                using var reader = new StreamReader(shaders.GetManifestResourceStream(name)!);
                return Uniform().Matches(reader.ReadToEnd()).Select(match => match.Groups[1].Value).ToList();
            })
            .ToHashSet();
        var listed = typeof(ShaderInputs)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)!.ToString()!)
            .ToHashSet();

        Assert.Equal(listed.Order(), declared.Order());
    }

    // An input that a surface drawn in copies names but does not read from its copy would be drawn as the first copy's.
    [Fact]
    public void SurfacesDrawnInCopiesReadEachCopysOwnInputs()
    {
        var library = new ShaderLibrary();
        var surfaces = typeof(CommandLine)
            .Assembly.GetManifestResourceNames()
            .Select(name => name[..^".glsl".Length])
            .Where(name => library.CopyInputsOf(name) is not null)
            .ToList();

        Assert.Contains("GroundShadow", surfaces);
        Assert.All(
            surfaces,
            name =>
            {
                var source = ShaderLibrary.Read(name)!;
                var inputs = library.CopyInputsOf(name)!;
                Assert.All(inputs, input => Assert.Contains($"uniform float {input};", source));
                Assert.Equal(inputs.Length > 0, source.Contains("#ifdef BATCHED"));
            }
        );
    }

    [GeneratedRegex(@"uniform\s+\w+\s+(_\w+)")]
    private static partial Regex Uniform();
}
