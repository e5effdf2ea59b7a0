/*
 * Finds the points where a team-mate could receive the ball and tests whether a pass to them gets
 * through. FindPassPositions builds points from the options in the settings, the receiver's
 * predicted place and LeadVelocity, and keeps those inside the pitch. CanSeeTarget asks one
 * PassLane about the opponents in turn. The points live in one buffer per passer, which his next
 * search for points overwrites, so they must be used up before he looks at another receiver.
 */
namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    private const int MAX_PASS_POINTS = 15;

    private readonly ThroughtPassPoint[] passPoints = new ThroughtPassPoint[MAX_PASS_POINTS];

    /// <summary>
    /// Running exactly across the pitch gives 0 and doesn't count as backwards.
    /// </summary>
    private bool IsRunningBackwards => toGoalXDirection * Direction.X < 0;

    /// <summary>Whether a point lies on the pitch, at least a margin inside its lines.</summary>
    public static bool BoundCheck(float fieldBoundCheck, Vector3 position, Vector2 fieldSize) =>
        position.X >= fieldBoundCheck
        && position.Z >= fieldBoundCheck
        && position.Z + fieldBoundCheck <= fieldSize.Y
        && position.X + fieldBoundCheck <= fieldSize.X;

    /// <summary>The spots where he could play the ball for a team-mate. Valid until he looks for another's.</summary>
    public ReadOnlySpan<ThroughtPassPoint> FindPassPositions(PlayerBase targetPlayer)
    {
        var settings = EngineSettings.Current;
        // Checked before anything is written: only enabled options become points, so count can't
        // run past the buffer. With 16 enabled there are no points at all.
        if (!PassPointsFit(settings.ThroughtPassOptions))
            return [];

        var fieldSize = MatchManager.Required.SizeOfField;
        var receiverSoon = targetPlayer.PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        var lead = LeadVelocity(targetPlayer, receiverSoon, settings);
        var count = 0;
        foreach (var option in settings.ThroughtPassOptions)
        {
            if (!option.IsEnabled || option.OnlyWhenRunningForward && targetPlayer.IsRunningBackwards)
                continue;
            var point = new ThroughtPassPoint(option, receiverSoon, lead, TargetGoalNet);
            if (BoundCheck(settings.PassingFieldBoundCheck, point.Position, fieldSize))
                passPoints[count++] = point;
        }
        return passPoints.AsSpan(0, count);
    }

    /// <summary>Whether a ball to a point would get past every opponent, along the ground and through the air.</summary>
    public (bool ShortClear, bool LongClear) CanSeeTarget(
        List<PassType> passTypes,
        PlayerBase actualTarget,
        Vector3 target,
        ReadOnlySpan<PlayerBase> colliders
    )
    {
        if (colliders.IsEmpty)
            return (true, true);

        var lane = new PassLane(this, actualTarget, target);
        // A type that isn't in the list starts as false and stays so; the loop ends once neither
        // type is left.
        var shortClear = passTypes.Contains(PassType.ShortPass);
        var longClear = passTypes.Contains(PassType.LongPass);
        for (var i = 0; i < colliders.Length && (shortClear || longClear); i++)
        {
            var (blocksShort, blocksLong) = lane.ThreatFrom(colliders[i]);
            (shortClear, longClear) = (shortClear && !blocksShort, longClear && !blocksLong);
        }
        return (shortClear, longClear);
    }

    private static bool PassPointsFit(ThroughtPassOption[] options)
    {
        var enabled = 0;
        foreach (var option in options)
            enabled += option.IsEnabled ? 1 : 0;
        if (enabled > MAX_PASS_POINTS)
            Log.Error(
                $"Pass points has {enabled} on engine settings, but constantly has {MAX_PASS_POINTS} length on PlayerBase script."
            );
        return enabled <= MAX_PASS_POINTS;
    }

    private Vector3 LeadVelocity(PlayerBase receiver, Vector3 receiverSoon, EngineSettings settings)
    {
        var passerSoon = PredictPositionWithVelocityMod(settings.CanSeePredictPositionVelocityMod);
        // 0 when the receiver runs straight at the passer, 0.5 when he runs across, 1 when he runs
        // straight away.
        var runningAway = Vector3.Angle((Position - receiverSoon).Normalized, receiver.Direction) / 180;
        // With a base of 0.5, a distance modifier of 0.01 and 20 between them, this is 0.5 + 0.2 =
        // 0.7 seconds; at speed 6 and a curve value of 1 the lead is 4.2 long.
        var seconds =
            settings.PassingPlayerVelocityModifier
            + Vector3.Distance(passerSoon, receiverSoon) * settings.PassingDistancePlayerVelocityModifier;
        return receiver.Velocity * (settings.PassingAngleCurve.Evaluate(runningAway) * seconds);
    }
}
