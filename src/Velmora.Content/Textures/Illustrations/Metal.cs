/*
 * Turns three 0xRRGGBB tones into two inks that run from top to bottom: Face from Bright to Body
 * and Edge from Body to Dark, so a part drawn with Edge looks darker than its neighbour drawn with
 * Face.
 */
namespace Velmora.Content.Textures;

/// <summary>The three tones that a shiny thing is drawn in.</summary>
internal sealed record Metal(int Bright, int Body, int Dark)
{
    public static readonly Metal Gold = new(0xFFEE8A, 0xFFB31A, 0xC26F00);
    public static readonly Metal Silver = new(0xF2F6FC, 0xA9B7CE, 0x66748F);
    public static readonly Metal Dull = new(0x7F8DAB, 0x566583, 0x36425E);
    public static readonly Metal Unlit = new(0x2A3B66, 0x22315A, 0x121C3A);
    public static readonly Metal Blue = new(0x62BBFF, 0x1F6FEB, 0x12459E);
    public static readonly Metal Lime = new(0xDDFF70, 0x9FE020, 0x55900A);
    public static readonly Metal Red = new(0xFF6B6B, 0xE02F44, 0x951730);

    public Ink Face => (Bright, Body);
    public Ink Edge => (Body, Dark);
}
