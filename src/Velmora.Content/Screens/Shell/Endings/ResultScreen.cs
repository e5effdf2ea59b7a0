using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The screen after a level: its score, stars and chests, and the ways on.</summary>
public static partial class ResultScreen
{
    private const float BarWidth = 420;
    private const float BarSeconds = 1.1f;
    private const float ButtonWidth = 188;
    private const float ButtonHeight = 62;

    /// <summary>Starts hidden: show its object, then call <see cref="AfterGameScript.OpenWindow"/>.</summary>
    public static AfterGameScript Build(Element canvas, LevelManager level, Camera? gameCamera = null)
    {
        var parts = Layout(canvas);
        var result = Wire(parts, level, gameCamera);
        Drive(parts, level, result);
        return result;
    }

    private static AfterGameScript Wire(Parts parts, LevelManager level, Camera? gameCamera) =>
        parts.Page.Object.Add(
            new AfterGameScript
            {
                lvlManager = level,
                levelIntText = parts.LevelNumber,
                totalCoinsAmountText = parts.Purse,
                star = [.. parts.Prizes.Select(prize => prize.Star)],
                chest = [.. parts.Prizes.Select(prize => prize.Chest)],
                starOn = Sprite.Of(Prizes.Star),
                chestOn = Sprite.Of(Prizes.OpenChest),
                finalCoin = parts.Purse.Transform.Parent!.Children[0].Object.Require<Picture>(),
                topBarCoin = parts.Coins.Coin,
                barFiller = parts.Bar,
                animationTime = BarSeconds,
                finalButtons = [.. parts.Choices.Select(choice => choice.Object)],
                theTemplate = CoinBar.FlyingCoin,
                banda = parts.Ribbon,
                copa = parts.Cup,
                corona = parts.Crown,
                bandaGris = Sprite.Of(Prizes.GreyRibbon),
                copaGris = Sprite.Of(Prizes.GreyCup),
                coronaGris = Sprite.Of(Prizes.GreyCrown),
                coinSprite = CoinBar.CoinSprite,
                sources = parts.Speakers,
                coinSound = SoundLibrary.Coin,
                gameCamera = gameCamera,
                levelsPanal = parts.Exit.Object,
            }
        );

    // The screen's leaving clip is made with the page, before the script that it calls, which it finds on the page.
    private static AfterGameScript Script(SceneObject page) => page.Require<AfterGameScript>();
}
