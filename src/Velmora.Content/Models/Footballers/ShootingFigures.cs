namespace Velmora.Content.Models;

/// <summary>The people of the shooting game and its menus, each put on a given object.</summary>
public static class ShootingFigures
{
    private const int KeeperFace = 3;
    private const float UsualDiveSeconds = 0.5f;

    /// <summary>Where the kicker stands, seen from the ball with the goal along +z.</summary>
    public static Vector3 KickerOffset => -SetPieces.Ball;

    public static Figure Kicker(SceneObject root) => new(root, SetPieceAnimators.Kicker, FootballerMeshes.Close);

    public static Figure Model(SceneObject root) => new(root, SetPieceAnimators.Model, FootballerMeshes.Portrait);

    public static Figure Dancer(SceneObject root, int dance = 0) =>
        new(root, SetPieceAnimators.Dancers[dance % SetPieceAnimators.Dancers.Count], FootballerMeshes.Portrait);

    /// <param name="variant">Any number; neighbours look different.</param>
    public static Figure Defender(SceneObject root, int variant) =>
        new Figure(root, SetPieceAnimators.Defender, FootballerMeshes.Distant)
            .ShowFace((variant + 1) % Wardrobe.Faces.Count)
            .Dress(
                Wardrobe.Numbered(
                    Wardrobe.Kit(KitPattern.Sleeves, Color.Hex(0x2447B8), Color.Hex(0xF2F4F8)),
                    variant + 2
                )
            );

    public static Figure Keeper(SceneObject root)
    {
        var keeper = new Figure(root, KeeperAnimator.Create(UsualDiveSeconds), FootballerMeshes.Close);
        Wardrobe.Gloved(keeper.ShowFace(KeeperFace).Body.Material);
        return keeper.Dress(Wardrobe.KeeperKit());
    }

    /// <summary>He is never drawn.</summary>
    public static Figure KeeperTwin(SceneObject root)
    {
        var twin = new Figure(root, KeeperAnimator.Twin(UsualDiveSeconds), FootballerMeshes.Distant);
        Array.ForEach(twin.Visuals, visual => visual.Enabled = false);
        return twin;
    }
}
