using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>A tie of the tournament: five kicks each against an opponent who scores by chance, and five more after a draw.</summary>
public sealed class P1VSP2 : Component
{
    public const int KicksEach = 5;

    /// <summary>How many of a hundred kicks the opponent scores.</summary>
    public required int chances;

    /// <summary>By round of the cup, the opponent's <see cref="chances"/>; later rounds keep the last. None keeps them as set.</summary>
    public int[] chancesByRound = [];
    public required Picture[] P1Goals,
        P2Goals;

    /// <summary>The icons of a kick yet to be taken, a miss and a goal.</summary>
    public required Sprite[] Balls;

    /// <summary>The panels of a won tie, a won final and a lost tie.</summary>
    public SceneObject Continue = null!,
        Reward = null!,
        YouLose = null!;
    public LevelManager lvlManager = null!;
    public TournamentScript TableTournament = null!;
    public int p1Shoots,
        p1gols,
        p2gols;

    /// <summary>Starts below zero, because the scene's first turn comes before anybody has kicked.</summary>
    public int p2Shoots = -1;

    /// <summary>Whether the tie is over; no kick counts until <see cref="ClearInfor"/> starts the next.</summary>
    public bool IsDecided { get; private set; }

    public void P1Shoot(bool goal)
    {
        if (p1Shoots >= KicksEach)
            return;
        Mark(P1Goals[p1Shoots++], goal);
        p1gols += goal ? 1 : 0;
        CheckVictoryWhenAllHaveKicked();
    }

    public void P2Shoot()
    {
        if (p2Shoots >= KicksEach)
            return;
        if (p2Shoots >= 0)
        {
            var goal = Chance.Range(0, 100) < chances;
            Mark(P2Goals[p2Shoots], goal);
            p2gols += goal ? 1 : 0;
        }
        p2Shoots++;
        CheckVictoryWhenAllHaveKicked();
    }

    public void CheckVictory()
    {
        IsDecided = p1gols != p2gols;
        if (!IsDecided)
            ClearInfor();
        else if (p1gols < p2gols)
            YouLose.SetActive(true);
        else
            WinTie(TableTournament.PhaseNumber);
    }

    /// <summary>Starts a round's tie against an opponent as strong as the round.</summary>
    public void BeginRound(int round)
    {
        if (chancesByRound.Length > 0)
            chances = chancesByRound[Math.Clamp(round, 0, chancesByRound.Length - 1)];
        ClearInfor();
    }

    public void ClearInfor()
    {
        p1Shoots = p2Shoots = p1gols = p2gols = 0;
        IsDecided = false;
        foreach (var icon in P1Goals.Concat(P2Goals))
            icon.Sprite = Balls[0];
    }

    private void Mark(Picture icon, bool goal)
    {
        icon.Sprite = Balls[goal ? 2 : 1];
        icon.Object.Get<ClipPlayer>()?.Play();
    }

    private void CheckVictoryWhenAllHaveKicked()
    {
        if (p1Shoots == KicksEach && p2Shoots == KicksEach)
            CheckVictory();
    }

    private void WinTie(int phase)
    {
        var table = TableTournament;
        var scores = table.ScoresOf(phase);
        (scores[table.Player1[phase]], scores[table.Player2[phase]]) = (p1gols, p2gols);
        if (phase >= TournamentScript.Final)
            lvlManager.trophyInt = LevelSystem.AllStars;
        (phase < TournamentScript.Final ? Continue : Reward).SetActive(true);
    }
}
