/*
 * Adapts the common player to keeping goal. Behave works out each frame whether he stands in his
 * secure area, and OnBallHold uses that answer to decide whether a caught ball makes him
 * untouchable. OnBallTouch reshapes the impulse of a ball before the base class judges it. The
 * shield behaviour is shared state: it is the last entry of his ranked list and also tells the
 * rest of the class whether he is diving or facing a shot.
 */
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.MatchEngine.Tactics;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.BewareMod;
using static Velmora.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour.ForwardCurve;

namespace Velmora.MatchEngine.Players.Positions;

/// <summary>The goalkeeper: hard shots beat him, but a ball he catches in his area is safe in his hands.</summary>
public sealed class GK(GameTeam gameTeam, MatchPlayer matchPlayer, Material kit)
    : PlayerBase(gameTeam, matchPlayer, kit)
{
    private const float SECURE_X_SIZE = 14;
    private const float SECURE_Z_SIZE = 34.5f;
    private const float GK_BALL_CONTROL_IMPULSE_POW = 3;
    private const float NEXT_BALL_TOUCH_OFFSET = 1;
    private const float MIN_Y_FOR_REACT_BALL_MISS = 0.5f;
    private const float BALL_HEIGHT_TO_IMPACT_MOD = 10;
    private const float MAX_BALL_HEIGHT_FOR_LOW_SAVE = 0.6f;

    private static readonly KeyframeCurve ballHeightToImpactCurve = KeyframeCurve.Eased(
        (0, 2),
        (0.5f, 10),
        (1, 25),
        (1.5f, 60),
        (2, 120)
    );

    /// <summary>
    /// One instance for both the list and the properties. If CreateBehaviours made its own,
    /// IsOnJump would report on a shield that never acts.
    /// </summary>
    private readonly GKShieldBehaviour shield = new();
    private float nextBallTouch;
    private bool canWeSecureTheBall;

    /// <summary>Whether he is in the middle of a dive.</summary>
    public bool IsOnJump => shield.IsOnJump;

    public override void Behave(bool isInputControlled, in TeamFrame frame)
    {
        base.Behave(isInputControlled, frame);
        var goal = frame.GoalNet.Position;
        // The corner with the smallest x and z. For a goal at x = 100 facing smaller x, the area
        // runs from 86 to 100.
        var corner = new Vector2(
            frame.GoalNet.Direction.X > 0 ? goal.X : goal.X - SECURE_X_SIZE,
            goal.Z - SECURE_Z_SIZE / 2
        );
        var secureAreaRect = new Rect(corner, corner + new Vector2(SECURE_X_SIZE, SECURE_Z_SIZE));
        // Tests where he stands, not where the ball is, and only after the base update has moved
        // him.
        canWeSecureTheBall = secureAreaRect.Contains(new Vector2(Position.X, Position.Z));
    }

    // His behaviours meet the match only once they are listed.
    protected override bool IsFacingAShot => !Behaviours.IsEmpty && shield.IsFacingAShot();

    /// <summary>
    /// Ignores the tactics and the ball: his place is one step in front of his own goal.
    /// </summary>
    public override Vector3 GetFieldPosition(
        bool teammateHasTheBall,
        TeamBehaviour teamBehaviour,
        int fieldEndX,
        int fieldEndY,
        Vector3 ballPosition,
        PlayerBase? markingTarget,
        float offsideLine,
        GoalNet goalNet,
        GoalNet targetGoalNet
    ) => goalNet.Position + goalNet.Direction;

    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (Clock.Time < nextBallTouch)
            return false;
        // Set before the outcome is known, so a failed touch also blocks further tries until the
        // offset has passed.
        nextBallTouch = Clock.Time + NEXT_BALL_TOUCH_OFFSET;

        var ballHeight = ball.Position.Y;
        // Cubing widens the gap between soft and hard balls: 2 becomes 8, 4 becomes 64. In a dive,
        // a ball at height 1 adds 25 * 10 = 250 more.
        var impact = MathF.Pow(impulse, GK_BALL_CONTROL_IMPULSE_POW);
        if (IsOnJump)
            impact += ballHeightToImpactCurve.Evaluate(ballHeight) * BALL_HEIGHT_TO_IMPACT_MOD;
        if (base.OnBallTouch(touchHeight, impact, ball))
            return true;
        if (!IsOnJump && ballHeight >= MIN_Y_FOR_REACT_BALL_MISS)
            PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.GKMiss);
        return false;
    }

    public override void OnBallHold()
    {
        base.OnBallHold();
        var ball = MatchManager.Required.ball;
        Log.Info($"Ball hold {canWeSecureTheBall}");
        Log.Info($"Last holder {ball.LastHolder}");
        // Anyone from his own side counts, himself included. With no last holder it is no back
        // pass.
        var isBackPass = ball.LastHolder?.GameTeam == GameTeam;
        if (isBackPass || !canWeSecureTheBall)
            return;

        // ResolveTackle leaves a holder with this flag alone. It is set before the goal kick
        // check, so a goal kick taker is covered too but skips the catching animation.
        IsGKUntouchable = true;
        if (IsGoalKickHolder)
            return;
        PlayerController.Animator.GKIKController.LerpTo(1);
        if (ball.Position.Y < MAX_BALL_HEIGHT_FOR_LOW_SAVE && !IsOnJump)
            PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.GKBallSave_Low);
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        PlayerController.Animator.GKIKController.LerpTo(0);
        Log.Info("Ball released.");
    }

    /// <summary>
    /// The set pieces and holding come first, and the shield last, for when nothing above it
    /// applies.
    /// </summary>
    protected override BaseBehaviour[] CreateBehaviours() =>
        [
            new GKGoalKick(),
            new GKBallHoldStay(),
            new GKGoToPenaltyPoint(),
            new GKDegage(),
            new RunForwardWithBallBehaviour(Wingman, Normal, maxBallProgress: 0.65f, minBallHeight: 0.8f),
            new GKSendAway(),
            new BallChasingWithoutCondition(),
            new TryToTackleBehaviour(),
            shield,
        ];
}
