namespace Velmora.Progression;

/// <summary>The window that shows what a level asks for and pays, before it is played.</summary>
public sealed class LevelDetails : Component
{
    public const string ClosingClip = "LvlDetails";

    private const float Pause = 0.2f;

    public int SelectedGameMode;
    public int LevelInt;
    public bool IsTimer;
    public int MaxShots;
    public int GoldRew,
        SilverRew,
        BronzeRew;
    public int GoldReq,
        SilverReq,
        BronzeReq;
    public int Best;
    public int checkpointnumber;
    public bool tournament;

    /// <summary>Play was pressed, and there is no way back.</summary>
    public bool started;

    public required Label ModeTitle;

    /// <summary>The words for the titles' keys, "Level_" and a mode's number. A key without words is shown as it is.</summary>
    public required IReadOnlyDictionary<string, string> titles;
    public required Label GoldReqText,
        SilverReqText,
        BronzeReqText;
    public required Label GoldRewText,
        SilverRewText,
        BronzeRewText;
    public required Label LevelNumberText;
    public required Picture bandera;
    public ScrollMapPosition? SaverMap;

    /// <summary>By mode.</summary>
    public required Sprite[] Icons;

    /// <summary>By stage.</summary>
    public required Sprite[] Banderas;
    public required Picture Icon;
    public required SceneObject normalLevel;

    /// <summary>Its first child is for a cup still to be won, its second for one that is played again.</summary>
    public required SceneObject tournamentLevel;
    public required SceneObject LoadingScreen;

    /// <summary>Raised when the window has been filled for a level.</summary>
    public event Action<LevelData>? Filled;

    public static string TitleKey(int mode) => $"Level_{mode}";

    public void ReciveUpdateData()
    {
        var level = LevelData.Require();
        (SelectedGameMode, LevelInt, tournament) = (level.SelectedGameMode, level.LevelInt, level.Tournament);
        (IsTimer, MaxShots, Best, checkpointnumber) = (
            level.IsTimer,
            level.MaxShots,
            level.Best,
            level.checkpointnumber
        );
        (GoldRew, SilverRew, BronzeRew) = (level.GoldRew, level.SilverRew, level.BronzeRew);
        (GoldReq, SilverReq, BronzeReq) = (level.GoldReq, level.SilverReq, level.BronzeReq);

        ModeTitle.Text = titles.GetValueOrDefault(TitleKey(SelectedGameMode), TitleKey(SelectedGameMode));
        tournamentLevel.SetActive(tournament);
        normalLevel.SetActive(!tournament);
        if (tournament)
            ShowTournament();
        else
            ShowThresholds();
        Filled?.Invoke(level);
    }

    public void PrepareLevelToLoad()
    {
        SaverMap?.SaveLastPos();
        if (started)
            return;
        started = true;
        // A close that is still under way would take the window, and this wait with it.
        StopSequences();
        After(Pause, () => LoadingScreen.SetActive(true));
    }

    /// <summary>Plays the level without a moment to see the window: it was chosen on the result screen.</summary>
    public void PlayAtOnce()
    {
        PrepareLevelToLoad();
        StopSequences();
        LoadingScreen.SetActive(true);
    }

    public void CloseWindow()
    {
        if (started)
            return;
        Object.Get<ClipPlayer>()?.Play(ClosingClip);
        After(Pause, () => Object.SetActive(false));
    }

    private void ShowTournament()
    {
        var isNext = LevelInt == DataSaver.instance.completedLevels + 1;
        tournamentLevel.Transform.Children[0].Object.SetActive(isNext);
        tournamentLevel.Transform.Children[1].Object.SetActive(!isNext);
        if (isNext)
            ModeTitle.Text = "Tournament";
        bandera.Sprite = Banderas[DataSaver.instance.currentStage % Banderas.Length];
    }

    private void ShowThresholds()
    {
        var movingTarget = SelectedGameMode == (int)LevelSystem.GameMode.dianaMobile;
        Icon.Sprite = Icons[movingTarget ? (int)LevelSystem.GameMode.dianaStatic : SelectedGameMode];
        (GoldReqText.Text, SilverReqText.Text, BronzeReqText.Text) = ($"{GoldReq}", $"{SilverReq}", $"{BronzeReq}");
        (GoldRewText.Text, SilverRewText.Text, BronzeRewText.Text) = ($"{GoldRew}", $"{SilverRew}", $"{BronzeRew}");
        LevelNumberText.Text = $"Level {LevelInt}";
    }
}
