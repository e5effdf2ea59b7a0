using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

/// <summary>One side on the pitch: its eleven players, its manager and whoever steers it.</summary>
public sealed partial class GameTeam : Component
{
    private const float NAME_TIMER_DELAYER = 1;
    private const int NamesShown = 2;
    private const float KickPreparation = 0.1f;

    /// <summary>A player who is out of play slides to a halt at this share of the usual rate.</summary>
    private const float OutOfPlayBraking = 0.25f;

    /// <summary>0 for the home side, 1 for the away side.</summary>
    public required ushort TeamId;

    private IManager tacticManager = new UserManager();
    private float m_nextName;

    /// <summary>By formation slot.</summary>
    public PlayerBase[] GamePlayers { get; private set; } = [];

    public MatchTeam Team { get; private set; } = null!;

    /// <summary>The x halfway between the ball and the middle of the outfield players.</summary>
    public float TeamDensity { get; private set; }

    /// <summary>How far the ball is up the pitch: 0 on the side's own goal line, 1 on the opponents'.</summary>
    public float BallProgress { get; private set; }

    /// <summary>One frame of the side's play.</summary>
    /// <param name="offsideLine">The x beyond which this side's attackers are offside.</param>
    public void Behave(
        float time,
        float deltaTime,
        int fieldEndX,
        int fieldEndY,
        in MatchStatus matchStatus,
        TeamBehaviour tactics,
        float teamDensityX,
        float offsideLine,
        float ourOffsideLine,
        Ball ball,
        GoalNet goalNet,
        GoalNet targetGoalNet,
        PlayerBase[] opponents
    )
    {
        foreach (var listener in inputListeners)
            listener?.Update(deltaTime);
        TeamDensity = teamDensityX;
        tacticManager.Run();
        BallProgress = Math.Abs(goalNet.Position.X - ball.Position.X) / fieldEndX;

        if (m_nextName < time)
        {
            m_nextName = time + NAME_TIMER_DELAYER;
            ShowNamesNearest(ball);
            UpdateMarkings(opponents);
        }

        foreach (var player in GamePlayers)
        {
            if (player is null)
            {
                Log.Error("Player is null.");
                continue;
            }
            var isInputControlled = IsPlayerInputControlled(player);
            if (!player.IsInPlay)
                player.Stop(deltaTime * OutOfPlayBraking);
            player.Behave(
                isInputControlled,
                new TeamFrame(
                    time,
                    deltaTime,
                    fieldEndX,
                    fieldEndY,
                    matchStatus,
                    tactics,
                    offsideLine,
                    ourOffsideLine,
                    ball,
                    goalNet,
                    targetGoalNet,
                    GamePlayers,
                    opponents
                )
            );

            if (!player.IsInPlay || player.ballHitAnimationEvent != BallHitAnimationEvent.None)
                continue;
            if (matchStatus != MatchStatus.Freeze && (player.IsHoldingBall || MatchManager.CanIMove(tactics)))
                player.ProcessBehaviours(time);
            else
                player.Stop(deltaTime);
        }
    }

    /// <summary>Keeps every player to what he is doing while a team-mate lines up a kick.</summary>
    public void KeepPlayerBehavioursForAShortTime()
    {
        foreach (var player in GamePlayers)
            player.NextBehaviour = Clock.Time + KickPreparation;
    }

    protected override void OnEnable() => EventManager.Subscribe<PlayerControlBallEvent>(OnBallHold);

    protected override void OnDisable() => EventManager.UnSubscribe<PlayerControlBallEvent>(OnBallHold);

    // Listeners hang on the action map, which outlives the match.
    protected override void OnDestroy() => ClearAllInputListeners();

    private void OnBallHold(PlayerControlBallEvent control)
    {
        if (Ball.Required.HolderPlayer is not { IsGK: true, IsGKUntouchable: true })
            return;
        foreach (var player in GamePlayers)
            player.ResetBehaviours();
    }

    private void ShowNamesNearest(Ball ball)
    {
        var nearest = new Ranking<PlayerBase>(NamesShown);
        foreach (var player in GamePlayers)
            nearest.Add(player, Vector3.Distance(player.Position, ball.BallPosition(player, 0)));
        foreach (var player in GamePlayers)
            player.PlayerController.UI.ShowName(nearest.IndexOf(player) >= 0);
    }
}
