using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;
using DevelopmentLog = Velmora.Platform.Logging.Log;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>One thing a player may decide to do. Each player has his own, for the whole match.</summary>
public abstract class BaseBehaviour
{
    /// <summary>How much room team-mates try to leave each other.</summary>
    protected const float TEAMMATE_SPACING = 3;

    /// <summary>How much room a player on a run leaves his team-mates.</summary>
    protected const float RUNNER_SPACING = 5;

    private const float MIN_SPEED_TO_GO_OUTSIDE = 5;
    private const float GOING_OUTSIDE_SECONDS = 3;
    private const float GOING_OUTSIDE_REACH = 12;

    protected BaseBehaviour() => Name = GetType().Name;

    /// <summary>The class name, by which a player can be handed to the behaviour.</summary>
    public string Name { get; }

    public PlayerBase Player { get; private set; } = null!;

    /// <summary>While set, the behaviour acts every frame, whatever the others want.</summary>
    public bool ForceBehaviour
    {
        get;
        set
        {
            if (value != field)
                Player.ForcedBehaviours += value ? 1 : -1;
            field = value;
        }
    }

    // PERF: read through the player; copying the frame into some 1,100 behaviours cost more than running them.
    protected bool isInputControlled => Player.isInputControlled;
    protected float time => Player.Frame.Time;
    protected float deltaTime => Player.Frame.DeltaTime;
    protected int fieldEndX => Player.Frame.FieldEndX;
    protected int fieldEndY => Player.Frame.FieldEndY;
    protected MatchStatus matchStatus => Player.Frame.MatchStatus;
    protected TeamBehaviour teamBehaviour => Player.Frame.Tactics;
    protected float offsideLine => Player.Frame.OffsideLine;
    protected float ourOffsideLine => Player.Frame.OurOffsideLine;
    protected Ball ball => Player.Frame.Ball;
    protected GoalNet goalNet => Player.Frame.GoalNet;
    protected GoalNet targetGoalNet => Player.Frame.TargetGoalNet;
    protected PlayerBase[] teammates => Player.Frame.Teammates;
    protected PlayerBase[] opponents => Player.Frame.Opponents;

    protected Vector3 BallPosition => ball.Position;
    protected float BallProgress => Player.GameTeam.BallProgress;
    protected bool HasTheBall => ball.HolderPlayer == Player;
    protected bool OurSideHoldsTheBall => ball.HolderTeam == Player.GameTeam;

    /// <summary>The z of the line from goal to goal, in whole metres.</summary>
    protected int MiddleZ => fieldEndY / 2;

    /// <summary>Gives the behaviour to its player, through whom it sees the match from then on.</summary>
    public void SetBehaviour(PlayerBase player) => Player = player;

    /// <summary>Acts for this frame, if it sees fit; true when it has taken the player.</summary>
    /// <param name="isAlreadyActive">It has the player already, and should keep to the choice it made then.</param>
    public abstract bool Behave(bool isAlreadyActive);

    public override string ToString() => Name;

    /// <summary>Whether play is open: nobody is waiting for a keeper or a throw-in.</summary>
    public bool IsRoughValidated() =>
        teamBehaviour is TeamBehaviour.Defending or TeamBehaviour.Attacking or TeamBehaviour.BallChasing;

    public bool IsPositionInField(Vector3 position, float offset = 0) =>
        PlayerBase.BoundCheck(-offset, position, new Vector2(fieldEndX, fieldEndY));

    public void KeepInField(ref Vector3 position) => position = PlayerBase.OnPitch(position, fieldEndX, fieldEndY);

    /// <summary>Whether the ball is leaving the pitch too far away for him to stop it.</summary>
    public bool IsTheBallGoingOutside()
    {
        var velocity = ball.Velocity;
        if (velocity.Length() < MIN_SPEED_TO_GO_OUTSIDE)
            return false;
        var travel = velocity * GOING_OUTSIDE_SECONDS;
        var end = BallPosition + travel;
        return !IsPositionInField(end) && Player.DistanceTo(end) > travel.Length() + GOING_OUTSIDE_REACH;
    }

    /// <summary>Whether the ball is with a team-mate, or at least was not last with an opponent.</summary>
    public bool ShouldIAttackWhenNotHoldingTheBall() =>
        !HasTheBall && (ball.Possessor is not { } owner || owner.GameTeam == Player.GameTeam);

    public bool IsOurGoalKeeperHasTheBallWithProtection() =>
        ball.HolderPlayer is { IsGK: true, IsGKUntouchable: true } && OurSideHoldsTheBall;

    public bool IsOpponentGoalKeeperHasTheBallWithProtection() =>
        ball.HolderPlayer is { IsGK: true, IsGKUntouchable: true } && !OurSideHoldsTheBall;

    /// <summary>Writes a decision to the log, whoever made it.</summary>
    protected static void Announce(string message) => DevelopmentLog.Info(message);

    /// <inheritdoc cref="Announce(string)"/>
    protected static void Announce(ref DevelopmentLog.InfoLine message) => DevelopmentLog.Info(ref message);

    /// <summary>Writes a thought to the log, for a player whose debugger is on.</summary>
    protected void Log(string message)
    {
        if (DevelopmentLog.Verbose && Player.PlayerController.IsDebuggerEnabled)
            DevelopmentLog.Info($"[{this}] -> {message}");
    }

    /// <inheritdoc cref="Log(string)"/>
    protected void Log(ref DevelopmentLog.InfoLine message)
    {
        if (DevelopmentLog.Verbose)
            Log(message.ToStringAndClear());
    }

    /// <summary>Turns towards a point; true once he faces it.</summary>
    protected bool TurnTo(Vector3 point) => Player.LookTo(deltaTime, point - Player.Position);

    protected Vector3 DirectionTo(Vector3 point) => (point - Player.Position).Normalized;

    protected Vector3 TacticalPosition(TeamBehaviour situation, PlayerBase? markingTarget = null) =>
        Player.GetFieldPosition(
            OurSideHoldsTheBall,
            situation,
            fieldEndX,
            fieldEndY,
            BallPosition,
            markingTarget,
            offsideLine,
            goalNet,
            targetGoalNet
        );

    /// <summary>How many players the side's tactics send after the ball just now.</summary>
    protected int WantedChasers()
    {
        var team = Player.GameTeam.Team;
        return team
            .TeamTactics.GetTacticSettings(team.TacticPresetType, teamBehaviour)
            .HowManyPlayersWillChaseTheBall(BallProgress);
    }

    protected Ranking<PlayerBase> NearestTeammates(int count, bool includeKeeper)
    {
        var nearest = new Ranking<PlayerBase>(count);
        foreach (var teammate in teammates)
            if (teammate != Player && (includeKeeper || !teammate.IsGK))
                nearest.Add(teammate, Player.DistanceTo(teammate.Position));
        return nearest;
    }
}
