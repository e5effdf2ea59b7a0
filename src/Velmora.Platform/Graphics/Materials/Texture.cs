namespace Velmora.Platform.Graphics;

/// <summary>A picture for surfaces and screens, painted when it is first drawn. (0, 0) is its top left corner.</summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    private readonly Lock easel = new();
    private byte[]? pixels;
    private byte[]? smaller;

    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles beyond its edges, rather than holding the edge's colour.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that it does not shimmer from afar.</summary>
    public bool Mipmaps { get; init; } = true;

    public bool IsReleased { get; private set; }

    /// <summary>Red, green, blue and alpha (not premultiplied), row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            lock (easel)
                return IsReleased ? [] : pixels ??= paint();
        }
    }

    /// <summary>
    /// The smaller copies that follow <see cref="Pixels"/> when it has <see cref="Mipmaps"/>, one after the other, as
    /// <see cref="MipChain"/> makes them. They are kept as long as the pixels are.
    /// </summary>
    public ReadOnlySpan<byte> SmallerCopies
    {
        get
        {
            lock (easel)
            {
                if (IsReleased || !Mipmaps)
                    return [];
                pixels ??= paint();
                return smaller ??= MipChain.Below(pixels, width, height);
            }
        }
    }

    /// <summary>A picture whose colours are a function of the coordinates of each pixel's middle, from 0 to 1.</summary>
    public static Texture Shaded(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        return new Texture(name, width, height, Paint) { Repeats = repeats };

        byte[] Paint()
        {
            var bytes = new byte[width * height * 4];
            for (var pixel = 0; pixel < width * height; pixel++)
            {
                var color = colorAt(new Vector2((pixel % width + 0.5f) / width, (pixel / width + 0.5f) / height));
                var levels = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
                for (var channel = 0; channel < 4; channel++)
                    bytes[pixel * 4 + channel] = (byte)levels[channel];
            }
            return bytes;
        }
    }

    /// <summary>Gives back its memory for good. A released texture is drawn as if there were none.</summary>
    public void Release()
    {
        lock (easel)
            (IsReleased, pixels, smaller) = (true, null, null);
    }

    public override string ToString() => name;

    /// <summary>
    /// Lets the smaller copies go once the graphics card has them: they are only ever sent, and they are made again,
    /// on the workshop's threads, if a later scene wants the texture once more.
    /// </summary>
    public void ForgetSmallerCopies()
    {
        lock (easel)
            smaller = null;
    }

    internal void ForgetPixels()
    {
        lock (easel)
            (pixels, smaller) = (null, null);
    }
}
