/*
 * Places both hands on their target transforms with one shared weight for position and rotation.
 * LerpTo animates that weight through GetFloat and SetFloat, and each Reaching event copies the
 * current poses and weight to the animator's hand goals.
 */
using Velmora.Animation;

namespace Velmora.MatchEngine.Graphics;

/// <summary>Eases the goalkeeper's hands onto the ball that he holds, and off it again.</summary>
public sealed class IKController : Component, IDynamicFloat
{
    public required KeyframeCurve weightCurve;
    public required float curveSpeed;
    public required Transform leftHand;
    public required Transform rightHand;
    public required Animator animator;

    private AnimationQuery? currentAnimation;
    private float weight;

    public float GetFloat() => weight;

    public void SetFloat(float value) => weight = value;

    public void LerpTo(float target)
    {
        // The running animation is stopped first, so that two never write the weight together; the
        // new one starts from the present weight, which avoids a jump.
        currentAnimation?.Stop();
        currentAnimation = new DynamicFloatAction(this, weight, target, curveSpeed, weightCurve).GetQuery();
        currentAnimation.Play(this, () => currentAnimation = null);
    }

    protected override void OnCreate() =>
        animator.Reaching += () =>
        {
            Aim(animator.LeftHand, leftHand);
            Aim(animator.RightHand, rightHand);
        };

    private void Aim(ReachGoal hand, Transform target) =>
        (hand.Position, hand.Rotation, hand.PositionWeight, hand.RotationWeight) = (
            target.Position,
            target.Rotation,
            weight,
            weight
        );
}
