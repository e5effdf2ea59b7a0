using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>A button for each of the menus' spare parts, so that a developer can see what it does.</summary>
internal static class Bench
{
    private const int CoinWorth = 10;

    public static void Build(Box panel, CoinBar coins)
    {
        var grid = panel.Grid("Trials", Place.Top(Pages.Width, 480, 100), columns: 2, rowHeight: 56);
        var stage = panel.Well("Stage", Place.Bottom(Pages.Width, 200, Pages.BannerRoom + 20));
        var counter = stage.Text("", TextStyle.Figure, Place.BottomStrip(40, 8)).Object.Add<CoinsCounter>();
        var (orientation, date) = (
            panel.Object.Add<SetOrientation>(),
            panel.Object.Add(
                new DateChecker
                {
                    Year = 2025,
                    Month = 1,
                    Day = 1,
                }
            )
        );
        var sounds = panel.Object.Add(new PlaySound { audioSource = [panel.Speaker(SoundLibrary.Bonus)] });
        var cup = stage.Art("Cup", Prizes.GoldCup, Place.Centre(110, 110, 0, 20)).Knowing(Flourishes.PopIn);
        var chain = stage.Object.Add(
            new AnimationChain { nextAnim = cup.Object.Require<ClipPlayer>(), timeToWait = 0.5f }
        );
        var group = stage.Object.Add(new MainButtonScript { Items = [cup.Object], IsOpen = true });
        var (pause, adPay) = (LoadingScreens.AdPause(), panel.Object.Add<RewardedAdButton>());

        Trial(
            "Straight coin",
            () =>
                Loose()
                    .Add(
                        new CoinMove
                        {
                            Target = coins.Coin.Transform,
                            speed = 2,
                            flightUnit = 120,
                            PointsToGive = CoinWorth,
                        }
                    )
        );
        Trial(
            "Drifting coin",
            () =>
                Loose()
                    .Add(
                        new CoinMoveMenu
                        {
                            Target = coins.Coin.Transform,
                            speed = 30,
                            flightUnit = 15,
                            ExplosionRange = 900,
                            PointsToGive = CoinWorth,
                        }
                    )
        );
        Trial(
            "Growing item",
            () => Loose().Add(new LifeMoveToTarget { TargetPos = coins.Coin.Transform }).Object.Destroy(afterSeconds: 1)
        );
        Trial("Count coins", counter.UpdateCoins);
        Trial("Ad reward", adPay.GiveReward);
        Trial("Ad pause", () => pause.SetActive(true));

        Trial("Equipped ball", () => cup.Sprite = Sprite.Of(EquippedBall(panel)));
        Trial("Release date", () => Log.Warning($"Ads are due: {date.ShowAdsForTimeCheck()}"));
        Trial("Chained clip", () => chain.Chain(""));
        Trial("Open and close", group.Click);
        Trial("Sound", () => sounds.PlayTheSound(0));
        Trial("Landscape", orientation.SetHorizontal);
        Trial("Portrait", orientation.SetPotrait);

        void Trial(string name, Action trial) => grid.Button(name, Place.Sized(), trial);

        SceneObject Loose() => CoinBar.Body(stage.Object.Child("Loose coin"));
    }

    /// <summary>The save file's equipment, on materials of the bench's own: in play, the shop's choices are worn.</summary>
    private static Texture EquippedBall(Box panel)
    {
        var equipment = panel
            .Object.Child("Equipment")
            .Add(
                new PlayerSkinMaterial
                {
                    Texturez = [.. Enumerable.Range(0, PlayerSkinMaterial.ItemsPerSlot).Select(Wardrobe.KeeperCloth)],
                    BallTexturez = [.. Outfitter.Balls.Select(ball => ball.MainTexture)],
                    Materialz = [new(), new(), new(), new()],
                }
            );
        return equipment.Materialz[^1].MainTexture ?? Prizes.Ball;
    }
}
