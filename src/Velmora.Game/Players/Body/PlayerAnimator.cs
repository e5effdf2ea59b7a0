/*
 * Turns PlayerAnimatorVariable values into the parameter ids that the footballer's Animator takes,
 * and passes triggers, numbers and flags on to it. OnCreate has to run first, since it fills the
 * table of ids that the setters and getters index by the enum's value. While the object is
 * inactive, parameter writes are dropped, not kept for later, and reads give zero. OnUpdate
 * carries his move speed over to the separate ball animator.
 */
using Velmora.MatchEngine.Graphics;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Players.PlayerController;

/// <summary>A footballer's animator, addressed by <see cref="PlayerAnimatorVariable"/>. It is deaf while he is hidden.</summary>
public sealed partial class PlayerAnimator : Component
{
    public const string BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME = "Speed";

    /// <summary>The clip event at the moment when foot, head or hands meet the ball.</summary>
    public const string BallHitEventName = "BallHitEvent";

    /// <summary>The <see cref="PlayerAnimatorVariable.MoveSpeed"/> of a player who stands still.</summary>
    public const float StandingSpeed = 0.5f;

    private static readonly int DribbleSpeed = Parameter.IdOf(BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME);

    public required Animator animator;
    public required IKController gkIkController;
    public HeadLook? headLook;
    public required Animator ballDribbleAnimator;
    public required PlayerBallPoint ballPoint;
    public required PlayerGraphic playerGraphic;

    private Dictionary<string, int> animatorVariableHashes = [];
    /// <summary>
    /// Ids placed by enum value, so that a call costs an array index and not a search by name. This
    /// holds only while the enum counts up from 0 without gaps or repeated values.
    /// </summary>
    private int[] hashOfVariable = [];

    public IKController GKIKController => gkIkController;
    public Vector3 AnimatorDirection { get; set; }

    public void SetTrigger(PlayerAnimatorVariable variable)
    {
        if (!Object.IsActive)
            return;
        Log.Info($"[PlayerRenderer] SetTrigger () => {variable}");
        animator.SetTrigger(hashOfVariable[(int)variable]);
    }

    /// <summary>
    /// A new move speed also reaches the kit's shader as value + 1, so standing at 0.5 gives 1.5.
    /// While nobody watches, the shader keeps its last number until a later call.
    /// </summary>
    public void SetFloat(PlayerAnimatorVariable variable, float value)
    {
        if (!Object.IsActive)
            return;
        animator.SetFloat(hashOfVariable[(int)variable], value);
        // PERF: only the shader reads it.
        if (variable == PlayerAnimatorVariable.MoveSpeed && animator.IsWatched)
            playerGraphic.mainRenderer?.Material.Set(PlayerGraphic.FAKE_CLOTH_POWER, value + 1);
    }

    public float GetFloat(PlayerAnimatorVariable variable) =>
        Object.IsActive ? animator.GetFloat(hashOfVariable[(int)variable]) : 0;

    public void SetBool(PlayerAnimatorVariable variable, bool value)
    {
        if (Object.IsActive)
            animator.SetBool(hashOfVariable[(int)variable], value);
    }

    /// <summary>
    /// Reads the flag as a number, so a hidden player, whose numbers read as 0, answers false.
    /// </summary>
    public bool GetBool(PlayerAnimatorVariable variable) => GetFloat(variable) != 0;

    /// <summary>Brings his legs to a stand at once, without the usual blend.</summary>
    public void StopStriding()
    {
        SetFloat(PlayerAnimatorVariable.Horizontal, 0);
        SetFloat(PlayerAnimatorVariable.Vertical, 0);
    }

    public void SetLayerWeight(int layerIndex, float value)
    {
        if (Object.IsActive)
            animator.SetLayerWeight(layerIndex, value);
    }

    public void SetAnimatorSpeed(float speed)
    {
        if (Object.IsActive)
            animator.Speed = speed;
    }

    /// <summary>
    /// Works on a hidden player too, unlike the parameter setters.
    /// </summary>
    public void SetAnimator(bool value) => animator.Enabled = value;

    public void SetLook(float deltaTime, Vector3 worldPosition, float weight) =>
        headLook?.SetTarget(deltaTime, worldPosition, weight);

    public Vector3 BallPosition(PlayerBallPoint.Situation situation) => ballPoint.GetPosition(situation);

    public Quaternion BallRotation(PlayerBallPoint.Situation situation) => ballPoint.GetRotation(situation);

    protected override void OnCreate()
    {
        animatorVariableHashes = AnimatorEnumHasher.GetHashes<PlayerAnimatorVariable>(animator);
        // GetNames sorts by value and [..^1] drops the highest, so that last member must not be
        // passed as a variable: its index lies just past the end.
        hashOfVariable =
        [
            .. Enum.GetNames<PlayerAnimatorVariable>()[..^1].Select(name => animatorVariableHashes[name]),
        ];
        TakeFootShadows();
    }

    /// <summary>
    /// Taking the standing speed off brings the ball's animation to 0 when he stands: 0.5 - 0.5 =
    /// 0, while a move speed of 1.5 gives 1.
    /// </summary>
    protected override void OnUpdate() =>
        ballDribbleAnimator.SetFloat(DribbleSpeed, GetFloat(PlayerAnimatorVariable.MoveSpeed) - StandingSpeed);
}
