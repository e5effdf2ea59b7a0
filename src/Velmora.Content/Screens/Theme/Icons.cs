/*
 * Names the icon font's glyphs as strings, so that they can be joined to ordinary text or turned
 * into sprites. The typefaces in Theme that set text name the icon font as their Icons face, which
 * lets a button write an icon and its caption in one label. Theme.Icon takes the same strings and
 * reads the code point back from them.
 */
namespace Velmora.Content.Screens;

/// <summary>Characters of the icon font. They can stand in any label's text.</summary>
public static class Icons
{
    /// <summary>
    /// These code points lie above U+FFFF, so each string is a surrogate pair with a Length of 2.
    /// Read one with char.ConvertToUtf32, as Theme.Icon does; taking its first char alone gives
    /// half a character.
    /// </summary>
    public const string Back = "\U000F004D";
    public const string Forward = "\U000F0054";
    public const string Left = "\U000F0141";
    public const string Right = "\U000F0142";
    public const string Down = "\U000F0140";
    public const string ArrowUp = "\U000F0737";
    public const string ArrowDown = "\U000F072E";
    public const string ArrowLeft = "\U000F0731";
    public const string ArrowRight = "\U000F0734";
    public const string Arrows = "\U000F0041";
    public const string Dpad = "\U000F0296";
    public const string Close = "\U000F0156";
    public const string Check = "\U000F0E1E";
    public const string Play = "\U000F040A";
    public const string Pause = "\U000F03E4";
    public const string Next = "\U000F04AD";
    public const string Replay = "\U000F099B";
    public const string Swap = "\U000F04E1";
    public const string Home = "\U000F02DC";
    public const string Exit = "\U000F0206";
    public const string Settings = "\U000F0493";
    public const string Tune = "\U000F1542";
    public const string Star = "\U000F04CE";
    public const string Trophy = "\U000F0538";
    public const string Coin = "\U000F04CF";
    public const string Video = "\U000F1705";
    public const string SoundOn = "\U000F057E";
    public const string Privacy = "\U000F099D";
    public const string Ball = "\U000F04B8";
    public const string Stadium = "\U000F0720";
    public const string Street = "\U000F0A36";
    public const string Whistle = "\U000F09B6";
    /// <summary>
    /// Being constants, the values are copied into any assembly that uses them, which must be
    /// rebuilt after a change here.
    /// </summary>
    public const string Boot = "\U000F15C7";
    public const string Shirt = "\U000F0A7B";
    public const string Face = "\U000F0643";
    public const string Wall = "\U000F07FE";
    public const string Flag = "\U000F0240";
    public const string Timer = "\U000F051B";
    public const string Map = "\U000F034D";
    public const string Glove = "\U000F0E47";
    public const string Camera = "\U000F0567";
    public const string Screen = "\U000F1104";
    public const string Sun = "\U000F05A8";
    public const string Chart = "\U000F0128";
    public const string Shield = "\U000F0498";
    public const string Keyboard = "\U000F030C";
    public const string Gamepad = "\U000F02B4";

    /// <summary>A disc filled in eighths, from 0 to 7.</summary>
    public static string Slice(int eighth) => char.ConvertFromUtf32(0xF0A9E + eighth);
}
