/*
 * Locks or grades a level button at start, writes its level into a row of the table and, on a
 * press, fills the details window. OnCreate settles the number, then GradeAndCopy counts completed
 * levels, picks the sprites and calls CopyInfo. SendData passes the same fields through CopyInto
 * to the carried LevelData, which the window then reads. The buttons share the counts in
 * DataSaver, so the order of the waits matters.
 */
namespace Velmora.Progression;

/// <summary>The older kind of level button, which carries its own level and writes it into the table.</summary>
public sealed class LevelScriptMenu : Component
{
    /// <summary>A <see cref="LevelSystem.GameMode"/> value, with the moving target kept apart in <see cref="DianaMobil"/>.</summary>
    public int SelectedGameMode;
    public int LevelInt;
    public int CheckPointNumber;
    public int Difficulty;
    public bool IsTimer,
        IsPoints,
        Wall;
    public int MaxShots;
    public int GoldRew,
        SilverRew,
        BronzeRew;
    public int GoldReq,
        SilverReq,
        BronzeReq;
    public int Best;
    public int Cost;
    public bool locked;
    public int GKLevel;
    public int Grade;
    public required Sprite lockedSprite,
        lockedSprite2;
    public required Sprite UpPartGold,
        UpPartSilver,
        UpPartBronze,
        UpPartNormal;
    public required Sprite DownPartGold,
        DownPartSilver,
        DownPartBronze,
        DownPartNormal;
    public required SceneObject Window;
    public required Picture UpPart,
        DownPart;
    public bool DianaMobil,
        Tournament;

    /// <summary>The trophies with which a tournament counts as won.</summary>
    public int TournamentInt;
    public int starsGot;
    public required LevelSystem toPaste;

    private static DataSaver Progress => DataSaver.instance;
    private bool HasTrophy => Tournament && Progress.StageTrophies >= TournamentInt;

    public void CopyInfo() => CopyInto(toPaste.levelData[LevelInt]);

    public void SendData()
    {
        // With 3 active checkpoints, levels of checkpoints 1 and 2 become free and those of 3 keep
        // their cost. It comes before CopyInto, which hands the cost on.
        if (CheckPointNumber < Progress.activeCheckPoints)
            Cost = 0;
        if (locked)
            return;
        Window.SetActive(true);
        var chosen = LevelData.Require();
        // A fresh row keeps the table untouched. Fill turns 20 on a timer level into 60, so the
        // assignments below must follow it to put 20 back.
        chosen.Fill(CopyInto(new LevelSystem.Level { checkPointNumber = CheckPointNumber }));
        // Unlike a row of the table, the record's mode and seconds are handed over as they stand.
        (chosen.SelectedGameMode, chosen.DianaMobile, chosen.Tournament) = (SelectedGameMode, DianaMobil, Tournament);
        (chosen.LevelInt, chosen.MaxShots, chosen.Best) = (LevelInt, MaxShots, Best);
        Window.Require<LevelDetails>().ReciveUpdateData();
    }

    /// <summary>
    /// A name without a readable number keeps the value already set.
    /// </summary>
    protected override void OnCreate() =>
        LevelInt = NumberedName.Read(Object.Name, NumberedName.LevelPrefix.Length) ?? LevelInt;

    protected override void OnStart() => Run(GradeAndCopy());

    private IEnumerable<Wait> GradeAndCopy()
    {
        Best = 0;
        yield return Wait.EndOfFrame;
        // Best was zeroed before the wait, so only a value set during it counts here. The second
        // wait lets other buttons started in the same frame add theirs before the total is
        // compared.
        if (Best >= BronzeReq || HasTrophy)
            Progress.completedLevels++;
        yield return Wait.EndOfFrame;
        // Level 5 needs 4 completed levels. A lock that was already set stays.
        locked |= Progress.completedLevels < LevelInt - 1;
        if (locked)
            ShowLocked();
        else
            ShowGrade();
        CopyInfo();
    }

    private void ShowLocked()
    {
        (UpPart.Sprite, DownPart.Sprite) = (lockedSprite, lockedSprite2);
        Object.GetInChildren<Label>()?.Object.SetActive(false);
    }

    private void ShowGrade()
    {
        // starsGot keeps the stars earned by score, while a trophy can still lift Grade to
        // AllStars below.
        Award(starsGot = LevelSystem.StarsFor(Best, BronzeReq, SilverReq, GoldReq));
        if (Grade == 0)
            Object.Get<ClipPlayer>()?.KeepPlaying();
        if (HasTrophy)
            Award(LevelSystem.AllStars);
    }

    private void Award(int grade)
    {
        Progress.allStars += Grade = grade;
        (UpPart.Sprite, DownPart.Sprite) = grade switch
        {
            0 => (UpPartNormal, DownPartNormal),
            1 => (UpPartBronze, DownPartBronze),
            2 => (UpPartSilver, DownPartSilver),
            _ => (UpPartGold, DownPartGold),
        };
    }

    private LevelSystem.Level CopyInto(LevelSystem.Level row)
    {
        // The first match wins: a tournament overrides the number, and a static target with
        // DianaMobil set becomes dianaMobile. A number outside the range leaves the row's mode as
        // it was.
        row.selectedGameMode = (LevelSystem.GameMode)SelectedGameMode switch
        {
            _ when Tournament => LevelSystem.GameMode.tournament,
            LevelSystem.GameMode.dianaStatic when DianaMobil => LevelSystem.GameMode.dianaMobile,
            >= LevelSystem.GameMode.freeKick and <= LevelSystem.GameMode.goalSpot and var mode => mode,
            _ => row.selectedGameMode,
        };
        row.scoreType = IsPoints ? LevelSystem.ScoreType.points : LevelSystem.ScoreType.goals;
        row.gameLimit = IsTimer ? LevelSystem.GameLimit.timer : LevelSystem.GameLimit.shots;
        (row.maxShots, row.cost, row.GKLevel, row.wall) = (MaxShots, Cost, GKLevel, Wall);
        (row.goldReward, row.silverReward, row.bronzeReward) = (GoldRew, SilverRew, BronzeRew);
        (row.star3Req, row.star2Req, row.star1Req) = (GoldReq, SilverReq, BronzeReq);
        return row;
    }
}
