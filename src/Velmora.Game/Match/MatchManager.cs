using Velmora.Animation;
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Referee;
using Velmora.MatchEngine.Statistics;
using Velmora.MatchEngine.Tactics;
using Velmora.Utilities;
using MatchSceneManager = global::MatchEngine.MatchScenes.MatchSceneManager;

namespace Velmora.MatchEngine;

/// <summary>
/// A running match: its status, clock and score, the two sides, the referees and the ball. The home side defends the
/// goal at x = 0; z runs across the pitch.
/// </summary>
public sealed partial class MatchManager : SceneObjectSingleton<MatchManager>
{
    public required int fieldEndX;
    public required int fieldEndY;
    public int homeTeamScore;
    public int awayTeamScore;
    public int refereeWhistleForKickOffDelay = 1000;
    public int kickOffAfterMilliSecs = 1000;

    /// <summary>Game minutes for each second of play.</summary>
    public float matchSpeed = 0.5f;

    public required GoalNet goalNet1;
    public required GoalNet goalNet2;
    public required Transform offsideLine1;
    public required Transform offsideLine2;
    public required Transform densityPoint1;
    public required Transform densityPoint2;

    /// <summary>0 and 1 are on the home side's goal line, 2 and 3 on the other; the odd ones have the larger z.</summary>
    public required Transform[] cornerSpots;

    /// <inheritdoc cref="cornerSpots"/>
    public required Transform[] goalKickSpots;

    public required BoxCollider goal1SpotCollider;
    public required BoxCollider goal2SpotCollider;
    public required Transform[] celebrationPoints;
    public required Surface PlayerColliderMaterial;
    public required GameTeam GameTeam1;
    public required GameTeam GameTeam2;
    public required Ball ball;
    public MatchStatus MatchFlags = MatchStatus.NotPlaying;

    /// <summary>The side that takes the next kick-off: 1 for the home side, 2 for the away side.</summary>
    public int whichTeamStarted;

    public int halfIndex;

    private MatchSceneManager? matchSceneManager;

    static MatchManager() => GameHost.OnReset(() => (CurrentMatchDetails, Statistics, AllPlayers) = (null, null, []));

    public static MatchDetails? CurrentMatchDetails { get; private set; }
    public static StatisticsManager? Statistics { get; private set; }

    /// <summary>The home side's players, then the away side's.</summary>
    public static PlayerBase[] AllPlayers { get; private set; } = [];

    public GameTeam? UserTeam { get; set; }
    public AbstractReferee[]? Referees { get; set; }
    public Vector2 SizeOfField => new(fieldEndX, fieldEndY);
    public Vector3 CentreSpot => new(0.5f * fieldEndX, 0, 0.5f * fieldEndY);

    /// <summary>The match clock, in game minutes.</summary>
    public float minutes
    {
        get;
        set
        {
            field = value;
            EventManager.Trigger(new GameTimeEvent(value));
        }
    }

    /// <summary>Whether the ball is in play.</summary>
    public bool IsPlaying => (MatchFlags & MatchStatus.Playing) != 0;

    /// <summary>Whether a player without the ball may move in this situation.</summary>
    public static bool CanIMove(TeamBehaviour tactics) =>
        Required.IsPlaying && tactics is not (TeamBehaviour.TeamThrowIn or TeamBehaviour.OpponentThrowIn);

    /// <summary>A side's situation, by who has the ball or had it last.</summary>
    public static TeamBehaviour GetTeamEvent(GameTeam gameTeam)
    {
        var ball = Required.ball;
        if (ball.HolderPlayer is { IsGKUntouchable: true })
            return ball.HolderTeam == gameTeam ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK;
        if (ball.Possessor is not { } owner)
            return TeamBehaviour.BallChasing;
        return owner.GameTeam == gameTeam ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
    }

    public GameTeam OpponentOf(GameTeam team) => team == GameTeam1 ? GameTeam2 : GameTeam1;

    /// <summary>After a pass, every player keeps to what he was doing for as long as his reaction skill says.</summary>
    public void DelayBehaviourSelectionByReactionSkill()
    {
        foreach (var player in AllPlayers)
            player.NextBehaviour = Clock.Time + player.MatchPlayer.ActualReaction / 1000f;
    }

    /// <summary>Lets every player choose afresh.</summary>
    public void ResetBehaviours()
    {
        foreach (var player in AllPlayers)
            player.NextBehaviour = 0;
    }

    /// <summary>Calls back after some real seconds, unless the match has been cleared by then.</summary>
    public void WaitForMoment(float seconds, Action callback) =>
        new TimerAction(seconds).GetQuery().Play(this, callback);

    public void SetGoalColliders(bool value)
    {
        goalNet1.GoalColliders.SetActive(value);
        goalNet2.GoalColliders.SetActive(value);
    }

    public void SetOutColliders(bool value)
    {
        goalNet1.OutColliders.SetActive(value);
        goalNet2.OutColliders.SetActive(value);
    }

    /// <summary>The player who is credited with a goal of this side. An own goal goes to the nearest attacker.</summary>
    public PlayerBase? GoalScorer(int scorerTeamId)
    {
        var scorers = GameTeam1.TeamId == scorerTeamId ? GameTeam1 : GameTeam2;
        if (ball.Possessor is { } owner && owner.GameTeam == scorers)
            return owner;
        return ball.LastTouchedPlayer?.GameTeam == scorers
            ? ball.LastTouchedPlayer
            : scorers.GamePlayers.MinBy(player => Vector3.Distance(player.Position, ball.Position));
    }

    /// <summary>Whether a point is in a side's goal area.</summary>
    public bool IsInGoalSpot(Vector3 position, int teamId) =>
        (teamId != 0 ? goal2SpotCollider : goal1SpotCollider).Bounds.Contains(position);

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Subscribe<KickOffEvent>(KickOff);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<OutEvent>(OnCorner);
    }

    protected override void OnDisable()
    {
        EventManager.UnSubscribe<KickOffEvent>(KickOff);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<OutEvent>(OnCorner);
    }

    protected override void OnDestroy()
    {
        matchSceneManager?.Dispose();
        Statistics?.Dispose();
        (matchSceneManager, Statistics, AllPlayers) = (null, null, []);
    }

    private GoalNet GoalOf(GameTeam team) => team == GameTeam1 ? goalNet1 : goalNet2;

    /// <summary>The x of the offside line in front of a side's own goal.</summary>
    private float LineOf(GameTeam team) => (team == GameTeam1 ? offsideLine1 : offsideLine2).Position.X;
}
