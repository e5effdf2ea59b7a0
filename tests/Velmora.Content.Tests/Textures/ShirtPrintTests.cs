/*
 * Paints short texts with ShirtPrint and measures the pixels that come back, with no stored
 * picture to compare against. Printed copies the painted bytes into a Picture, which reads them as
 * rows of Side pixels, four bytes each, from the top left. The tests then look at the box around
 * the inked pixels, or at single rows, where a pixel counts as inked when its alpha is above one
 * half.
 */
using Velmora.Content.Textures;

namespace Velmora.Content.Tests.Textures;

public sealed class ShirtPrintTests
{
    private const int Side = ShirtPrint.Resolution;
    private static readonly Color Ink = Color.Hex(0x2050C0);
    private static readonly (byte, byte, byte) InkLevels = (0x20, 0x50, 0xC0);

    [Theory]
    [InlineData("7", 3)]
    [InlineData("7", 1)]
    [InlineData("Orsini", 0.75f)]
    [InlineData("Vanderhoekstratenbosch", 0.75f)]
    public void ALineIsInkInTheMiddleOfAClearGroundOfTheSameColour(string text, float size)
    {
        var print = Printed(text, size);
        // The clear pixels must hold the ink's colour too, since filtering blends neighbours and
        // another colour there would show as a fringe around the figures.
        Assert.All(Enumerable.Range(0, Side * Side), pixel => Assert.Equal(InkLevels, print.LevelsAt(pixel)));

        var ink = print.Inked;
        Assert.InRange(ink.Centre.X, Side / 2f - 3, Side / 2f + 3);
        Assert.InRange(ink.Centre.Y, Side / 2f - 3, Side / 2f + 3);
        // Type is 0.3 of the square at size 1; capitals and figures stand about 0.7 of the type.
        Assert.InRange(ink.Height, 0.6f * 0.3f * size * Side, 0.8f * 0.3f * size * Side);
        Assert.InRange(ink.Width, 1, Side - 2);
    }

    [Fact]
    public void ALongNameIsNarrowedToTheWidthOfTheBack()
    {
        var (wide, narrow) = (Printed("Vanderhoekstratenbosch", 0.75f).Inked, Printed("Orsini", 0.75f).Inked);
        // The longer name fills at least 85% of the side yet keeps the shorter one's height to
        // within two pixels, so it is squeezed sideways and not scaled down.
        Assert.InRange(wide.Width, 0.85f * Side, Side - 2);
        Assert.Equal(narrow.Height, wide.Height, 2f);
    }

    /// <summary>A seven's bar is at its top, and its stem leans down to the left, as a reader sees it from behind the shirt.</summary>
    [Fact]
    public void APrintReadsTheRightWayUpAndUnmirroredFromItsTopLeft()
    {
        var seven = Printed("7", 3);
        // Max is exclusive, so with rows 10 to 19 inked the box runs from 10 to 20 and rows 12 and
        // 18 are read, clear of the soft edges.
        var (top, bottom) = (seven.Row((int)seven.Inked.Min.Y + 2), seven.Row((int)seven.Inked.Max.Y - 2));
        Assert.True(top.Width > 2 * bottom.Width, $"The bar is {top.Width} wide and the foot {bottom.Width}.");
        Assert.True(bottom.Centre < top.Centre, $"The foot is at {bottom.Centre} and the bar at {top.Centre}.");
    }

    private static Picture Printed(string text, float size) => new(ShirtPrint.Paint(text, Ink, size).Pixels.ToArray());

    private sealed record Picture(byte[] Pixels)
    {
        public Rect Inked
        {
            // Both corners start inverted so that the first inked pixel sets them. The one added
            // to max makes a lone pixel at column 5 span 5 to 6, a width of 1.
            get
            {
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var pixel = 0; pixel < Side * Side; pixel++)
                    if (AlphaAt(pixel) > 0.5f)
                        (min, max) = (
                            Vector2.Min(min, new Vector2(pixel % Side, pixel / Side)),
                            Vector2.Max(max, new Vector2(pixel % Side + 1, pixel / Side + 1))
                        );
                return new Rect(min, max);
            }
        }

        public float AlphaAt(int pixel) => Pixels[pixel * 4 + 3] / 255f;

        public (byte, byte, byte) LevelsAt(int pixel) =>
            (Pixels[pixel * 4], Pixels[pixel * 4 + 1], Pixels[pixel * 4 + 2]);

        /// <summary>The inked run of a row: its width and the middle of its extent.</summary>
        public (int Width, float Centre) Row(int row)
        {
            // An empty row has NaN for its centre, which fails any comparison made with it.
            var inked = Enumerable.Range(0, Side).Where(column => AlphaAt(row * Side + column) > 0.5f).ToArray();
            return (inked.Length, inked.Length == 0 ? float.NaN : (inked[0] + inked[^1]) / 2f);
        }
    }
}
