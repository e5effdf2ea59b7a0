/*
 * Passes the speed of the body found among the parents to the animator at each update, divided by
 * 15: a speed of 30 gives 2. A kinematic body counts as standing still.
 */
namespace Velmora.Shooting;

/// <summary>Spins the ball's look as fast as the ball flies.</summary>
public sealed class BallRotationAnim : Component
{
    public const string SpeedParameter = "BallSpeed";

    private const float SpeedOfOneSpin = 15;

    private Animator animator = null!;
    private RigidBody body = null!;

    protected override void OnStart() =>
        (animator, body) = (Object.Require<Animator>(), Object.GetInParents<RigidBody>()!);

    protected override void OnUpdate() =>
        animator.SetFloat(SpeedParameter, body.IsKinematic ? 0 : body.Velocity.Length() / SpeedOfOneSpin);
}
