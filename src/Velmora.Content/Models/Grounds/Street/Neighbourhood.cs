/*
 * Puts the street ground together: the court first, then four street sides around its middle at z
 * = -30. The sides are static and keep their meshes between builds, while the materials are made
 * for each build and shared by all four.
 */
namespace Velmora.Content.Models;

/// <summary>A court sunk between four streets of a hillside quarter, whose people lean over the walls to watch.</summary>
internal static class Neighbourhood
{
    private const float Middle = (Court.Back + Court.Front) / 2;
    private const float HalfLength = Court.Back - Middle;

    private static readonly (float Yaw, float Distance, StreetSide Side)[] Sides =
    [
        (0, HalfLength, new StreetSide(Court.HalfWidth, seed: 1)),
        (90, Court.HalfWidth, new StreetSide(HalfLength, seed: 2)),
        (180, HalfLength, new StreetSide(Court.HalfWidth, seed: 3)),
        (270, Court.HalfWidth, new StreetSide(HalfLength, seed: 4)),
    ];

    public static GroundMaterials Build(SceneObject root)
    {
        var materials = new GroundMaterials(
            Spectators.Material(Texture.White),
            Cloth.Material(Texture.White),
            Court.Build(root)
        );
        var block = root.Child("Neighbourhood", Vector3.Forward * Middle);
        // Yaw turns both the offset and the side, so its +z always points away from the court. The
        // side at 90 degrees stands 27 out and has a half length of 41.
        foreach (var (yaw, distance, side) in Sides)
            side.Build(
                block.Child("Street", Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance).Turned(yaw),
                materials
            );
        return materials;
    }
}
