/*
 * Loads each named face from the content folder on first use and keeps it in its property, so
 * later callers share one instance. Reading a file directly keeps nothing, so such callers must
 * hold on to the result.
 */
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

    /// <summary>Reads a font file of the content folder.</summary>
    public static SKTypeface Read(string file) =>
        SKTypeface.FromFile(ContentFile.PathOf(file)) ?? throw new ContentException($"content/{file} can't be read.");

    /// <summary>
    /// The name becomes a path within the content folder, such as fonts/Barlow-Medium.ttf.
    /// </summary>
    private static SKTypeface Load(string name) => Read($"fonts/{name}.ttf");
}
