using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>What every shooting scene has: both grounds, the goal, the players, the props, the level and its screens.</summary>
internal sealed class SetPiece
{
    private const float SecondsOfDance = 1.8f;

    // Components start and update in the order their objects are made, and the rules count on it: the ball comes
    // before the kicker and the rings, and the level comes after all of them.
    public SetPiece(bool inStreet = false)
    {
        var tuning = ShootingTuning.Shipped;
        Holders.Ensure();
        new SceneObject("Screen").Add<ScreenSetting>();
        new SceneObject("Sounds").Add<SoundManager>().Object.Add<SimpleSoundLogic>();

        var target = new TargetRig(tuning);
        Goal = new GoalRig(target);
        Keeper = new KeeperRig(tuning.Keeper);
        Wall = WallRig.Build(Goal.Referee);
        Camera = CameraRig.Build(tuning, Keeper, Goal);
        Ball = BallRig.Build(tuning, Keeper.Hand, Goal.Detection);
        var kicker = new KickerRig(Ball.Player.Object, tuning.Camera);
        ModeProps.HangRings(tuning);
        var distanceMark = ModeProps.StackPyramid(tuning, Goal.Root, outOfWork: [Keeper.Root, Keeper.Twin]);
        var steelWall = ModeProps.RaiseSteelWall(Keeper.Root);

        var (stadium, street) = (Setting.Stadium(Keeper.Kit), Setting.Street(Keeper.Kit));
        (inStreet ? stadium : street).Hidden();
        Setting.LayFloor();
        Setting.RaiseAimSurfaces(tuning.KickLineHeight);
        new SceneObject("Recorders").Add<ShootRecord>().Object.Add<GoalKeeperRecord>();

        Canvas = new SceneObject("Play canvas").PortraitCanvas();
        Hud = new PlayHud(Canvas, pause: () => Level!.PauseGame());
        new SceneObject("Distance").Add(
            new BallDistance
            {
                Ball = Ball.Transform,
                PointZero = distanceMark,
                DistanceText = Hud.Distance,
            }
        );

        Level = new SceneObject("Level").Add(
            new LevelManager
            {
                Green_Env = stadium,
                Street_Env = street,
                GoalSpotObject = steelWall,
                MyDianaScript = target.Script,
                shootAreaControlTouch = Ball,
                RealPlayer = kicker.Kicker.Animator.Object,
                PlayerDance = kicker.Dancer.Animator.Object,
                AfterGame = Hud.Root.Object,
                UIObjects = [Hud.Score, Hud.ShotsLeft, Hud.Distance, .. Hud.Thresholds],
                BarFiller = Hud.Bar,
                Stars = Hud.Stars,
                StarsSpriteOn = Sprite.Of(Prizes.Star),
                TimerImage = Hud.LimitIcon,
                TimerSprite = Theme.Icon(Icons.Timer),
                ShotsSprite = Sprite.Of(Prizes.Ball),
            }
        );
        Level.Object.Add(new AudioSource { Clip = SoundLibrary.LastWhistle, Volume = 0.6f });
        Goal.Referee.lvlManager = target.Script.MainScript = Level;

        Outfitter.Dress(Level.Object, kicker.Kicker, kicker.Dancer);
    }

    public GoalRig Goal { get; }
    public KeeperRig Keeper { get; }
    public Wall Wall { get; }
    public Camera Camera { get; }
    public ShootAI Ball { get; }
    public CanvasRoot Canvas { get; }
    public PlayHud Hud { get; }
    public LevelManager Level { get; }

    /// <summary>The rules for when no level was chosen in the menu.</summary>
    public static void PlayByDefault(LevelSystem.Level row, int number)
    {
        var rules = new SceneObject(DebugLevel.ObjectName);
        rules.Add(new LevelData { LevelInt = number });
        rules.Add(new DebugLevel { debugLevelData = row });
    }

    /// <summary>Lets each shot be followed by the next turn.</summary>
    public void TakeTurns()
    {
        var turns = new SceneObject("Turns");
        turns.Add<DemoShoot>();
        turns.Add<AutoResetAfterShootFinish>();
        if (App.Developer)
            TuningPanel.Build(this, turns);
    }

    /// <summary>Adds the screens that cover play; they come last, to lie over whatever the mode has added.</summary>
    public void AddCoveringScreens()
    {
        ShootingPause.Build(Canvas, Level);
        var result = ResultScreen.Build(Canvas, Level, Camera);
        var opener = Canvas.Trigger("Result opener");
        opener.Clicked += OpenResult;
        var offer = ContinueOffer.Build(Canvas, Level, onNo: opener.Click);
        var skip = offer
            .Require<Box>()
            .Button(
                "Skip",
                Place.TopLeft(130, 48, PlayHud.Margin, PlayHud.Margin),
                opener.Click,
                ButtonStyle.Quiet,
                Icons.Next
            );
        (Level.AfterGame2, Level.continueWindow, Level.Skipbtn) = (opener, offer, skip.Object.Hidden());
        Level.Loading = LoadingScreens.Home();
        Canvas.RoomForBanner();

        // A won tournament has a victory screen in place of the result.
        void OpenResult()
        {
            Level.continueWindow.SetActive(false);
            if (LevelManager.Tournament)
                return;
            result.Award();
            Level.After(Level.trophyInt == LevelSystem.AllStars ? SecondsOfDance : 0, ShowResult);
        }

        void ShowResult()
        {
            result.Object.SetActive(true);
            result.OpenWindow();
        }
    }
}
