namespace Velmora.Progression;

/// <summary>Carries the chosen level from the menu into the scene where it is played.</summary>
public sealed class LevelData : Component
{
    public const string ObjectName = "LevelData";

    private const int SecondsPerShot = 3;

    /// <summary>A <see cref="LevelSystem.GameMode"/> value.</summary>
    public int SelectedGameMode;
    public int LevelInt;
    public bool IsTimer;
    public bool IsPoints;

    /// <summary>Shots, or seconds on a timer level.</summary>
    public int MaxShots;

    /// <summary>The chests in the order they open: gold is the first star's, bronze the third's.</summary>
    public int GoldRew,
        SilverRew,
        BronzeRew;

    /// <summary>The scores for three stars, two and one.</summary>
    public int GoldReq,
        SilverReq,
        BronzeReq;
    public int Best;
    public int Cost;
    public bool isWallKick;
    public int GKLevel;
    public int checkpointnumber;
    public bool DianaMobile;
    public bool Tournament;

    public static LevelData? Find() => Stage.Find(ObjectName)?.Get<LevelData>();

    public static LevelData Require() => Find() ?? throw new InvalidOperationException($"There is no {ObjectName}.");

    /// <summary>Takes everything from a row of the level table but its number.</summary>
    public void Fill(LevelSystem.Level row)
    {
        IsTimer = row.gameLimit == LevelSystem.GameLimit.timer;
        IsPoints = row.scoreType == LevelSystem.ScoreType.points;
        MaxShots = IsTimer ? row.maxShots * SecondsPerShot : row.maxShots;
        (GoldRew, SilverRew, BronzeRew) = (row.goldReward, row.silverReward, row.bronzeReward);
        (GoldReq, SilverReq, BronzeReq) = (row.star3Req, row.star2Req, row.star1Req);
        Cost = row.cost;
        SelectedGameMode = (int)row.selectedGameMode;
        GKLevel = row.GKLevel;
        isWallKick = row.wall;
        checkpointnumber = row.checkPointNumber;
        DianaMobile = row.selectedGameMode == LevelSystem.GameMode.dianaMobile;
        Tournament = row.selectedGameMode == LevelSystem.GameMode.tournament;
    }

    protected override void OnStart()
    {
        if (Object.Name == ObjectName)
            Object.KeepAcrossScenes();
    }
}
