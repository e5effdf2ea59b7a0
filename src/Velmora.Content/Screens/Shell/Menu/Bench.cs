/*
 * Builds a developer's panel of buttons that try out the menus' spare parts. Build runs three
 * steps in a fixed order: Layout makes the button grid and the stage, Wire attaches the parts to
 * them, and AddTrials ties the buttons to the parts. The cup on the stage is shared: the chain,
 * the group and the ball trial all take hold of it, so one trial's result can carry into the next.
 * The trials that fly something make a new body for each click.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>A button for each of the menus' spare parts, so that a developer can see what it does.</summary>
internal static class Bench
{
    private const int CoinWorth = 10;

    public static void Build(Box panel, CoinBar coins)
    {
        var stage = Layout(panel);
        AddTrials(stage, Wire(panel, stage), coins);
    }

    /// <summary>The grid of trials, and the stage on which their results show.</summary>
    private sealed record Stage(Box Panel, GridFlow Trials, Picture Floor, Label Counter, Picture Cup);

    /// <summary>The menus' parts that the trials set off.</summary>
    private sealed record Parts(
        CoinsCounter Counter,
        SetOrientation Orientation,
        DateChecker Date,
        PlaySound Sounds,
        AnimationChain Chain,
        MainButtonScript Group,
        SceneObject Pause,
        RewardedAdButton AdPay
    );

    private static Stage Layout(Box panel)
    {
        var grid = panel.Grid("Trials", Place.Top(Pages.Width, 480, 100), columns: 2, rowHeight: 56);
        var floor = panel.Well("Stage", Place.Bottom(Pages.Width, 200, Pages.BannerRoom + 20));
        var counter = floor.Text("", TextStyle.Figure, Place.BottomStrip(40, 8));
        // The cup must leave here with a ClipPlayer, because Wire requires one on it for the
        // chain.
        var cup = floor.Art("Cup", Prizes.GoldCup, Place.Centre(110, 110, 0, 20)).Knowing(Flourishes.PopIn);
        return new(panel, grid, floor, counter, cup);
    }

    /// <summary>
    /// Building the record is itself what attaches the components, so a second call would attach
    /// them twice. The group's IsOpen starts true because the cup, its one item, is already on
    /// show.
    /// </summary>
    private static Parts Wire(Box panel, Stage stage) =>
        new(
            stage.Counter.Object.Add<CoinsCounter>(),
            panel.Object.Add<SetOrientation>(),
            panel.Object.Add(
                new DateChecker
                {
                    Year = 2025,
                    Month = 1,
                    Day = 1,
                }
            ),
            panel.Object.Add(new PlaySound { audioSource = [panel.Speaker(SoundLibrary.Bonus)] }),
            stage.Floor.Object.Add(
                new AnimationChain { nextAnim = stage.Cup.Object.Require<ClipPlayer>(), timeToWait = 0.5f }
            ),
            stage.Floor.Object.Add(new MainButtonScript { Items = [stage.Cup.Object], IsOpen = true }),
            LoadingScreens.AdPause(),
            panel.Object.Add<RewardedAdButton>()
        );

    /// <summary>
    /// The trials run only on a click, though method groups such as parts.Group.Click fix their
    /// target now. The grid has two columns, and the buttons are added in the order of these calls.
    /// </summary>
    private static void AddTrials(Stage stage, Parts parts, CoinBar coins)
    {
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
        // The bench itself destroys this body after a second, so its end doesn't depend on the
        // component.
        Trial(
            "Growing item",
            () => Loose().Add(new LifeMoveToTarget { TargetPos = coins.Coin.Transform }).Object.Destroy(afterSeconds: 1)
        );
        Trial("Count coins", parts.Counter.UpdateCoins);
        Trial("Ad reward", parts.AdPay.GiveReward);
        Trial("Ad pause", () => parts.Pause.SetActive(true));

        Trial("Equipped ball", () => stage.Cup.Sprite = Sprite.Of(EquippedBall(stage.Panel)));
        // The answer is a value with nothing to show on the stage, so it goes to the log.
        Trial("Release date", () => Log.Warning($"Ads are due: {parts.Date.ShowAdsForTimeCheck()}"));
        Trial("Chained clip", () => parts.Chain.Chain(""));
        Trial("Open and close", parts.Group.Click);
        Trial("Sound", () => parts.Sounds.PlayTheSound(0));
        Trial("Landscape", parts.Orientation.SetHorizontal);
        Trial("Portrait", parts.Orientation.SetPotrait);

        void Trial(string name, Action trial) => stage.Trials.Button(name, Place.Sized(), trial);

        // Makes a child for each call, so quick clicks give bodies that move independently.
        SceneObject Loose() => CoinBar.Body(stage.Floor.Object.Child("Loose coin"));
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
        // The last material is read straight after Add, so the component has to have dressed it by
        // then; if its texture is still null, Prizes.Ball is shown instead.
        return equipment.Materialz[^1].MainTexture ?? Prizes.Ball;
    }
}
