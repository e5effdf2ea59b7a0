namespace Velmora.MatchEngine;

public sealed partial class Ball
{
    public const float NoErrorLimit = -1;

    /// <summary>No kick is perfect: its error is at least this share of the largest that the kicker makes.</summary>
    private const float LeastErrorShare = 0.25f;

    /// <summary>A kick's direction, turned by the kicker's error. The vector's length says how hard the kick is to place.</summary>
    public static Vector3 ApplyDirectionError(Vector3 targetDir, float skill, float maxErrorAngle) =>
        GetDirectionError(targetDir.Length(), skill, maxErrorAngle) * targetDir;

    /// <summary>A random turn, by the same angle in yaw and in pitch, that shrinks with skill.</summary>
    public static Quaternion GetDirectionError(float velocityMagnitude, float skill, float maxAngleError)
    {
        var settings = EngineSettings.Current;
        if (!settings.IsDirectionErrorEnabled)
            return Quaternion.Identity;
        var largest =
            settings.DirectionErrorModByVelocityCurve.Evaluate(velocityMagnitude)
            * settings.DirectionErrorSkillModCurve.Evaluate(skill / 100);
        var error = Chance.Range(largest * LeastErrorShare, largest);
        if (maxAngleError > 0)
            error = Math.Min(error, maxAngleError);
        var (yaw, pitch) = (EitherWay(error), EitherWay(error));
        return Quaternion.Euler(pitch, yaw, 0);
    }

    /// <summary>Moves a pass's target by the passer's error, keeping its distance from the ball.</summary>
    public void ApplyError(ref Vector3 target, float skill)
    {
        var way = target - Position;
        target = Position + way.Length() * ApplyDirectionError(way.Normalized, skill, NoErrorLimit);
    }

    private static float EitherWay(float angle) => Chance.Range(0, 10) > 4 ? -angle : angle;
}
