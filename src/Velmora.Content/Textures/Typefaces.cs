using SkiaSharp;

namespace Velmora.Content.Textures;

/// <summary>The game's type, for painting into textures.</summary>
public static class Typefaces
{
    public static SKTypeface Text => field ??= Load("Barlow-Medium");
    public static SKTypeface Strong => field ??= Load("Barlow-SemiBold");
    public static SKTypeface Title => field ??= Load("BarlowCondensed-Bold");
    public static SKTypeface Banner => field ??= Load("BarlowCondensed-ExtraBoldItalic");
    public static SKTypeface Icons => field ??= Load("MaterialDesignIcons");

    private static SKTypeface Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "fonts", name + ".ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    }
}
