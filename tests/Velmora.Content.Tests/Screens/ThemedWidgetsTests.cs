using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Content.Tests.Screens;

/// <summary>
/// The banned list stops a raw button or label made with <c>new</c>, but cannot name one generic instantiation of a
/// method, so a component added by its type alone is caught here, in the game's own sources.
/// </summary>
public sealed partial class ThemedWidgetsTests
{
    private const string SourcePrefix = "Sources/";

    [GeneratedRegex(@"\bAdd\s*<\s*(?:[\w.]+\.)?(?:Button|Label)\s*>")]
    private static partial Regex RawWidget();

    [Theory]
    [InlineData("guard.Object.Add<Button>().Clicked += Deny;", true)]
    [InlineData("row.Object.Add< Velmora.Platform.Canvas.Label >();", true)]
    [InlineData("button.Object.Require<Button>().Interactable = true;", false)]
    [InlineData("face.Object.Add(NewButton());", false)]
    [InlineData("plate.Object.Add<ButtonStyleSwap>();", false)]
    public void RawWidgetsAreToldFromEverythingElse(string line, bool raw) =>
        Assert.Equal(raw, RawWidget().IsMatch(line));

    [Fact]
    public void NoSourceAddsARawButtonOrLabel()
    {
        var assembly = typeof(ThemedWidgetsTests).Assembly;
        var sources = assembly.GetManifestResourceNames().Where(name => name.StartsWith(SourcePrefix)).ToList();
        Assert.Contains(sources, name => name.EndsWith("Widgets/Buttons.cs"));

        var offenders =
            from name in sources
            let text = Read(assembly, name)
            where RawWidget().IsMatch(text)
            select name[SourcePrefix.Length..];
        Assert.Empty(offenders);
    }

    private static string Read(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
