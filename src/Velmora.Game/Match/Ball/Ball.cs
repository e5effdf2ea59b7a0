using Velmora.Animation;
using Velmora.Events;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;
using Velmora.Utilities;

namespace Velmora.MatchEngine;

/// <summary>The match ball. Physics flies it while it is free; while a player holds it, it follows his foot.</summary>
public sealed partial class Ball : SceneObjectSingleton<Ball>
{
    public static readonly ShaderInput<Vector3> BALL_POSITION_SHADER_VARIABLE = ShaderInputs.BallPosition;
    public static readonly ShaderInput<float> NETS_FACTOR_SHADER_VARIABLE = ShaderInputs.NetsFactor;
    public static readonly ShaderInput<float> BALL_SHADOW_POWER = ShaderInputs.Power;

    private const float NETS_FACTOR_SPEED = 5;
    private const float NETS_FACTOR_DISABLED_SPEED = 0.5f;
    private const float IGNORE_COLLISION_TIME_FOR_BALL_HITTER = 1;
    private const float BALL_COLLIDE_DELAY = 0.25f;
    private const float MAX_WORLD_POW = 200;
    private const float MAX_VELOCTIY_POW = 200;
    private const float NetBulgeSeconds = 0.25f;
    private const float ShadowFadeHeight = 0.6f;
    private const float RestingHeight = 0.1f;

    public required RigidBody physicsBody;
    public required Collider ballCollider;

    /// <summary>Where the ball's model hangs.</summary>
    public required Transform ballAssetPoint;

    public required Transform ballShadow;
    public required Material shadowMaterial;

    /// <summary>Marks where a cross will land.</summary>
    public required SceneObject crossIndicator;

    /// <summary>How a ball that has just been taken glides to the foot.</summary>
    public required KeyframeCurve followSpeedCurve;

    public float holdedBallFollowSpeed = 1;

    private Vector3 holdedPosition;
    private float followSpeedProgress;
    private AnimationQuery? holdBlocker;
    private bool isOnGoal;
    private float netsFactor;
    private PlayerBase? passingThrough;
    private float passingThroughUntil;

    public Vector3 Position => Transform.Position;
    public Vector3 Velocity => physicsBody.Velocity;
    public PlayerBase? HolderPlayer { get; set; }
    public GameTeam? HolderTeam => HolderPlayer?.GameTeam;

    /// <summary>Who held the ball when it was last released.</summary>
    public PlayerBase? LastHolder { get; set; }

    /// <summary>Whose ball it is: a loose one belongs to whoever held it last.</summary>
    public PlayerBase? Possessor => HolderPlayer ?? LastHolder;

    public PlayerBase? LastTouchedPlayer { get; set; }

    /// <summary>Whether the ball still goes through this player, who has just let it go and cannot touch it yet.</summary>
    public bool PassesThrough(PlayerBase player) => player == passingThrough && Clock.Time < passingThroughUntil;

    private static MatchManager Match => MatchManager.Required;

    /// <summary>Gives the ball to a player.</summary>
    public void Hold(PlayerBase basePlayer)
    {
        if (HolderPlayer is not null)
            Release();
        LastTouchedPlayer = basePlayer;
        Match.ResetOffsides();
        Log.Info($"[Ball] Hold by {basePlayer}");

        (HolderPlayer, holdedPosition, followSpeedProgress) = (basePlayer, Position, 0);
        (physicsBody.IsKinematic, ballCollider.Enabled) = (true, false);
        basePlayer.OnBallHold();
        Match.ResetBehaviours();
    }

    /// <summary>Frees the ball. For a moment nobody can take it, and for longer it passes through whoever held it.</summary>
    public void Release()
    {
        (physicsBody.IsKinematic, ballCollider.Enabled) = (false, true);
        if (HolderPlayer is not null)
            IgnoreCollisionTemporary(HolderPlayer);
        LastHolder = HolderPlayer;
        HolderPlayer?.OnBallRelease();
        HolderPlayer = null;

        holdBlocker?.Stop();
        holdBlocker = new TimerAction(BALL_COLLIDE_DELAY).GetQuery();
        holdBlocker.Play(this, () => holdBlocker = null);
    }

    /// <summary>Moves the held ball towards the holder's ball point; true once it is there.</summary>
    public bool HolderBehave(Vector3 position, Quaternion rotation, float deltaTime, float speedMod)
    {
        // A ball that waits to be kicked lies still, but one that waits to be thrown goes with the hands.
        var liesStill =
            Match.MatchFlags == MatchStatus.WaitingForKickOff && HolderPlayer is not { IsThrowHolder: true };
        if (HolderPlayer is null || liesStill || Match.MatchFlags == MatchStatus.NotPlaying)
            return false;
        followSpeedProgress = Math.Min(followSpeedProgress + deltaTime * holdedBallFollowSpeed * speedMod, 1);
        var followSpeed = followSpeedCurve.Evaluate(followSpeedProgress);
        physicsBody.Velocity = Vector3.Zero;
        var place = Vector3.Blend(holdedPosition, position, followSpeed);
        Transform.SetPose(Match.IsPlaying ? Match.InsideLines(place, margin: 0) : place, rotation);
        return followSpeed >= 1;
    }

    /// <summary>Puts the ball at rest on a spot, with no memory of who played it.</summary>
    public void ResetBall(Vector3 target)
    {
        Log.Info("Ball Reset ()");
        physicsBody.Velocity = physicsBody.AngularVelocity = Vector3.Zero;
        physicsBody.Position = target with { Y = RestingHeight };
        (LastHolder, LastTouchedPlayer, IsOnCrossMode) = (null, null, false);
        Release();
    }

    public void IgnoreCollisionTemporary(PlayerBase playerBase)
    {
        var body = playerBase.PlayerController.BodyCollider;
        PhysicsWorld.IgnorePair(ballCollider, body);
        (passingThrough, passingThroughUntil) = (playerBase, Clock.Time + IGNORE_COLLISION_TIME_FOR_BALL_HITTER);
        new TimerAction(IGNORE_COLLISION_TIME_FOR_BALL_HITTER)
            .GetQuery()
            .Play(this, () => PhysicsWorld.IgnorePair(ballCollider, body, ignore: false));
    }

    protected override void OnEnable() => EventManager.Subscribe<GoalEvent>(OnGoal);

    protected override void OnDisable() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    protected override void OnAfterUpdate()
    {
        var (bulge, rate) = isOnGoal ? (1, NETS_FACTOR_SPEED) : (0, NETS_FACTOR_DISABLED_SPEED);
        netsFactor = Scalar.Lerp(netsFactor, bulge, Clock.Delta * rate);
        ShaderValues.Global.Set(NETS_FACTOR_SHADER_VARIABLE, netsFactor);
        ShaderValues.Global.Set(BALL_POSITION_SHADER_VARIABLE, Position);

        // Writing an unchanged position would throw away the body's lead over its smoothed transform.
        if (Within(Position, MAX_WORLD_POW) is var bounded && bounded != Position)
            physicsBody.Position = bounded;
        physicsBody.Velocity = Within(Velocity, MAX_VELOCTIY_POW);

        ballShadow.Position = Position;
        shadowMaterial.Set(BALL_SHADOW_POWER, Math.Max(0, ShadowFadeHeight - Position.Y));
    }

    private static Vector3 Within(Vector3 value, float bound) =>
        Vector3.Clamp(value, new Vector3(-bound), new Vector3(bound));

    private void OnGoal(GoalEvent goal)
    {
        isOnGoal = true;
        After(NetBulgeSeconds, () => isOnGoal = false);
    }
}
