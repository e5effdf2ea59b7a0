using System.Text.RegularExpressions;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The textures that a surface can do without. It asks with <c>#ifdef HAS_Name</c>, and is compiled without that part
/// for materials that have no <c>_Name</c>.
/// </summary>
internal sealed partial class OptionalTextures(string source)
{
    private readonly string[] names = [.. Question().Matches(source).Select(match => match.Groups[1].Value).Distinct()];

    /// <summary>A bit for each that the material has.</summary>
    public int PresentIn(Material material)
    {
        var present = 0;
        for (var i = 0; i < names.Length; i++)
            if ((material.GetTexture(names[i]) ?? ShaderValues.Global.GetTexture(names[i])) is { IsReleased: false })
                present |= 1 << i;
        return present;
    }

    public IEnumerable<string> MacrosFor(int present) =>
        names.Where((_, i) => (present >> i & 1) != 0).Select(name => "HAS" + name);

    [GeneratedRegex(@"\bHAS(_\w+)")]
    private static partial Regex Question();
}
