/*
 * Parses small JSON texts into the private Kit record, checking the short forms for colours,
 * vectors and curves, and that a bad file's error names the file and the field.
 */
namespace Velmora.Platform.Tests.Assets;

public sealed class ContentFileTests
{
    [Fact]
    public void ShortFormsAreRead()
    {
        var kit = ContentFile.Parse<Kit>(
            "kit.json",
            """{ "colour": "#FF000080", "spot": [1, 2, 3], "fade": [[0, 0], [2, 10], [3, 0]] }"""
        );
        // The last two hex digits are the alpha: 0x80 is 128 of 255.
        Assert.Equal(Color.Hex(0xFF0000, 128 / 255f), kit.Colour);
        Assert.Equal(new Vector3(1, 2, 3), kit.Spot);
        // Times -1 and 9 lie outside the keys and take the end values.
        Assert.Equal([0, 2.5f, 5, 0], new[] { -1, 0.5f, 2.5f, 9 }.Select(kit.Fade!.Evaluate));
    }

    [Theory]
    [InlineData("""{ "colour": "red" }""", "colour")]
    [InlineData("""{ "spot": [1, 2] }""", "spot")]
    [InlineData("""{ "fade": [[1, 0], [0, 1]] }""", "fade")]
    [InlineData("""{ "colur": "#FFFFFF" }""", "colur")]
    public void ABadFileIsReportedWithItsNameAndField(string json, string field)
    {
        var message = Assert.Throws<ContentException>(() => ContentFile.Parse<Kit>("kit.json", json)).Message;
        Assert.StartsWith($"content/kit.json, at $.{field}", message);
    }

    private sealed record Kit(Color Colour = default, Vector3 Spot = default, KeyframeCurve? Fade = null);
}
