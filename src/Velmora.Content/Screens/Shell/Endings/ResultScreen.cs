using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The screen after a level: its score, stars and chests, and the ways on.</summary>
public static class ResultScreen
{
    private const float BarWidth = 420;
    private const float BarSeconds = 1.1f;
    private const float ButtonWidth = 188;
    private const float ButtonHeight = 62;

    private static readonly string[] Verdicts = ["Not this time", "Level cleared", "Well played", "Perfect!"];

    private static ObjectClip[] ButtonClips =>
        [
            Flourishes.PopIn,
            new ObjectClip(AfterGameScript.ButtonOutClip, 0.2f)
                .Scale((0, 1), (0.2f, 0.1f))
                .At(0.18f, button => button.SetActive(false)),
        ];

    /// <summary>Starts hidden: show its object, then call <see cref="AfterGameScript.OpenWindow"/>.</summary>
    public static AfterGameScript Build(Element canvas, LevelManager level, Camera? gameCamera = null)
    {
        Action departure = level.LoadHome;
        var leaving = new ObjectClip(AfterGameScript.ScreenOutClip, 0.3f).At(
            0.25f,
            screen => Script(screen).LaunchMenu()
        );
        var page = canvas.Poster("Result", Posters.Plain).FadingIn(leaving).Hidden();
        page.Object.Add(new AudioSource { Clip = SoundLibrary.PanelIn });
        var (confetti, sheet) = (page.Confetti(), page.Sheet());

        var rays = sheet.Rays(Place.Top(460, 460, -40), Theme.Gold.WithAlpha(0.75f));
        var cup = sheet.Art("Cup", Prizes.GoldCup, Place.Top(176, 176, 112)).Playing(Flourishes.PopIn);
        var crown = sheet.Art("Crown", Prizes.Crown, Place.Top(84, 84, 42));
        var card = sheet.Card("Card", Place.Top(Pages.Width, 392, 312));
        var ribbon = sheet.Art("Ribbon", Prizes.Ribbon, Place.Top(470, 94, 276));
        var verdict = ribbon.Text("", TextStyle.Title.Sized(46).OverScene(), Place.Fill(60, 4, 60, 20), "Verdict");
        var heading = card.Child("Level", Place.TopLeft(160, 40, 40, 62));
        heading.Text("Level", TextStyle.Heading.Sized(30).Left().In(Theme.Muted), Place.Left(70, 40));
        var score = card.Text("", TextStyle.Heading.Sized(30).Right(), Place.TopRight(240, 40, 40, 62), "Score");
        var bar = card.Bar("Progress", Place.Top(BarWidth, 20, 136), Theme.Gold);
        var prizes = AfterGameScript.BarMarks.Skip(1).Select(mark => Prize(card, mark)).ToList();
        var purse = card.Chip("Coins won", CoinBar.CoinSprite, "0", Place.Bottom(170, 58, 22));

        var buttons = sheet.Child("Buttons", Place.Top(Pages.Width, 120, 710));
        var advice = buttons.Text("", TextStyle.Body.In(Theme.Muted), Place.Centre(Pages.Width, 30, 0, 14), "Advice");
        var again = Choice(
            buttons.Button("Again", Slot(100, -60), () => Leave(level.RestartGame, home: false), icon: Icons.Replay)
        );
        Button[] choices =
        [
            Choice(buttons.Button("Map", Slot(-100, -60), () => Leave(level.LoadHome), icon: Icons.Map)),
            again,
            Choice(
                buttons.MainButton(
                    "Next",
                    Place.Centre(200 + ButtonWidth, ButtonHeight, 0, 14),
                    () => Leave(ToNextLevel),
                    Icons.Play
                )
            ),
            Choice(
                card.Button(
                    "Double",
                    Place.BottomRight(124, 58, 28, 22).Centred(),
                    () => Script(page.Object).DoCollectx2(),
                    ButtonStyle.Gold
                )
            ),
        ];
        page.BackButton(() => Leave(level.LoadHome), "Leave", Icons.Home);
        var exit = canvas.Child("Departure", Place.Fill()).OnShown(() => departure()).Hidden();

        var result = page.Object.Add(
            new AfterGameScript
            {
                lvlManager = level,
                levelIntText = heading.Text("", TextStyle.Heading.Sized(30).Left(), Place.Left(80, 40, 78)),
                totalCoinsAmountText = purse,
                star = [.. prizes.Select(prize => prize.Star)],
                chest = [.. prizes.Select(prize => prize.Chest)],
                starOn = Sprite.Of(Prizes.Star),
                chestOn = Sprite.Of(Prizes.OpenChest),
                finalCoin = purse.Transform.Parent!.Children[0].Object.Require<Picture>(),
                topBarCoin = CoinBar.On(page).Coin,
                barFiller = bar,
                animationTime = BarSeconds,
                finalButtons = [.. choices.Select(choice => choice.Object)],
                theTemplate = CoinBar.FlyingCoin,
                banda = ribbon,
                copa = cup,
                corona = crown,
                bandaGris = Sprite.Of(Prizes.GreyRibbon),
                copaGris = Sprite.Of(Prizes.GreyCup),
                coronaGris = Sprite.Of(Prizes.GreyCrown),
                coinSprite = CoinBar.CoinSprite,
                sources = [page.Speaker(), page.Speaker()],
                coinSound = SoundLibrary.Coin,
                gameCamera = gameCamera,
                levelsPanal = exit.Object,
            }
        );
        page.OnShown(Describe).Object.Add<ShowInterstitial>();
        return result;

        void Describe()
        {
            var won = level.trophyInt > 0;
            (verdict.Text, score.Text) = (Verdicts[level.trophyInt], $"{LevelManager.totalGoals} points");
            advice.Text = NextStar.Words(level);
            heading.Show(LevelManager.LevelInt > 0);
            rays.Show(won);
            confetti.Show(level.trophyInt == LevelSystem.AllStars);
            if (won)
                AudioMixer.Play(SoundLibrary.Fanfare);
            else
                again.Dress(ButtonStyle.Main);
        }

        void Leave(Action way, bool home = true)
        {
            departure = way;
            Script(page.Object).LoadNextScene(home);
        }

        void ToNextLevel()
        {
            MenuReturn.OfferNextLevel();
            level.LoadHome();
        }
    }

    // The buttons are made before the script that they call, which they find on the page when pressed.
    private static AfterGameScript Script(SceneObject page) => page.Require<AfterGameScript>();

    private static Place Slot(float x, float y) => Place.Centre(ButtonWidth, ButtonHeight, x, y);

    private static Button Choice(Button button) => button.Playing(ButtonClips).Hidden();

    /// <summary>A star on the bar, with its chest beneath.</summary>
    private static (Picture Star, Picture Chest) Prize(Element card, float mark)
    {
        var slot = card.Child("Prize", Place.Top(110, 190, 106, (mark - 0.5f) * BarWidth));
        return (
            slot.Art("Star", Prizes.UnlitStar, Place.Top(76, 76)).Knowing(Flourishes.Bump(SoundLibrary.Star, 1.6f)),
            slot.Art("Chest", Prizes.ClosedChest, Place.Bottom(108, 108))
                .Knowing(Flourishes.Bump(SoundLibrary.Bonus, 1.25f))
        );
    }
}
