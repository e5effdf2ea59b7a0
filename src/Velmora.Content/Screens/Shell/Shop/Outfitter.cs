using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>Gives footballers and balls what the user has chosen in the shop.</summary>
public static class Outfitter
{
    internal static Material[] Balls => [.. BallLooks.All.Select(look => look.Material)];
    internal static Material[] Skins => [.. Wardrobe.Faces.Select(look => look.Skin)];
    internal static Material[] Kits => [.. Wardrobe.Kits.Select(look => look.Material)];

    /// <summary>The figures are dressed when <paramref name="dresser"/> starts, whether they are shown or not.</summary>
    public static void Dress(SceneObject dresser, params Figure[] figures)
    {
        var kits = Kits;
        foreach (var figure in figures)
            figure.Animator.Object.Add(
                new PlayerUtils
                {
                    body = figure.Body,
                    shirt = figure.Shirt,
                    pants = figure.Shorts,
                    socks = figure.Socks,
                    shoes = figure.Boots,
                    face = figure.Faces,
                }
            );
        dresser.Add(
            new PlayerSkinChanger
            {
                playersInGameplay = [.. figures.Select(figure => figure.Animator.Object)],
                // Eyes and mouth are painted on the skin, so the one skin that is worn must be the chosen face's.
                skinColorMaterial = [Shelf.Faces.ChosenOf(Wardrobe.Faces).Skin],
                shirtColorMaterial = kits,
                pantColorMaterial = kits,
                socksColorMaterial = kits,
                shoesColorMaterial = kits,
            }
        );
    }

    /// <summary>For a visual of <see cref="BallModel.Mesh"/>.</summary>
    public static void DressBall(MeshVisual ball) => ball.Object.Add(new BAllColorPreview { ballMaterail = Balls });
}
