/*
 * Checks how a label's text becomes placed glyphs: where lines break, how far letters shrink to
 * fit, and what the markup tags do. Set lays a label out in a box of a given size with a fixed
 * letter width, so the results can be worked out by hand and depend on no real font.
 */
namespace Velmora.Platform.Tests.Canvas;

public sealed class TextTests : IDisposable
{
    /// <summary>
    /// A share of the letter's size: at size 20 each letter is 10 wide.
    /// </summary>
    private const float LetterWidth = 0.5f;

    private static readonly Typeface Face = new("text", Bold: new("bold"), Icons: new("icons"));

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seven characters take 70 and fit in 75; all thirteen take exactly 130 and still fit. Spaces
    /// and the empty line place no glyphs, so they are missing from the expected text.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, 75, "onetwo|three")]
    [InlineData("one two three", true, 130, "onetwothree")]
    [InlineData("one\n\ntwo", false, 500, "one|two")]
    public void LinesBreakBetweenWords(string text, bool wraps, float width, string lines)
    {
        var glyphs = Set(
            new Label
            {
                Face = Face,
                Text = text,
                Wraps = wraps,
            },
            width,
            200
        );

        // Glyphs with the same pen height form one line, in the order they were placed.
        Assert.Equal(
            lines,
            string.Join(
                '|',
                glyphs
                    .GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.Letter.Glyph.CodePoint)
                    .Select(line => string.Concat(line))
            )
        );
        Assert.All(glyphs, glyph => Assert.Equal(20, glyph.Letter.Size));
    }

    [Theory]
    [InlineData("Unbreakablename", false)]
    [InlineData("Unbreakablename", true)]
    [InlineData("many small words that need lines", true)]
    public void TextShrinksUntilItFitsItsBox(string text, bool wraps)
    {
        var glyphs = Set(
            new Label
            {
                Face = Face,
                Text = text,
                Wraps = wraps,
            },
            100,
            30
        );

        // The pen stands at a letter's left edge, so its width is taken off the limit.
        Assert.All(glyphs, glyph => Assert.InRange(glyph.Pen.X, 0, 100 - glyph.Letter.Size * LetterWidth));
        Assert.All(glyphs, glyph => Assert.InRange(glyph.Pen.Y, 0, 30 - glyph.Letter.Size * 0.7f));
        // Fifteen letters of half their size fit in 100 up to size 13.3.
        Assert.InRange(glyphs[0].Letter.Size, 10, 14);
    }

    [Fact]
    public void TagsStyleWhatTheyEncloseAndOtherBracketsAreText()
    {
        var label = new Label { Face = Face, Text = "a<b>b</b><color=#FF0000><size=40>c</size></color>\U000F0001<i>" };

        var letters = RichText.Read(label);

        // The letters are a, b, c, the icon, then the three characters of the unknown tag.
        Assert.Equal(
            ["text", "bold", "text", "icons", "text", "text", "text"],
            letters.Select(letter => letter.Glyph.Face.File)
        );
        Assert.Equal((40, new Color(1, 0, 0)), (letters[2].Size, letters[2].Color));
        // After the closing tags, size and colour return to the label's own; null means no colour
        // was set.
        Assert.Equal((20, null), (letters[3].Size, letters[3].Color));
        Assert.Equal("abc<i>", RichText.Plain(label.Text));
    }

    private static List<PlacedGlyph> Set(Label label, float width, float height) =>
        new TextLayout(
            Box.On(new SceneObject("Label"), Place.Sized(width, height)).Object.Add(label),
            (_, _) => LetterWidth
        ).Arrange();
}
