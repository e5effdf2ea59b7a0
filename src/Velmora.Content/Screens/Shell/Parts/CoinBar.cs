/*
 * Makes the chip that shows the coin balance, and the template for the loose coins that fly. Both
 * use the same sprite, so a flying coin matches the one in the bar. On returns the chip's object
 * together with its coin picture, which gives a flight its target.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The balance in the screen's top right corner, and the coin that rewards fly to.</summary>
public sealed record CoinBar(SceneObject Object, Picture Coin)
{
    public const float Width = 136;
    public const float Height = 44;

    public static Sprite CoinSprite { get; } = Sprite.Of(Prizes.Coin);

    /// <summary>
    /// The template builds on Body, so a flying coin has the same size and look as any other loose
    /// coin.
    /// </summary>
    public static Template<CoinToTarget> FlyingCoin { get; } =
        new(
            "Coin",
            root =>
                Body(root)
                    .Add(
                        new CoinToTarget
                        {
                            flightUnit = 6,
                            scatterUnit = 110,
                            ExplosionRange = 0.7f,
                            explosionSpeed = 6,
                        }
                    )
        );

    public static CoinBar On(Element parent)
    {
        var figure = parent.Chip("Coins", CoinSprite, "0", Place.TopRight(Width, Height, Pages.Margin, 20));
        // Chip returns the label, but the script and the coin picture belong with the plate around
        // it.
        var plate = figure.Transform.Parent!;
        plate.Object.Add(new TopBarControl { CoinsText = figure });
        // Depends on Chip adding the icon before the label: the first child must carry a Picture.
        return new CoinBar(plate.Object, plate.Children[0].Object.Require<Picture>());
    }

    /// <summary>Gives an object the look of a loose coin.</summary>
    internal static SceneObject Body(SceneObject root)
    {
        // Keeps the coin out of its parent's row or column, which would otherwise place it and
        // push its neighbours aside.
        Box.On(root, Place.Centre(34, 34)).IgnoresFlow = true;
        root.Add(new Picture { Sprite = CoinSprite });
        return root;
    }
}
