/*
 * Checks the chain of smaller copies made from a picture: their sizes, how their pixels are worked
 * out, and when a texture has none. SizesBelow gives the sizes and Below makes one step down,
 * while SmallerCopies holds the bytes of all the steps together, at four per pixel.
 */
namespace Velmora.Platform.Tests.Graphics;

public sealed class MipChainTests
{
    /// <summary>
    /// The full size is left out, so one pixel gives an empty list. A side that has reached 1 stays
    /// there while the other goes on halving.
    /// </summary>
    [Theory]
    [InlineData(4, 4, "2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(1, 1, "")]
    public void EachCopyIsHalfTheOneBeforeRoundedDownAndNeverBelowAPixel(int width, int height, string sizes)
    {
        Assert.Equal(
            sizes,
            string.Join(' ', MipChain.SizesBelow(width, height).Select(size => $"{size.Width}x{size.Height}"))
        );
        var texture = new Texture("Squares", width, height, () => new byte[width * height * 4]);
        Assert.Equal(
            MipChain.SizesBelow(width, height).Sum(size => size.Width * size.Height * 4),
            texture.SmallerCopies.Length
        );
    }

    [Fact]
    public void AnEvenPictureShrinksToTheMeanOfEachFourPixels()
    {
        // A 2x2 picture of one channel's levels, repeated in all four.
        byte[] grey = [10, 20, 30, 41];
        var pixels = grey.SelectMany(level => Enumerable.Repeat(level, 4)).ToArray();
        // The mean is 25.25, which rounds to 25.
        Assert.Equal([25, 25, 25, 25], MipChain.Below(pixels, 2, 2));
    }

    [Fact]
    public void AnOddPictureIsReadAtTheMiddleOfEachSmallerPixel()
    {
        // Three pixels in a row shrink to one, read where the middle one lies; a column of two to their mean.
        byte[] row = [0, 0, 0, 0, 90, 120, 150, 255, 200, 200, 200, 200];
        Assert.Equal([90, 120, 150, 255], MipChain.Below(row, 3, 1));
        byte[] column = [0, 0, 0, 0, 100, 50, 250, 255];
        // The last channel's mean is 127.5 and becomes 128, so it is rounded and not cut off.
        Assert.Equal([50, 25, 125, 128], MipChain.Below(column, 1, 2));
    }

    [Fact]
    public void APictureWithoutSmallerCopiesOrLetGoHasNone()
    {
        var flat = new Texture("Flat", 2, 2, () => new byte[16]) { Mipmaps = false };
        var gone = new Texture("Gone", 2, 2, () => new byte[16]);
        gone.Release();
        // Otherwise each would hold one copy of a single pixel.
        Assert.True(flat.SmallerCopies.IsEmpty && gone.SmallerCopies.IsEmpty);
    }
}
