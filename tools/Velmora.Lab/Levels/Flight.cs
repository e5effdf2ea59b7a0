using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>The flight that a practised player pictures from the ball to a point: straight from above, an arc from the side.</summary>
public readonly struct Flight
{
    public Flight(Vector3 target)
    {
        (Start, Target) = (Shoot.share.Transform.Position, target);
        Facing = Shoot.share.Transform.Parent!.Rotation;
        var way = Facing.Inverted * (target - Start);
        Seconds = way.Z / Shoot.share._zVelocity;
        Sideways = way.X / Seconds;
        Lift = way.Y / Seconds + Gravity * Seconds / 2;
    }

    public Vector3 Start { get; }
    public Vector3 Target { get; }

    /// <summary>Turns +z to the way that the ball is driven.</summary>
    public Quaternion Facing { get; }
    public float Seconds { get; }

    /// <summary>The speeds across that way and upwards.</summary>
    public float Sideways { get; }
    public float Lift { get; }
    public float SecondsToPeak => Lift / Gravity;

    private static float Gravity => -PhysicsWorld.Gravity.Y;

    /// <summary>Where the ball is when it has come as far down the pitch as a point.</summary>
    public Vector3 Passing(Vector3 point)
    {
        var share = (point.Z - Start.Z) / (Target.Z - Start.Z);
        var time = share * Seconds;
        return Vector3.Lerp(Start, Target, share) with { Y = Start.Y + Lift * time - Gravity * time * time / 2 };
    }
}
