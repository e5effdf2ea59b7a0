using Velmora.Lab.Tour;

namespace Velmora.Lab.Levels;

/// <summary>A human hand on the mouse: it has a top speed, and misses every point and every moment by a little.</summary>
/// <param name="unsteadiness">1 for a human; tests take 0.</param>
public sealed class Hand(Visitor user, int seed, float unsteadiness = 1)
{
    /// <summary>In screen heights a second.</summary>
    public const float TopSpeed = 4;

    private const float PointScatter = 0.01f;
    private const float TimingScatter = 0.03f;

    private readonly Scatter dice = new(seed);
    private Vector2 position;

    public Visitor User => user;

    public float Between(float low, float high) => dice.Between(low, high);

    /// <summary>Brings the pointer to a point and presses there.</summary>
    public void Press(Vector2 point)
    {
        position = Mouse.Position;
        MoveTo(point);
        InputFeed.Set(MouseButton.Left, true);
        user.Step();
    }

    public void MoveTo(Vector2 point, float speed = TopSpeed)
    {
        var goal = point + new Vector2(Miss(), Miss()) * PointScatter * Screen.Height;
        var stride = Math.Min(speed, TopSpeed) * Screen.Height * Clock.UnscaledDelta;
        while (position != goal)
        {
            position =
                Vector2.Distance(position, goal) <= stride ? goal : position + (goal - position).Normalized * stride;
            InputFeed.MoveMouse(position);
            user.Step();
        }
    }

    public void Wait(float seconds) => user.Wait(Math.Max(seconds + Miss() * TimingScatter, 0));

    public void Release()
    {
        InputFeed.Set(MouseButton.Left, false);
        user.Step();
    }

    /// <summary>A normally distributed miss, in standard deviations.</summary>
    private float Miss() =>
        unsteadiness * MathF.Sqrt(-2 * MathF.Log(1 - dice.Share())) * MathF.Cos(MathF.Tau * dice.Share());
}
