using Velmora.MatchEngine;

namespace Velmora.Content.Footballers;

/// <summary>
/// The rules kick the ball from wherever it is when the clip strikes. This closes the gap, for the eye alone: a player
/// steps up to a ball that lies ahead of him, and any other ball is drawn on to his boot or brow.
/// </summary>
public sealed class BallMeeting : Component
{
    private const float LongestStep = 0.6f;
    private const float StandingPace = 0.5f;
    private const float MetresBackPerSecond = 1.1f;

    /// <summary>The share of the wind-up by which the gap is closed: a moment early, so that the touch is seen.</summary>
    private const float MetBy = 0.85f;

    public required Animator animator;
    public required CarriedBall carried;

    /// <summary>How far ahead of his true place he is drawn.</summary>
    private float step;

    /// <summary>How far from its true place the ball that he holds should be drawn.</summary>
    public Vector3 BallShift =>
        Gap is { } gap ? Transform.TransformPoint(gap + Vector3.Forward * step) - Transform.Position : Vector3.Zero;

    /// <summary>From the ball to where he strikes, within the figure, as far as the wind-up has come.</summary>
    private Vector3? Gap =>
        carried is { Hit: { Carry: BallCarry.OnTheGrass or BallCarry.InTheAir } hit, WindUp: < 1 }
        && Ball.Current is { } ball
            ? (hit.ContactPoint - Transform.InverseTransformPoint(ball.Position))
                * Scalar.SmoothStep(0, MetBy, carried.WindUp)
            : null;

    protected override void OnCreate()
    {
        animator.Moved += StepUp;
        animator.Reaching += ShiftFigure;
    }

    private void StepUp()
    {
        if (animator.IsWatched && animator.TravelSpeed < StandingPace && Gap is { Z: < 0 } gap)
            step = Math.Min(-gap.Z, LongestStep);
        else
            step = Math.Max(step - MetresBackPerSecond * Clock.Delta, 0);
    }

    private void ShiftFigure()
    {
        if (step == 0)
            return;
        animator.Pose.Root += Vector3.Forward * step;
        animator.Pose.Resolve();
    }
}
