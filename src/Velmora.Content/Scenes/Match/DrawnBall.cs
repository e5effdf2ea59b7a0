using Velmora.MatchEngine;

namespace Velmora.Content.Scenes;

/// <summary>Sizes and places the match ball's model, which no rule reads: never too small to follow, and true to the boot.</summary>
internal sealed class DrawnBall : Component
{
    /// <summary>As a share of the picture's height.</summary>
    private const float SmallestDiameter = 0.0125f;

    private const float LargestGrowth = 1.6f;

    /// <summary>A high ball is seen against the crowd, where it needs more size.</summary>
    private static readonly KeyframeCurve GrowthByHeight = KeyframeCurve.Eased((2, 1), (6, 1.55f));

    /// <summary>How quickly a ball that has been struck rejoins its true flight.</summary>
    private const float RejoinRate = 9;

    public required float radius;
    public required float trueRadius;

    private Vector3 shift;

    protected override void OnCreate() => Resize(radius);

    protected override void OnAfterUpdate()
    {
        // PERF: without a window nobody sees it.
        if (Display.Device is null || Camera.Main is not { } camera)
            return;
        var ball = Ball.Required;
        var wanted = ball.HolderPlayer?.PlayerController.BodyObject.Get<BallMeeting>()?.BallShift ?? Vector3.Zero;
        shift = wanted != Vector3.Zero ? wanted : Vector3.Blend(shift, wanted, RejoinRate * Clock.Delta);

        var smallest = SmallestDiameter * camera.HalfExtentAt(camera.WorldToScreen(ball.Position).Z).Y;
        var drawn = Scalar.Clamp(smallest, radius, radius * LargestGrowth) * GrowthByHeight.Evaluate(ball.Position.Y);
        Resize(drawn);
        Transform.Position = ball.Position + shift + Vector3.Up * (drawn - trueRadius);
        ball.ballShadow.Position = ball.Position + shift;
    }

    private void Resize(float drawnRadius) => Transform.LocalScale = new Vector3(2 * drawnRadius / BallModel.Diameter);
}
