namespace Velmora.Progression;

/// <summary>The bracket of a knock-out of eight. The user plays their own ties; the others are drawn by chance.</summary>
public sealed class TournamentScript : Component
{
    public const int Final = 2;
    public const int Over = 3;

    private const int MostSimulatedGoals = 19;
    private const int MostDraws = 3;
    private const int OthersLine = 1;
    private const int UsersLine = 2;
    private const float SecondsBeforeNextTitle = 1;

    private static readonly Color ChampionsGold = new(1, 0.8f, 0);

    public required Label EnemyName,
        EnemyLetter,
        PhaseText,
        phaseContinueText,
        PlayText;
    public required SceneObject RewardEffect;

    /// <summary>The places of each round. Each holds a label for its entrant's initial.</summary>
    public required Picture[] EightLine,
        FourLine,
        DuoLine;
    public required Picture WinnerLine;

    /// <summary>0 in the quarter-finals, up to <see cref="Over"/>.</summary>
    public int PhaseNumber;
    public int[] EightScores = new int[8],
        FourScores = new int[4],
        TwoScores = new int[2];

    /// <summary>By phase: the user's slot, and their opponent's. Slot 2k plays slot 2k + 1.</summary>
    public int[] Player1 = new int[Over + 1],
        Player2 = new int[Over + 1];
    public required string[] Names;
    public string[] Names1 = new string[4],
        Names2 = new string[2];

    /// <summary>A place that is empty, one that another entrant reached, and one that the user reached.</summary>
    public required Sprite[] ActivesSprites;

    /// <summary>Raised when the draw is made, and after each phase.</summary>
    public event Action? Changed;

    public int[] ScoresOf(int phase) => new[] { EightScores, FourScores, TwoScores }[phase];

    public string[] NamesOf(int phase) => new[] { Names, Names1, Names2 }[phase];

    /// <summary>The slot that won a tie. A draw goes to the even one.</summary>
    public int WinnerOf(int phase, int tie) =>
        ScoresOf(phase)[tie * 2] < ScoresOf(phase)[tie * 2 + 1] ? tie * 2 + 1 : tie * 2;

    /// <summary>Closes the current phase, whose tie the user has played.</summary>
    public void Phase()
    {
        if (PhaseNumber < Over)
        {
            SimulateOtherTies();
            if (PhaseNumber < Final)
                AdvanceWinners();
            else
                CrownChampion();
            PhaseText.Text = PhaseNumber == 0 ? "Semifinals" : "Final";
            Run(WaitForText(PhaseNumber));
            PhaseNumber++;
        }
        FindOpponent();
        Changed?.Invoke();
    }

    public void UpdateTable()
    {
        foreach (var (slot, line) in EightLine.Index())
            LetterOn(line).Text = Names[slot][..1];
        EightLine[Player1[0]].Sprite = ActivesSprites[UsersLine];
    }

    public IEnumerable<Wait> WaitForText(int phaze)
    {
        yield return Wait.Seconds(SecondsBeforeNextTitle);
        phaseContinueText.Text = phaze == 0 ? "Final" : "Victory";
    }

    public void StartVictory()
    {
        if (PhaseNumber == Over)
            RewardEffect.SetActive(true);
    }

    protected override void OnStart()
    {
        // The last slot is never the user's own.
        Player1[PhaseNumber] = Chance.Range(0, Names.Length - 1);
        FindOpponent();
        (PhaseText.Text, phaseContinueText.Text) = ("Quarter", "Semifinals");
        Names[Player1[PhaseNumber]] = "You";
        UpdateTable();
        Changed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (App.Developer && Keyboard.WasPressed(Key.X))
            Phase();
    }

    private static Label LetterOn(Picture line) => line.Object.GetInChildren<Label>(includeInactive: true)!;

    private void FindOpponent()
    {
        Player2[PhaseNumber] = Player1[PhaseNumber] ^ 1;
        if (PhaseNumber == Over)
            return;
        EnemyName.Text = NamesOf(PhaseNumber)[Player2[PhaseNumber]];
        EnemyLetter.Text = EnemyName.Text[..1];
    }

    private void SimulateOtherTies()
    {
        var scores = ScoresOf(PhaseNumber);
        for (var home = 0; home < scores.Length; home += 2)
        {
            if (home / 2 == Player1[PhaseNumber] / 2)
                continue;
            for (var draw = 0; draw < MostDraws && (draw == 0 || scores[home] == scores[home + 1]); draw++)
                (scores[home], scores[home + 1]) = (Goals(), Goals());
        }

        static int Goals() => Chance.Range(0, MostSimulatedGoals + 1);
    }

    private void AdvanceWinners()
    {
        foreach (var (tie, line) in (PhaseNumber == 0 ? FourLine : DuoLine).Index())
            NamesOf(PhaseNumber + 1)[tie] = Advance(tie, line);
    }

    private void CrownChampion()
    {
        if (TwoScores[0] == TwoScores[1])
            return;
        Advance(tie: 0, WinnerLine);
        PlayText.Text = "Reward";
        if (WinnerOf(Final, tie: 0) == Player1[Final])
            LetterOn(WinnerLine).Color = ChampionsGold;
    }

    /// <summary>Puts a tie's winner on the next round's line, and returns their name.</summary>
    private string Advance(int tie, Picture line)
    {
        var winner = WinnerOf(PhaseNumber, tie);
        var (name, isUser) = (NamesOf(PhaseNumber)[winner], winner == Player1[PhaseNumber]);
        LetterOn(line).Text = name[..1];
        line.Sprite = ActivesSprites[isUser ? UsersLine : OthersLine];
        if (isUser)
            Player1[PhaseNumber + 1] = tie;
        return name;
    }
}
