/*
 * Builds the window that offers to play on for coins, as a card on a scrim that starts hidden. A
 * ContinueTimer on the scrim holds the time bar, the price and the reward text, and the yes button
 * goes straight to it. The wording is set anew by Describe at each showing, because it depends on
 * the level's mode, the score and the coin balance at that moment.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The window that sells more shots or seconds when they have run out.</summary>
public static class ContinueOffer
{
    /// <summary>Starts hidden, and hides itself again on either answer.</summary>
    public static SceneObject Build(Element canvas, LevelManager level, Action onNo)
    {
        var scrim = canvas.Scrim("Continue offer", darkness: 0.25f).FadingIn().Hidden();
        var card = scrim.Card("Card", Place.Top(460, 360, Pages.HeaderHeight).Centred()).Playing(Flourishes.Settle);
        var title = card.Text("", TextStyle.Title.Sized(44), Place.TopStrip(56, 16), "Title");
        var need = card.Text("", TextStyle.Body.In(Theme.Muted), Place.TopStrip(30, 70, 24), "Need");
        var goods = card.Well("Goods", Place.TopStrip(88, 108, 24));
        var sign = goods.Picture("Sign", null, Place.Centre(72, 72, -96));
        var unit = goods.Text("", TextStyle.Heading.Left(), Place.Centre(110, 40, 108, -8));
        var yes = card.Surface("Play on", ButtonStyle.Gold.Plate, Place.BottomRight(250, 68, 24, 26)).AsButton();
        yes.Text("Play on", TextStyle.Heading.Sized(30).In(Theme.Night), Place.Left(120, 40, 8));
        var no = card.Button("Finish", Place.BottomLeft(150, 68, 24, 26), Decline).OnEscape();
        var note = card.Text("", TextStyle.Caption, Place.BottomStrip(24, 102));
        CoinBar.On(scrim);

        var offer = scrim.Object.Add(
            new ContinueTimer
            {
                Filler = card.Bar("Time left", Place.TopStrip(14, 210, 24)),
                NoButt = no.Picture,
                CostText = yes.Chip("Price", CoinBar.CoinSprite, "", Place.Right(108, 44, 12)),
                rewText = goods.Text("", TextStyle.Title.Sized(70).In(Theme.Lime), Place.Centre(104, 80, -4)),
            }
        );
        // Connected only here because the script is built from parts that include this button's
        // price chip.
        yes.Clicked += offer.OhTheyClickedYes;
        scrim.OnShown(Describe);
        return scrim.Object;

        void Describe()
        {
            need.Text = NextStar.Words(level);
            (title.Text, unit.Text, sign.Sprite) = LevelManager.Timer
                ? ("Time is up", "seconds", Theme.Icon(Icons.Timer))
                : ("Out of shots", "shots", Sprite.Of(Prizes.Ball));
            // A balance equal to the cost is enough. The note below reads this same flag, so the
            // button and its explanation agree.
            yes.Interactable = Coins.Balance >= offer.diamondCost;
            note.Text = yes.Interactable ? "Play on from this score" : "Not enough coins to play on";
        }

        void Decline()
        {
            // Hidden before the callback, so whatever onNo opens does not start beneath this
            // window. Escape takes the same path.
            scrim.Hide();
            onNo();
        }
    }
}
