namespace Velmora.Content.Textures;

/// <summary>The signs on crests, boards and flags, each by its place in the icon font.</summary>
public enum Emblem
{
    Aeroplane = 0xF001D,
    Anchor = 0xF0031,
    Anvil = 0xF089B,
    Ball = 0xF04B8,

    Bolt = 0xF140B,
    Bridge = 0xF0618,
    Castle = 0xF011A,
    Coffee = 0xF0176,
    Compass = 0xF1382,
    Crown = 0xF01A5,
    Flame = 0xF0238,
    Horse = 0xF15C1,
    Leaf = 0xF032A,
    Lighthouse = 0xF09FF,
    Lily = 0xF1303,
    Owl = 0xF03D2,
    Paw = 0xF03E9,
    Peaks = 0xF0509,
    Pine = 0xF0405,
    Sail = 0xF0EC8,
    Shoe = 0xF15C8,
    Snowflake = 0xF0717,
    Star = 0xF04CE,
    Sun = 0xF05A8,
    Waves = 0xF078D,
}
