using Velmora.MatchEngine;

namespace Velmora.Content.Models;

/// <summary>
/// The rules kick the ball from wherever it is when the clip strikes. This closes the gap, for the eye alone: a player
/// steps up to a ball that lies still, and any other ball is drawn on to his boot or brow.
/// </summary>
public sealed class BallMeeting : Component
{
    private const float LongestStep = 0.9f;
    private const float StandingPace = 0.5f;
    private const float MetresBackPerSecond = 1.5f;

    /// <summary>The share of the wind-up by which the gap is closed: a moment early, so that the touch is seen.</summary>
    private const float MetBy = 0.85f;

    public required Animator animator;
    public required CarriedBall carried;

    /// <summary>From his true place to where he is drawn, within the figure.</summary>
    private Vector3 step;

    /// <summary>How far from its true place the ball that he holds should be drawn.</summary>
    public Vector3 BallShift =>
        Gap is { } gap ? Transform.TransformPoint(gap + step) - Transform.Position : Vector3.Zero;

    /// <summary>From the ball to where he strikes, within the figure, as far as the wind-up has come.</summary>
    private Vector3? Gap =>
        carried is { Hit: { Carry: BallCarry.OnTheGrass or BallCarry.InTheAir } hit, WindUp: < 1 }
        && Ball.Current is { } ball
            ? (hit.ContactPoint - Transform.InverseTransformPoint(ball.Position))
                * Scalar.SmoothStep(0, MetBy, carried.WindUp)
            : null;

    private bool IsBallOnTheGrass => carried.Hit?.Carry == BallCarry.OnTheGrass;

    protected override void OnCreate()
    {
        animator.Moved += StepUp;
        animator.Reaching += ShiftFigure;
    }

    private void StepUp()
    {
        if (animator.IsWatched && animator.TravelSpeed < StandingPace && IsBallOnTheGrass && Gap is { } gap)
            step = Vector3.MoveTowards(Vector3.Zero, -gap.Flat, LongestStep);
        else
            step = Vector3.MoveTowards(step, Vector3.Zero, MetresBackPerSecond * Clock.Delta);
    }

    private void ShiftFigure()
    {
        if (step == Vector3.Zero)
            return;
        animator.Pose.Root += step;
        animator.Pose.Resolve();
    }
}
