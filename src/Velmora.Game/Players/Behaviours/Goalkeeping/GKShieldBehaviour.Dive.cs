/*
 * Carries out the keeper's dive at a shot. Guard passes TryDive the point where the ball will
 * cross the guard line; if the checks and the reaction roll succeed, it fixes a target and an
 * expiry time and sets IsOnJump. Behave then calls ContinueDive instead of guarding, until the
 * time runs out or he holds the ball.
 */
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players.Behaviours;

public sealed partial class GKShieldBehaviour
{
    private const float MAX_DOT_PRODUCT_TO_JUMP = 0;
    /// <summary>
    /// Compared with distance / (speed + 1), where the 1 avoids dividing by zero: a ball 12 away at
    /// speed 20 gives 0.57, soon enough to dive.
    /// </summary>
    private const float JUMP_BEFORE_SECONDS = 0.6f;
    /// <summary>
    /// Despite the name, this and the maximum are compared with the gap along X between keeper and
    /// crossing point.
    /// </summary>
    private const float MIN_Z_DISTANCE_TO_JUMP = 0.25f;
    private const float MAX_Z_DISTANCE_TO_JUMP = 5;
    private const float JUMP_EXPIRE_TIME = 2;
    private const float JUMPING_SPEED = 2;
    private const float HALF_WIDTH_WORTH_A_DIVE = 6;

    private static readonly KeyframeCurve REACTION_ROLL_RATE_BY_SKILL = KeyframeCurve.Eased((0, 65), (100, 100));
    private static readonly KeyframeCurve POSITIONING_TO_X_MISTAKE = KeyframeCurve.Eased((0, 2), (100, 0));
    private static readonly KeyframeCurve JUMPING_DISTANCE_BY_SKILL = KeyframeCurve.Eased((0, 0.25f), (100, 5));

    private float expireJump;
    private Vector3 jumpTarget;

    public bool IsOnJump { get; private set; }

    /// <summary>
    /// Scales the dive's speed and divides its duration, so it must stay above zero.
    /// </summary>
    private float Spring => PlayerBase.AtLeastOne(Player.MatchPlayer.ActualJump) / 100;

    /// <summary>Whether a ball about to cross the guard line there is near the goal, and he is off that line.</summary>
    public bool ShouldIJump(Vector3 intersectPoint) =>
        Math.Abs(intersectPoint.Z - MiddleZ) <= HALF_WIDTH_WORTH_A_DIVE
        && Vector3.Distance(BallPosition, intersectPoint) / (ball.Velocity.Length() + 1) < JUMP_BEFORE_SECONDS
        && Math.Abs(intersectPoint.X - Player.Position.X) is >= MIN_Z_DISTANCE_TO_JUMP and < MAX_Z_DISTANCE_TO_JUMP;

    private bool TryDive(Vector3 crossing)
    {
        var skills = Player.MatchPlayer;
        // The goal's direction points out into the pitch, so a negative dot means the ball is
        // travelling towards the goal.
        var isComingAtGoal = Vector3.Dot(goalNet.Direction, ball.Velocity.Normalized) < MAX_DOT_PRODUCT_TO_JUMP;
        if (!ShouldIJump(crossing) || !Player.IsFrontOfMe(BallPosition) || !isComingAtGoal)
            return false;
        // Reaction 0 passes about 65% of rolls. A failure only delays him, since the next call
        // rolls again while the shot still qualifies.
        if (REACTION_ROLL_RATE_BY_SKILL.Evaluate(skills.ActualReaction) <= Chance.Range(0, 100))
            return false;

        // Jump skill raises the lower bound only: at 0 the reach is drawn from 0.25 to 5, at 100
        // it is 5.
        var reach = Chance.Range(JUMPING_DISTANCE_BY_SKILL.Evaluate(skills.ActualJump), MAX_Z_DISTANCE_TO_JUMP);
        var leap = (crossing - Player.Position).Limited(reach);
        jumpTarget = Player.Position + leap;
        ForceBehaviour = IsOnJump = true;
        // A weaker jumper moves more slowly and gets longer: a Spring of 0.5 allows 4 seconds, 1
        // allows 2.
        expireJump = time + JUMP_EXPIRE_TIME / Spring;

        var isToHisRight = leap.Z >= 0 ? Player.toGoalXDirection < 0 : Player.toGoalXDirection > 0;
        Player.PlayerController.Animator.SetTrigger(
            isToHisRight ? PlayerAnimatorVariable.GKJumpRight : PlayerAnimatorVariable.GKJumpLeft
        );
        return true;
    }

    private void ContinueDive()
    {
        // His run carries him into the dive, but must die away or he would skid metres past the ball.
        Player.Stop(deltaTime);
        // Drawn afresh on each call, so poor positioning makes the aim waver along X, by up to 2
        // either way at skill 0.
        var waver = POSITIONING_TO_X_MISTAKE.Evaluate(Player.MatchPlayer.ActualPositioning);
        var aim = jumpTarget + Vector3.Right * Chance.Range(-waver, waver);
        // Covers a share of the remaining gap: with Spring 1 and a 0.02 s step, 4%, so he slows as
        // he nears the target.
        Player.PlayerController.SetInstantPosition(
            Vector3.Blend(Player.Position, aim, Spring * deltaTime * JUMPING_SPEED)
        );
        Player.LookTo(deltaTime, Player.GoalDirection);
    }

    /// <summary>
    /// Leaves expireJump as it is, so Behave calls this repeatedly after expiry; it must stay
    /// harmless to repeat.
    /// </summary>
    private void EndDive() => ForceBehaviour = IsOnJump = false;
}
