/*
 * Measures the straight line from Ball to PointZero while LevelManager.shouldreset is set, and
 * keeps the result in a static field as well as the label.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Shows how far each turn's spot is from the goal.</summary>
public sealed class BallDistance : Component
{
    public static int balldistance;

    public required Transform Ball;
    public required Transform PointZero;
    public required Label DistanceText;

    static BallDistance() => GameHost.OnReset(() => balldistance = 0);

    protected override void OnUpdate()
    {
        if (!LevelManager.shouldreset)
            return;
        // Rounded to whole metres: 18.6 shows as 19m.
        balldistance = Scalar.RoundToInt(Vector3.Distance(Ball.Position, PointZero.Position));
        DistanceText.Text = $"{balldistance}m";
    }
}
