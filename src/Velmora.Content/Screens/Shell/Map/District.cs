/*
 * Lists the map's districts in order, so a district's position decides which levels it covers:
 * LevelMap takes as many from the front as there are checkpoints. It also picks scenery by index,
 * up to index 2 outside the bends, so a district needs at least three textures.
 */
using static Velmora.Content.Textures.MapArt;

namespace Velmora.Content.Screens;

/// <summary>The stretch of the map that one checkpoint's levels run through.</summary>
internal sealed record District(string Name, Texture Ground, Texture[] Scenery)
{
    /// <summary>From the bottom of the map to its top.</summary>
    public static IReadOnlyList<District> All { get; } =
    [
        Of("Village Green", 0x72CE4A, Tree, Cottage, Tree, FiveASide, Pond),
        Of("Riverside", 0x4FC487, Pond, Tree, Pine, FiveASide, Rocks),
        Of("Blossom Park", 0x9BDB5E, Blossom, Pond, Blossom, Cottage, FiveASide),
        Of("Sunny Coast", 0xF5D98A, Palm, Pond, Palm, Rocks, FiveASide),
        Of("Autumn Woods", 0xC9C252, Maple, Rocks, Maple, Cottage, Pine),
        Of("Old Town", 0xDDB48C, Cottage, Towers, Tree, FiveASide, Cottage),
        Of("Pine Hills", 0x4AAE62, Pine, Rocks, Pine, Pond, Cottage),
        Of("Frost Peak", 0xD5E8FA, SnowyPine, Rocks, SnowyPine, Cottage, SnowyPine),
        Of("The Capital", 0x7C9BDB, Towers, Arena, Tree, Towers, FiveASide),
    ];

    /// <summary>
    /// MapArt.Ground must stay qualified, because plain Ground would mean the record's own property
    /// here.
    /// </summary>
    private static District Of(string name, uint ground, params Texture[] scenery) =>
        new(name, MapArt.Ground(Color.Hex(ground)), scenery);
}
