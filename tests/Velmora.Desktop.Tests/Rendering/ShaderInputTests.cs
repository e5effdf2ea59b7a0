using System.Reflection;
using System.Text.RegularExpressions;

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

    [GeneratedRegex(@"uniform\s+\w+\s+(_\w+)")]
    private static partial Regex Uniform();
}
