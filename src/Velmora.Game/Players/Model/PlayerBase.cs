using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Players;

/// <summary>One footballer in a match: his body, his skills, and the ranked behaviours that decide what he does.</summary>
public abstract partial class PlayerBase : IDisposable
{
    private const int MAX_MARKERS = 5;
    private const float GAZE_DISTANCE = 10;
    private const float GAZE_HEIGHT = 2;

    private TeamFrame frame;
    private float nextPositionMistakeCalculation;

    protected PlayerBase(GameTeam gameTeam, MatchPlayer matchPlayer, Material kit)
    {
        (GameTeam, MatchPlayer) = (gameTeam, matchPlayer);
        IsGK = (matchPlayer.Position & Data.Positions.GK) != 0;
        body = PlayerBodyAsset.Current.PlayerController.Create();
        body.SetPlayer(matchPlayer.Number, this, kit);
        body.CollisionEnterEvent = OnBodyContact;
        body.IsPhysicsEnabled = false;
    }

    /// <summary>His side. Referees have none, and are never asked.</summary>
    public GameTeam GameTeam { get; }

    public MatchPlayer MatchPlayer { get; }
    public bool IsGK { get; }

    /// <summary>His chasing distance as last worked out.</summary>
    public Behaviours.ChaseMemo ChaseMemo;
    public Acts CurrentAct { get; set; }

    /// <summary>What his side last told him of the match; all of his behaviours read it.</summary>
    public ref readonly TeamFrame Frame => ref frame;

    public bool isInputControlled { get; private set; }

    /// <summary>How far off his tactical position he will stand for now.</summary>
    public Vector3 PositioningMistake { get; private set; }

    /// <summary>0 on his own goal line, 1 on the opponents'.</summary>
    public float PlayerFieldProgress { get; private set; }

    /// <summary>1 when his side attacks towards larger x, -1 otherwise.</summary>
    public float toGoalXDirection { get; private set; }

    public Vector3 GoalDirection => new(toGoalXDirection, 0, 0);

    /// <summary>The middle of the goal he attacks.</summary>
    public Vector3 TargetGoalNet { get; private set; }

    /// <summary>Whether he stands in an offside position right now.</summary>
    public bool IsInOffside { get; private set; }

    /// <summary>Whether he stood offside when a team-mate last kicked: the ball then ignores him.</summary>
    public bool CaughtInOffside
    {
        get;
        set
        {
            field = value;
            body.SetOffside(value);
        }
    }

    /// <returns>The verdict, and the x of a line one metre on the safe side.</returns>
    public static (bool Offside, float CorrectedLine) IsPositionOffside(
        Vector3 position,
        GoalNet targetGoalNet,
        float offsideLine
    )
    {
        var goalLine = targetGoalNet.Position.X;
        return (
            Math.Abs(goalLine - position.X) < Math.Abs(goalLine - offsideLine),
            offsideLine + targetGoalNet.Direction.X
        );
    }

    /// <summary>His own update, every frame before he decides anything: he moves on and takes in the match.</summary>
    public virtual void Behave(bool isInputControlled, in TeamFrame frame)
    {
        this.frame = frame;
        this.isInputControlled = isInputControlled;
        ProcessMovement(frame.Time, frame.DeltaTime);

        IsInOffside = IsPositionOffside(Position, frame.TargetGoalNet, frame.OffsideLine).Offside;
        if (!IsHoldingBall && nextPositionMistakeCalculation <= frame.Time)
            RenewPositioningMistake();
        TargetGoalNet = frame.TargetGoalNet.Position;
        toGoalXDirection = frame.GoalNet.Direction.X;
        CurrentAct = Acts.Nothing;
        PlayerFieldProgress = XPower(frame.FieldEndX, Position) / frame.FieldEndX;

        body.Up(frame.DeltaTime, frame.MatchStatus, frame.Ball);
        body.SetHeadLook(frame.DeltaTime, GazePoint(), weight: 1);
        chaserTarget = null;
    }

    public void Dispose() => body.BodyObject.Destroy();

    public override string ToString() => $"{GetType().Name} {MatchPlayer.Player.Name}";

    private void RenewPositioningMistake()
    {
        var settings = EngineSettings.Current;
        nextPositionMistakeCalculation = frame.Time + settings.PositioningMistakeUpdateInPerSeconds;
        var spread = 101 - Chance.Range(MatchPlayer.ActualPositioning, 100);
        var mistake = new Vector3(Chance.Range(-spread, spread), 0, Chance.Range(-spread, spread));
        PositioningMistake = settings.PositioningMistakeModifier * mistake;
    }

    private Vector3 GazePoint()
    {
        if ((frame.Tactics == TeamBehaviour.Attacking ? chaserTarget : MarkingTarget) is { } rival)
            return rival.Position;
        return IsHoldingBall ? Position + body.Forward * GAZE_DISTANCE + Vector3.Up * GAZE_HEIGHT : frame.Ball.Position;
    }
}
