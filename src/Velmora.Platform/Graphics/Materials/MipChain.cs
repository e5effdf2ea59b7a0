namespace Velmora.Platform.Graphics;

/// <summary>
/// The smaller copies of a picture that keep it from shimmering from afar, made as a graphics driver makes them: each
/// half the size of the one before, rounded down and never below a pixel, each pixel the blend of the larger copy at
/// its middle. Made on the processor, they cost a worker a moment instead of holding up the picture that uploads them.
/// </summary>
public static class MipChain
{
    private const int Channels = 4;

    /// <summary>The sizes of the copies after the picture itself, from the largest.</summary>
    public static IEnumerable<(int Width, int Height)> SizesBelow(int width, int height)
    {
        while (width > 1 || height > 1)
            yield return (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
    }

    /// <summary>Every copy after the picture itself, one after the other, from the largest.</summary>
    public static byte[] Below(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var sizes = SizesBelow(width, height).ToArray();
        var chain = new byte[sizes.Sum(size => size.Width * size.Height * Channels)];
        var source = pixels;
        var start = 0;
        foreach (var (smallerWidth, smallerHeight) in sizes)
        {
            var copy = chain.AsSpan(start, smallerWidth * smallerHeight * Channels);
            if (width == smallerWidth * 2 && height == smallerHeight * 2)
                Halve(source, width, copy, smallerWidth, smallerHeight);
            else
                Blend(source, width, height, copy, smallerWidth, smallerHeight);
            source = copy;
            (width, height, start) = (smallerWidth, smallerHeight, start + copy.Length);
        }
        return chain;
    }

    /// <summary>PERF: the usual case, where each pixel is the plain mean of four.</summary>
    private static void Halve(ReadOnlySpan<byte> from, int width, Span<byte> to, int smallerWidth, int smallerHeight)
    {
        var row = width * Channels;
        for (var y = 0; y < smallerHeight; y++)
        for (var x = 0; x < smallerWidth; x++)
        {
            var corner = y * 2 * row + x * 2 * Channels;
            var target = (y * smallerWidth + x) * Channels;
            for (var channel = 0; channel < Channels; channel++)
            {
                var at = corner + channel;
                var sum = from[at] + from[at + Channels] + from[at + row] + from[at + row + Channels];
                to[target + channel] = (byte)((sum + 2) >> 2);
            }
        }
    }

    /// <summary>An odd side, or a side already at one pixel: each pixel is read, blended, at its middle.</summary>
    private static void Blend(
        ReadOnlySpan<byte> from,
        int width,
        int height,
        Span<byte> to,
        int smallerWidth,
        int smallerHeight
    )
    {
        var (across, down) = ((float)width / smallerWidth, (float)height / smallerHeight);
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom, downShare) = Neighbours((y + 0.5f) * down - 0.5f, height);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right, acrossShare) = Neighbours((x + 0.5f) * across - 0.5f, width);
                var target = (y * smallerWidth + x) * Channels;
                var (upperLeft, upperRight) = ((top * width + left) * Channels, (top * width + right) * Channels);
                var (lowerLeft, lowerRight) = ((bottom * width + left) * Channels, (bottom * width + right) * Channels);
                for (var channel = 0; channel < Channels; channel++)
                {
                    var upper = Scalar.Lerp(from[upperLeft + channel], from[upperRight + channel], acrossShare);
                    var lower = Scalar.Lerp(from[lowerLeft + channel], from[lowerRight + channel], acrossShare);
                    to[target + channel] = (byte)MathF.Round(Scalar.Lerp(upper, lower, downShare));
                }
            }
        }
    }

    /// <summary>The two pixels either side of a point along one side, and how far it lies towards the second.</summary>
    private static (int First, int Second, float Share) Neighbours(float at, int pixels)
    {
        var first = Math.Clamp((int)MathF.Floor(at), 0, pixels - 1);
        return (first, Math.Min(first + 1, pixels - 1), Math.Clamp(at - first, 0, 1));
    }
}
