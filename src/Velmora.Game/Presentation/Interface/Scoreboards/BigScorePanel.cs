/*
 * Lists the scorers of both sides on top of the names and goals that the base scoreboard keeps. An
 * upcoming match creates the row pools once and frees their rows, each goal then claims a row, and
 * the infoboard event reveals or hides the claimed ones. A row's IsActive flag says that it holds
 * a goal, while MarkAsActive and MarkAsDeactive only change what is seen, so the two must be kept
 * apart.
 */
using Velmora.Database;
using Velmora.MatchEngine.Events;
using ScorerPool = Velmora.Loaders.StaticPool<Velmora.UI.ScoreboardScorerMember, Velmora.Database.PlayerEntry>;

namespace Velmora.UI;

/// <summary>The scoreboard with crests and scorers, shown at kick-offs, after goals and at the final whistle.</summary>
public sealed class BigScorePanel : ScoreboardPanel
{
    public const int MAX_GOAL_PER_TEAM = 50;

    private const int KickOffMilliseconds = 3000;
    private const int RevealMilliseconds = 200;

    public required Transform homeScorerHolder;
    public required Transform awayScorerHolder;
    public required Template scorerElementAsset;
    public required Picture homeTeamLogo;
    public required Picture awayTeamLogo;

    private ScorerPool? homeScorersPool;
    private ScorerPool? awayScorersPool;

    /// <summary>
    /// Collects both pools into a new list, which is empty until Initialize has run.
    /// </summary>
    private IEnumerable<ScoreboardScorerMember> Rows =>
        [.. homeScorersPool?.Members ?? [], .. awayScorersPool?.Members ?? []];

    public static Material GetLogo(LogoEntry logo) => TeamLogoMaterial.Current.GetColoredMaterial(logo);

    /// <summary>Makes every row that a match can need, so that a goal creates nothing.</summary>
    public void Initialize()
    {
        // Runs for each upcoming match, but the null check keeps the rows made the first time.
        homeScorersPool ??= InitScorerBoard(homeScorerHolder);
        awayScorersPool ??= InitScorerBoard(awayScorerHolder);
    }

    /// <summary>Hides the scorers; they stay listed for the next showing.</summary>
    public void Clear()
    {
        foreach (var row in Rows)
            row.MarkAsDeactive();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<GoalScoredEvent>(OnGoalScored);
        Subscriptions.Add<InfoboardEvent>(OnInfoBoard);
        Subscriptions.Add<UpcomingMatchEvent>(UpcomingMatch);
        Subscriptions.Add<KickOffEvent>(Kickoff);
    }

    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        if (eventObject is null)
            return;
        base.OnEventCalled(eventObject);
        homeTeamLogo.Material = GetLogo(eventObject.details.homeTeam.TeamLogo);
        awayTeamLogo.Material = GetLogo(eventObject.details.awayTeam.TeamLogo);
        // Frees the rows for the new match. OnGoalScored looks only at this flag, so a row left
        // active would keep last match's scorer and push new goals further down.
        foreach (var row in Rows)
            row.IsActive = false;
    }

    private ScorerPool InitScorerBoard(Transform scorerHolder)
    {
        var pool = new ScorerPool(scorerElementAsset, scorerHolder, updateCurrentsWhenSet: false);
        for (var i = 0; i < MAX_GOAL_PER_TEAM; i++)
        {
            var row = scorerElementAsset.Instantiate(scorerHolder);
            row.SetActive(false);
            // The row joins the pool with IsActive still false, which makes it free for a goal.
            pool.Add(row.Require<ScoreboardScorerMember>());
        }
        return pool;
    }

    private void UpcomingMatch(UpcomingMatchEvent? _) => Initialize();

    private void Kickoff(KickOffEvent _)
    {
        Appear();
        DisappearAfter(KickOffMilliseconds).Forget();
    }

    /// <summary>Takes the first free row, so that the list is always in the order of the goals.</summary>
    private void OnGoalScored(GoalScoredEvent goal)
    {
        // A true Side means the away team. With no pool yet, or all 50 rows taken, the goal goes
        // unlisted here, though the base class still counts it.
        if (
            (goal.Side ? awayScorersPool : homeScorersPool)?.Members.FirstOrDefault(row => !row.IsActive)
            is not { } free
        )
            return;
        // The scorer has to be set before the minute, because SetMinute also writes the name and
        // reads it from Member.
        free.SetMember(goal.Scorer).Forget();
        free.SetMinute(goal.Minute);
        free.IsActive = true;
    }

    private void OnInfoBoard(InfoboardEvent? show)
    {
        if (show is null)
            Clear();
        else
        {
            // Neither reveal is awaited, so both columns fill side by side rather than one after
            // the other.
            Reveal(homeScorersPool).Forget();
            Reveal(awayScorersPool).Forget();
        }
        Follow(show);
    }

    private async Task Reveal(ScorerPool? pool)
    {
        foreach (var row in pool?.Members.Where(row => row.IsActive) ?? [])
        {
            // The wait comes before each row, so three scorers appear after about 200, 400 and 600
            // ms.
            await Delay.Milliseconds(RevealMilliseconds, Lifetime);
            row.MarkAsActive();
        }
    }
}
