/*
 * Gives a match player his body: size, place, collisions, and the ball carried along with him.
 * SetPlayer must come first, because it sets the BasePlayer that OnStart, Up and the movement code
 * read, and has Build shape the capsule from his skills. Movement then works out each step and
 * turn and applies them through SetInstantPosition and SetInstantRotation. Up hands the ball the
 * pose that the animator gives for the current situation, while contacts go out through
 * CollisionEnterEvent.
 */
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Graphics.EventRenderer;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>A footballer's body. It is moved by setting its place, never by forces; physics only keeps bodies apart.</summary>
public sealed partial class CodeBasedController : Component, IPlayerController, IContactListener
{
    private const float RADIUS_PER_KILOGRAM = 1.25f / 180;
    private const float KEEPER_RADIUS_SHARE = 0.5f;
    private const float REACH_PER_CENTIMETRE = 1f / 125;
    private const float REACH_PER_JUMP_POINT = 0.4f / 100;
    private const float BREADTH_PER_KILOGRAM = 0.01375f;
    private const float STATURE_PER_CENTIMETRE = 0.0058f;
    private const float SLOWEST_BALL_GATHERING = 0.4f;

    public required PlayerAnimator playerAnimator;
    public required PlayerGraphic playerGraphic;
    public required PlayerUI playerUI;
    public required RigidBody rigidbody;
    public required CapsuleCollider collider;
    public bool debugger;

    private Transform? shadow;

    public SceneObject BodyObject => Object;
    public CapsuleCollider BodyCollider => collider;
    public PlayerBase BasePlayer { get; set; } = null!;
    public PlayerAnimator Animator => playerAnimator;
    public PlayerUI UI => playerUI;
    public Action<Contact>? CollisionEnterEvent { get; set; }
    public bool IsDebuggerEnabled => debugger;
    /// <summary>
    /// The capsule's height, which grows with his jump skill, so it is not his stature.
    /// </summary>
    public float Height => collider.Height;

    // A body has no parent, so its local pose is its pose in the world, and much cheaper to read.
    public Vector3 Position => Transform.LocalPosition;
    public Quaternion Rotation => Transform.LocalRotation;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public bool IsPhysicsEnabled
    {
        get;
        // The three change together: on, the body is dynamic and its collider works; off, it is
        // kinematic and touches nothing.
        set => (field, rigidbody.IsKinematic, collider.Enabled) = (value, !value, value);
    }

    public void SetPlayer(int number, PlayerBase playerBase, Material kit)
    {
        Log.Info("[PlayerBase] Set Player ()");
        BasePlayer = playerBase;
        var (skills, entry) = (playerBase.MatchPlayer, playerBase.MatchPlayer.Player);
        (Object.Name, Object.Layer) = (entry.Name, Layers.Player);
        // BasePlayer has to be set by now, since Build asks it whether he is a goalkeeper.
        Build(skills);

        playerGraphic.SetPlayer(number, kit, entry);
        playerGraphic.SetGKGloves(playerBase.IsGK);
        playerAnimator.SetFloat(PlayerAnimatorVariable.Agility, skills.ActualAgility / 100f);
        // Without a ShadowRenderer the shadow stays null, and the later shadow calls do nothing.
        shadow = ShadowRenderer.Current?.Get();
    }

    public void SetOffside(bool value) => playerUI.ShowOffside(value);

    public void SetUI(bool value) => playerUI.ShowName(value);

    public void SetAsLineReferee() => playerGraphic.SetRefereeFlag(true);

    public bool IsAnimationABlocker(string[] clips) => playerAnimator.IsCurrentClipBlocker(clips);

    /// <summary>
    /// Height is dropped, so whatever point is passed in, the body stays at ground level.
    /// </summary>
    public void SetInstantPosition(Vector3 position) => Transform.LocalPosition = position.Flat;

    public void SetInstantRotation(Quaternion rotation) => Transform.LocalRotation = rotation;

    /// <summary>Keeps only the rotation's turn about the vertical.</summary>
    public void SetRotation(Quaternion rotation) => SetInstantRotation(Quaternion.FromYaw(rotation.EulerAngles.Y));

