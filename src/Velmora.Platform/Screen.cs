namespace Velmora.Platform;

/// <summary>The shape that the game wants its window to have.</summary>
public enum Orientation
{
    /// <summary>9:16.</summary>
    Portrait,

    /// <summary>16:9.</summary>
    Landscape,
}

/// <summary>The picture's size in pixels. Points on it start bottom left, with y up.</summary>
public static class Screen
{
    private const int ShortSide = 540;
    private const int LongSide = 960;

    public static int Width { get; private set; } = ShortSide;
    public static int Height { get; private set; } = LongSide;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Changing it turns the picture on its side at once; a window then follows as well as it can.</summary>
    public static Orientation Orientation
    {
        get;
        set
        {
            if (value != field && (value == Orientation.Landscape) != Width > Height)
                Resize(Height, Width);
            field = value;
        }
    }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset()
    {
        Orientation = Orientation.Portrait;
        Resize(ShortSide, LongSide);
    }
}
