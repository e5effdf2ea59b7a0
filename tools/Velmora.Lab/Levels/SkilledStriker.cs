using Velmora.Content.Scenes;
using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>
/// Aims at what the level asks for. He starts his swipe as low as the height needs, holds while the ball rises, and
/// lets go at its peak with the finger on the target.
/// </summary>
public sealed class SkilledStriker(Hand hand) : Striker(hand)
{
    /// <summary>He slows to this speed, in screen heights a second, for this share of the height around the goal line.</summary>
    private const float CarefulSpeed = 0.5f,
        CarefulStretch = 0.035f;

    /// <summary>Clear of the banner at the screen's foot.</summary>
    private const float LowestPress = 0.085f;
    private const float LatestSteer = 0.16f;

    /// <summary>The path only follows a finger that has moved some way, so he waits beside the target and flicks onto it.</summary>
    private const float FlickMetres = 0.9f;

    public override void Kick() => KickAt(Targets.Choose(Hand));

    /// <param name="targetIn">Where the target will be some seconds from now.</param>
    public void KickAt(Func<float, Vector3> targetIn)
    {
        var flight = new Flight(targetIn(new Flight(targetIn(0)).Seconds));
        var rise = flight.Lift / Shoot.share.factorUp;
        var launch = OnGoalLine(flight.Start, LaunchDirection(flight, rise));
        var line = OnScreen(launch with { Y = ShootingTuning.Shipped.KickLineHeight });
        var stretch = Vector2.UnitY * CarefulStretch * Screen.Height;
        var overshoot = CarefulSpeed * Screen.Height * Clock.UnscaledDelta / 2;

        Hand.Press(line with { Y = Math.Max(line.Y + overshoot - rise, LowestPress * Screen.Height) });
        Hand.MoveTo(line - stretch);
        var kickTime = Clock.Time + CarefulStretch / CarefulSpeed;
        Hand.MoveTo(line + stretch, CarefulSpeed);
        Hand.MoveTo(Aim(FlickMetres));

        // The flick and the letting go take a frame each.
        var steerTime = kickTime + Math.Min(flight.SecondsToPeak, flight.Seconds - LatestSteer);
        Hand.Wait(steerTime - Clock.Time - 2 * Clock.UnscaledDelta);
        Hand.MoveTo(Aim(0));
        Hand.Release();

        Vector2 Aim(float beside)
        {
            var ball = Shoot.share.Transform.Position;
            var point = OnGoalLine(ball, targetIn(kickTime + flight.Seconds - Clock.Time) - ball);
            return OnScreen(point + new Vector3(point.X > 0 ? -beside : beside, 1.4f, 0));
        }
    }

    /// <summary>A kick sends the ball wider than the finger points, and the more so the longer the swipe.</summary>
    private static Vector3 LaunchDirection(Flight flight, float swipeLength)
    {
        var sine = flight.Sideways / Shoot.share.SpeedOf(swipeLength);
        return flight.Facing * new Vector3(sine, 0, MathF.Sqrt(1 - sine * sine));
    }

    private static Vector3 OnGoalLine(Vector3 from, Vector3 direction) =>
        new Ray(from.Flat, direction.Flat.Normalized).Meets(Vector3.Zero, Vector3.Forward).GetValueOrDefault();
}
