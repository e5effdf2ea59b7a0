/*
 * Builds the page that celebrates a won cup and pays its prize, hidden until its returned object
 * is shown. Showing it starts the fanfare; the VictoryScript on the page holds the cup's clip
 * player and the coin's start and end points, and Collect asks it for the reward.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The cup, confetti and prize money of a won tournament.</summary>
internal static class VictoryScreen
{
    public static SceneObject Build(Element canvas, LevelManager level)
    {
        var page = canvas.Poster("Victory", Posters.NightGround).FadingIn().Hidden();
        page.OnShown(() => AudioMixer.Play(SoundLibrary.Fanfare)).Confetti();
        var sheet = page.Sheet();
        sheet.Rays(Place.Top(620, 620, 0), Theme.Gold);
        // Swells to 1.3 at 0.35 seconds and settles at 1.22, so the cup stays larger than it
        // began. The cheer starts with the clip.
        var lifting = new ObjectClip(VictoryScript.CupClip, 1)
            .Scale((0, 1), (0.35f, 1.3f), (1, 1.22f))
            .At(0, _ => AudioMixer.Play(SoundLibrary.Cheer));
        var cup = sheet.Art("Cup", Prizes.GoldCup, Place.Top(340, 340, 140)).Playing(Flourishes.PopIn, lifting);
        var card = sheet.Card("Card", Place.Top(460, 280, 560));
        var ribbon = sheet.Art("Ribbon", Prizes.Ribbon, Place.Top(500, 100, 512));
        ribbon.Text("Champion!", TextStyle.Title.Sized(54).OverScene(), Place.Fill(60, 4, 60, 22));
        card.Text("Prize money", TextStyle.Caption, Place.TopStrip(24, 62));
        var prize = card.Chip("Prize", CoinBar.CoinSprite, "", Place.Top(190, 64, 92));
        var coins = CoinBar.On(page);

        // The flying coins start from the first child of the price chip, so the order of the
        // chip's children matters. The prize is worked out now, when the page is built, and falls
        // back on LevelsPerCup if no level data is found.
        var victory = page.Object.Add(
            new VictoryScript
            {
                animParent = cup.Object.Require<ClipPlayer>(),
                Loader = level,
                topBar = coins.Object,
                coinSprite = CoinBar.CoinSprite,
                theTemplate = CoinBar.FlyingCoin,
                spawnSource = prize.Transform.Parent!.Children[0],
                target = coins.Coin.Transform,
                audioSource = page.Speaker(),
                coinSound = SoundLibrary.Coin,
                currCoinsText = prize,
                rewAmount = PriceList.Shipped.PrizeFor(LevelData.Find()?.LevelInt ?? LevelSystem.LevelsPerCup),
                DancePlayers = [level.PlayerDance, level.RealPlayer],
            }
        );
        card.MainButton("Collect", Place.BottomStrip(72, 24, 24), victory.GetReward).OnEscape();
        return page.Object;
    }
}