    public void SetHeadLook(float dT, Vector3 target, float weight) => playerAnimator.SetLook(dT, target, weight);

    public bool HitBall(
        Vector3 targetVelocity,
        PlayerAnimatorVariable animatorVariable,
        out PlayerAnimatorVariable result,
        float ballHoldTime,
        bool disableVolley
    ) => playerAnimator.PlayBallHitAnimation(targetVelocity, animatorVariable, out result, ballHoldTime, disableVolley);

    public void BallHitEvent() => BasePlayer.BallHitEvent();

    public void Up(float dT, MatchStatus matchStatus, Ball ball)
    {
        // Outside open play only a throw-in holder still carries the ball; any other holder leaves
        // it where it is.
        if (!BasePlayer.IsHoldingBall || matchStatus != MatchStatus.Playing && !BasePlayer.IsThrowHolder)
            return;

        // A high ball that he means to hit first time is left hanging a little longer.
        var isAboutToKick =
            BasePlayer.ActiveBehaviour is AbstractShootingBehaviour or PassingBehaviour or CrossingBehaviour;
        // A ball on the ground gives 1, one at height 0.3 gives 0.7, and from 0.6 upwards the
        // floor of 0.4 holds.
        var speedMod = isAboutToKick ? Scalar.Clamp(1 - ball.Position.Y, SLOWEST_BALL_GATHERING, 1) : 1;
        // The order matters: a throw-in wins over the rest, and a keeper taking a goal kick falls
        // through to Normal instead of holding the ball as a keeper.
        var situation = BasePlayer switch
        {
            { IsThrowHolder: true } => PlayerBallPoint.Situation.ThrowIn,
            { IsGKUntouchable: true, IsGoalKickHolder: false } => PlayerBallPoint.Situation.GK,
            _ => PlayerBallPoint.Situation.Normal,
        };
        ball.HolderBehave(playerAnimator.BallPosition(situation), playerAnimator.BallRotation(situation), dT, speedMod);
    }

    void IContactListener.OnContactEnter(in Contact contact) => CollisionEnterEvent?.Invoke(contact);

    protected override void OnStart()
    {
        // Agility 80 gives 0.9, and even 0 still gives 0.5.
        playerAnimator.SetFloat(PlayerAnimatorVariable.Agility, BasePlayer.MatchPlayer.ActualAgility / 200f + 0.5f);
        playerUI.nameText.Text = BasePlayer.MatchPlayer.Player.Name;
    }

    protected override void OnAfterUpdate() => shadow?.Position = Position;

    protected override void OnDestroy() => shadow?.Object.SetActive(false);

    /// <summary>His size and weight. The capsule is what the ball can touch, so a good jumper's is taller.</summary>
    private void Build(MatchPlayer skills)
    {
        // Strength, not weight, becomes the mass, with a floor of 1 so that it stays positive. The
        // body starts kinematic until IsPhysicsEnabled is turned on.
        var (height, weight) = (skills.Player.height, skills.Player.weight);
        (rigidbody.Mass, rigidbody.IsKinematic) = (Math.Max(skills.GetStrength(), 1), true);
        // At 72 kg the radius is 0.5, or 0.25 for a goalkeeper.
        collider.Radius = weight * RADIUS_PER_KILOGRAM * (BasePlayer.IsGK ? KEEPER_RADIUS_SHARE : 1);
        // A height of 180 gives 1.44, and a jump skill of 50 adds 0.2, making 1.64.
        collider.Height = height * REACH_PER_CENTIMETRE + skills.ActualJump * REACH_PER_JUMP_POINT;
        // Raising the centre by half the height puts the capsule's foot at the body's origin, so
        // this must follow the height.
        collider.Centre = Vector3.Up * collider.Height / 2;
        // With no match running, the collider keeps the surface it already has.
        if (MatchManager.Current is { } match)
            collider.Surface = match.PlayerColliderMaterial;
        var breadth = weight * BREADTH_PER_KILOGRAM;
        Transform.LocalScale = new Vector3(breadth, height * STATURE_PER_CENTIMETRE, breadth);
        Log.Info($"Height: {height} - Weight {weight}");
    }
}
