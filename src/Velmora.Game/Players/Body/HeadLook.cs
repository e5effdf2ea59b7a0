/*
 * Works out a gaze point for the head and hands it to the animator whenever Reaching is raised.
 * SetTarget eases both point and weight from their last values, so it has to be called repeatedly
 * to get there.
 */
namespace Velmora.MatchEngine.Graphics;

/// <summary>Turns a footballer's head towards what he follows, as far as a neck goes.</summary>
public sealed class HeadLook : Component
{
    private const float FORWARD_DIST = 2;
    private const float LERPSPEED = 10;
    private const float WidestYaw = 40;

    public required Animator animator;

    private Bone head = null!;
    private Vector3 target;
    private float weight;

    public void SetTarget(float deltaTime, Vector3 targetWorldPosition, float weight)
    {
        // PERF: no rule depends on where a head points.
        if (!animator.IsWatched)
            return;
        var (eyes, forward) = (head.LastSeenPosition, Transform.Forward);
        // Something 70 degrees to one side is looked at as if it were at 40. The height of the
        // target is ignored.
        var yaw = Scalar.Clamp(Vector3.SignedAngle(forward, (targetWorldPosition - eyes).Flat), -WidestYaw, WidestYaw);
        var lookPoint = eyes + (Quaternion.AngleAxis(yaw, Vector3.Up) * forward).Normalized * FORWARD_DIST;
        this.weight = Scalar.Lerp(this.weight, weight, deltaTime);
        target = Vector3.Blend(target, lookPoint, deltaTime * LERPSPEED);
    }

    protected override void OnCreate()
    {
        head = animator.Bone(nameof(Bones.Head));
        animator.Reaching += () => (animator.Gaze.Position, animator.Gaze.PositionWeight) = (target, weight);
    }
}
