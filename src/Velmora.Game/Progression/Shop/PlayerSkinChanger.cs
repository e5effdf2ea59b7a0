namespace Velmora.Progression;

/// <summary>Dresses a scene's footballers in the kit and face chosen in the shop.</summary>
public sealed class PlayerSkinChanger : Component
{
    public required SceneObject[] playersInGameplay;

    /// <summary>The first is worn with every face.</summary>
    public required Material[] skinColorMaterial;

    /// <summary>By kit.</summary>
    public required Material[] shirtColorMaterial,
        pantColorMaterial,
        socksColorMaterial,
        shoesColorMaterial;

    protected override void OnStart()
    {
        foreach (var player in playersInGameplay.Select(each => each.Require<PlayerUtils>()))
        {
            player.body.Material = skinColorMaterial[0];
            player.shirt.Material = Shelf.Kits.ChosenOf(shirtColorMaterial);
            player.pants.Material = Shelf.Kits.ChosenOf(pantColorMaterial);
            player.socks.Material = Shelf.Kits.ChosenOf(socksColorMaterial);
            player.shoes.Material = Shelf.Kits.ChosenOf(shoesColorMaterial);
            player.face.ShowOnly(Shelf.Faces.Chosen(player.face.Length));
        }
    }
}
