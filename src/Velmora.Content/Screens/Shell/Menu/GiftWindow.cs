/*
 * Offers a chest of coins that can be collected once. The dialog is made together with the object,
 * and Wire then fills it and connects the opener, so Wire is meant to be called once. A stored
 * setting decides whether the opener shows; Collect sets it, then leaves the coins to
 * WindowReward.
 */
using Velmora.Platform.Storage;
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>A new user's welcome: a chest of coins that can be collected once.</summary>
internal sealed class GiftWindow(Element canvas)
{
    /// <summary>
    /// Reads as 0 until the gift is collected and as 1 after; under another name the gift would be
    /// offered again.
    /// </summary>
    private const string CollectedKey = "WelcomeGift";

    private readonly Dialog window = canvas.Window(
        "Gift window",
        "Welcome gift",
        440,
        470,
        clips: Flourishes.Fade(AnimationCloser.ClosingClip, 0.25f, 1, 0)
    );

    public void Wire(CoinBar coins, HomeStartActionController guidance, Button opener)
    {
        var (card, amount) = (window.Card, PriceList.Shipped.WelcomeGift);
        card.Rays(Place.Top(330, 330, 30), Theme.Gold.WithAlpha(0.7f));
        var chest = card.Art("Chest", Prizes.ClosedChest, Place.Top(190, 190, 92));
        window.Root.Object.Add(
            new AnimationCloser { audioSource = canvas.Speaker(), openWindow = SoundLibrary.PanelOut }
        );
        var reward = window.Root.Object.Add(
            new WindowReward
            {
                theTemplate = CoinBar.FlyingCoin,
                sourceB = chest.Transform,
                targetB = coins.Coin.Transform,
                rewToGiveB = amount,
                B = card.Chip("Amount", CoinBar.CoinSprite, $"{amount}", Place.Top(150, 54, 300)),
                homeStarter = guidance,
                diamondSprite = CoinBar.CoinSprite,
                audioSource = [canvas.Speaker(), canvas.Speaker()],
                diamondSound = SoundLibrary.Coin,
            }
        );
        card.MainButton("Collect", Place.BottomStrip(68, 26, 24), Collect);
        opener.Show(Settings.GetInt(CollectedKey) == 0);
        opener.Clicked += () => window.Root.Show();

        // Marking the gift before the coins fly means that leaving midway doesn't bring the opener
        // back.
        void Collect()
        {
            Settings.SetInt(CollectedKey, 1);
            opener.Hide();
            // Keeps a second click on Collect from starting the reward again.
            window.Root.Object.Require<FadeGroup>().Interactable = false;
            chest.Sprite = Sprite.Of(Prizes.OpenChest);
            reward.StartCollect();
        }
    }
}
