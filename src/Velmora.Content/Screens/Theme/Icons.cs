namespace Velmora.Content.Screens;

/// <summary>Characters of the icon font. They can stand in any label's text.</summary>
public static class Icons
{
    public const string Back = "\U000F004D";
    public const string Forward = "\U000F0054";
    public const string Left = "\U000F0141";
    public const string Right = "\U000F0142";
    public const string Up = "\U000F0143";
    public const string Down = "\U000F0140";
    public const string Close = "\U000F0156";
    public const string Check = "\U000F0E1E";
    public const string Plus = "\U000F0415";
    public const string Minus = "\U000F0374";
    public const string Play = "\U000F040A";
    public const string Pause = "\U000F03E4";
    public const string Next = "\U000F04AD";
    public const string Replay = "\U000F099B";
    public const string Swap = "\U000F04E1";
    public const string Home = "\U000F02DC";
    public const string Exit = "\U000F0206";
    public const string Settings = "\U000F0493";
    public const string Tune = "\U000F1542";
    public const string Info = "\U000F02FC";
    public const string Warning = "\U000F0026";
    public const string Lock = "\U000F033E";
    public const string Unlocked = "\U000F0FC6";
    public const string Star = "\U000F04CE";
    public const string Trophy = "\U000F0538";
    public const string Medal = "\U000F0987";
    public const string Crown = "\U000F01A5";
    public const string Coin = "\U000F04CF";
    public const string Chest = "\U000F0726";
    public const string Gift = "\U000F0E44";
    public const string Diamond = "\U000F01C8";
    public const string Heart = "\U000F02D1";
    public const string Shop = "\U000F0110";
    public const string Video = "\U000F1705";
    public const string SoundOn = "\U000F057E";
    public const string SoundOff = "\U000F0581";
    public const string Privacy = "\U000F099D";
    public const string Ball = "\U000F04B8";
    public const string Pitch = "\U000F0834";
    public const string Stadium = "\U000F0720";
    public const string Street = "\U000F0A36";
    public const string Whistle = "\U000F09B6";
    public const string Boot = "\U000F15C7";
    public const string Shirt = "\U000F0A7B";
    public const string Face = "\U000F0643";
    public const string Person = "\U000F0004";
    public const string Team = "\U000F0849";
    public const string Wall = "\U000F07FE";
    public const string Target = "\U000F05DD";
    public const string Ring = "\U000F0E95";
    public const string Crate = "\U000F01A6";
    public const string Flag = "\U000F0240";
    public const string Timer = "\U000F051B";
    public const string Map = "\U000F034D";
    public const string Hand = "\U000F0A55";
    public const string Glove = "\U000F0E47";
    public const string Bolt = "\U000F140B";
    public const string Camera = "\U000F0567";
    public const string Screen = "\U000F1104";
    public const string Sun = "\U000F05A8";
    public const string Chart = "\U000F0128";
    public const string Tactics = "\U000F11D6";
    public const string Shield = "\U000F0498";
    public const string Keyboard = "\U000F030C";
    public const string Gamepad = "\U000F02B4";
    public const string Pointer = "\U000F035D";

    /// <summary>A disc filled in eighths, from 0 to 7.</summary>
    public static string Slice(int eighth) => char.ConvertFromUtf32(0xF0A9E + eighth);
}
