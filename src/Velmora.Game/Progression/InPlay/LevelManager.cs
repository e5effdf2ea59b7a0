using Ostrik;
using Velmora.Shooting;

namespace Velmora.Progression;

/// <summary>The level in play: it sets the rules that the shooting game reads, counts down and says when it is over.</summary>
public sealed partial class LevelManager : Component
{
    /// <summary>The shots of a level that something other than shots ends.</summary>
    public const int EndlessShots = 999;

    /// <summary>The threshold of a star that no score lights.</summary>
    public const int UnreachableScore = 99999;

    private const float OpeningSeconds = 0.1f;

    /// <summary>The level's number in its stage; 0 outside the map.</summary>
    public static int LevelInt;
    public static GameMode LevelGameMode;

    /// <summary>The shots left or, on a timer level, the seconds.</summary>
    public static float currShoots;

    /// <summary>Whether a new turn has been placed that the level has yet to look at.</summary>
    public static bool shouldreset;

    /// <summary>Whether a plain goal, outside the scoring areas, earns points.</summary>
    public static bool PointsOrGoals = true;
    public static bool Timer = true;
    public static bool Tournament;
    public static int totalGoals;
    public static bool SuperShoot;
    public static int multiplicador;
    public static bool gameDone;
    public static bool shooting;

    public required SceneObject Green_Env,
        Street_Env;
    public required GoalSpotMode GoalSpotObject;
    public required DianaScript MyDianaScript;
    public required ShootAI shootAreaControlTouch;

    /// <summary>The keeper, whom the very first level does without.</summary>
    public SceneObject? GoalKeeper;
    public SceneObject? TournamentObject;
    public SceneObject[] ToDisableOnTournament = [];
    public LevelData? DataContainer;
    public int GKLevel;
    public int maxShoots;
    public int cost;
    public bool _isWallKick;
    public bool DianaMobil;

    static LevelManager() =>
        GameHost.OnReset(() =>
        {
            (LevelInt, LevelGameMode, currShoots, totalGoals, multiplicador) = (0, GameMode.FreeKick, 0, 0, 0);
            PointsOrGoals = Timer = true;
            shouldreset = Tournament = SuperShoot = gameDone = shooting = IsPaused = hasEnded = false;
        });

    /// <summary>What a level asks the user to hit.</summary>
    public enum GameMode
    {
        FreeKick,
        Penalti,

        /// <summary>The posts and the bar.</summary>
        Palo,

        /// <summary>The target board.</summary>
        Diana,
        BoxTakeDown,
        Circles,

        /// <summary>The holes in a steel wall.</summary>
        GoalSpot,
    }

    /// <summary>Whether there is a goal to keep, as in every mode but the box pyramid.</summary>
    public static bool HasKeeperWork => LevelGameMode != GameMode.BoxTakeDown;

    /// <summary>Takes the rules from <see cref="DataContainer"/>.</summary>
    public void SetLevelData(LevelData data)
    {
        var level = DataContainer ??= data;
        var mode = (LevelSystem.GameMode)level.SelectedGameMode;
        (LevelInt, PointsOrGoals, GKLevel) = (level.LevelInt, level.IsPoints, level.GKLevel);
        LevelGameMode = ModeOf(mode) ?? LevelGameMode;
        Tournament |= mode == LevelSystem.GameMode.tournament;
        DianaMobil = level.DianaMobile || mode == LevelSystem.GameMode.dianaMobile;
        (maxShoots, cost, Timer) = (level.MaxShots, level.Cost, level.IsTimer);
        (Req1, Req2, Req3) = (level.BronzeReq, level.SilverReq, level.GoldReq);
        (Rew1, Rew2, Rew3) = (level.GoldRew, level.SilverRew, level.BronzeRew);
        if (Tournament)
        {
            (Timer, maxShoots) = (false, EndlessShots);
            Req1 = Req2 = Req3 = UnreachableScore;
        }
        UpdateBar();
        _isWallKick = level.isWallKick && HasKeeperWork;
    }

    protected override void OnCreate()
    {
        (multiplicador, circleScript.multiplicator, totalGoals) = (1, 0, 0);
        Tournament = IsPaused = hasEnded = false;
        ShowSetting();
        if (
            (LevelData.Find() ?? Stage.Find(DebugLevel.ObjectName)?.Require<DebugLevel>().GetDebugLevelData()) is
            { } level
        )
            SetLevelData(DataContainer = level);
        if (LevelGameMode == GameMode.Diana)
            MyDianaScript.Transform.Parent?.Parent?.Object.SetActive(true);
        if (Tournament)
        {
            TournamentObject?.SetActive(true);
            ToDisableOnTournament.SetActive(false);
        }
        pauseCostText?.Text = $"{cost}";
        ShowBanners();
    }

    // The shooter starts first, so that the turn he has just placed costs nothing and N shots are N kicks.
    protected override void OnStart()
    {
        (gameDone, currShoots) = (false, maxShoots);
        After(OpeningSeconds, Open);
    }

    protected override void OnUpdate()
    {
        if (hasEnded && trophyInt < LevelSystem.AllStars && currShoots > shotsAtEnd)
            PlayOn();

        // Time still creeps in a pause, and the level must not end behind it.
        if (shouldreset && !IsPaused)
            GameReset();
        if (Timer && !IsOver && currShoots > 0)
            currShoots = Math.Max(currShoots - Clock.Delta, 0);
        ShowShotsLeft();
    }

    protected override void OnDestroy() => (IsPaused, Clock.Scale) = (false, 1);

    private static GameMode? ModeOf(LevelSystem.GameMode mode) =>
        mode switch
        {
            LevelSystem.GameMode.freeKick or LevelSystem.GameMode.tournament => GameMode.FreeKick,
            LevelSystem.GameMode.penalty => GameMode.Penalti,
            LevelSystem.GameMode.palo => GameMode.Palo,
            LevelSystem.GameMode.dianaStatic or LevelSystem.GameMode.dianaMobile => GameMode.Diana,
            LevelSystem.GameMode.boxTakeDown => GameMode.BoxTakeDown,
            LevelSystem.GameMode.circles => GameMode.Circles,
            LevelSystem.GameMode.goalSpot => GameMode.GoalSpot,
            _ => null,
        };

    private static void ShowBanners()
    {
        AdNetworks.Instance?.ShowBannerRectAd(false);
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
    }

    private void ShowSetting()
    {
        if (GameModes.Chosen is not (GameModes.Stadium or GameModes.Street))
            return;
        Green_Env.SetActive(GameModes.Chosen == GameModes.Stadium);
        Street_Env.SetActive(GameModes.Chosen == GameModes.Street);
    }

    private void Open()
    {
        if (HasKeeperWork)
            GoalKeeperLevel.share.setLevel(GKLevel);
        ShowLimits();
        if (LevelsControl.CurrentLevel == 0)
            GoalKeeper?.SetActive(false);
    }
}
