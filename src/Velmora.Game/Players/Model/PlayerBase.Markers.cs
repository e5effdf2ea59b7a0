namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    public const float AVOIDANCE_MIN_ANGLE = -50;
    public const float AVOIDANCE_MAX_ANGLE = 50;

    private const float AVOIDANCE_STRIDE = 2;

    private KeyframeCurve? avoidanceCurve;

    /// <summary>The opponents told to watch him, newest first.</summary>
    public LimitedCollection<PlayerBase> Markers { get; } = new(MAX_MARKERS);

    /// <summary>The opponent he is told to watch.</summary>
    public PlayerBase? MarkingTarget { get; set; }

    /// <summary>The marker who can reach him soonest; he glances at him in the next frame.</summary>
    public PlayerBase? chaserTarget { get; private set; }

    public static Vector3 Predicter(PlayerBase sourcePlayer, PlayerBase targetPlayer) =>
        Predicter(sourcePlayer, targetPlayer.Position, targetPlayer.Velocity);

    /// <summary>Where a player should run to cut off somebody on the move.</summary>
    public static Vector3 Predicter(PlayerBase source, Vector3 target, Vector3 targetVelocity)
    {
        var settings = EngineSettings.Current;
        var toSource = source.Position - target;
        var escape =
            MathF.Pow(toSource.Length(), settings.Angle_Distance_Power)
            * targetVelocity.Length()
            * Vector3.Angle(toSource, targetVelocity);
        var lead =
            MathF.Pow(escape, settings.Angle_Power)
            * settings.Angle_Multi
            * settings.Angle_PlayerProgress.Evaluate(source.PlayerFieldProgress);
        return target + targetVelocity.Normalized * lead;
    }

    /// <summary>The players who can reach the target soonest, soonest first.</summary>
    public static Ranking<PlayerBase> BestOptionsToTargetPlayer(
        PlayerBase target,
        ReadOnlySpan<PlayerBase> players,
        float ballProgress,
        int howManyPlayersToPick,
        bool considerOffside
    )
    {
        var settings = EngineSettings.Current;
        var maxDistance = settings.BestOptionToTargetMaxDistanceByBallProgressCurve.Evaluate(ballProgress);
        var soonest = new Ranking<PlayerBase>(howManyPlayersToPick);
        foreach (var player in players)
        {
            if (!player.IsInPlay || considerOffside && player.CaughtInOffside)
                continue;
            var distance =
                player.DistanceTo(Predicter(player, target))
                + (player.IsGK ? settings.BestOptionToTargetGKAddition : 0);
            if (distance < maxDistance)
                soonest.Add(player, distance / player.Pace());
        }
        return soonest;
    }

    /// <summary>With anybody near, turns a destination into the next stride, bent away from them.</summary>
    public void AvoidMarkers(ReadOnlySpan<PlayerBase> targets, ref Vector3 targetPosition, float avoidanceDistance)
    {
        avoidanceCurve ??= EngineSettings.Current.AvoidanceCurve;
        var origin = Position;
        var weightAfar = avoidanceCurve.Evaluate(0);
        var (push, isCrowded) = (Vector3.Zero, false);
        foreach (var other in targets)
        {
            if (other.IsGK || !other.IsInPlay)
                continue;
            var away = origin - other.Position;
            var closeness = (avoidanceDistance - away.Length()) / avoidanceDistance;
            var weight = closeness > 0 ? avoidanceCurve.Evaluate(closeness) : weightAfar;
            if (weight > 0)
                (push, isCrowded) = (push + away.Normalized * weight, true);
        }
        if (!isCrowded)
            return;
        var heading = (targetPosition - origin).Normalized;
        var turn = Scalar.Clamp(Vector3.SignedAngle(heading, push), AVOIDANCE_MIN_ANGLE, AVOIDANCE_MAX_ANGLE);
        targetPosition = origin + heading.Yawed(turn) * AVOIDANCE_STRIDE;
    }

    /// <summary>Whether any of his markers can be on him within the given time.</summary>
    public bool CanMyMarkersChaseMe(float carefulness)
    {
        var soonest = float.PositiveInfinity;
        chaserTarget = null;
        foreach (var marker in Markers.Slots)
            if (marker is { IsInPlay: true } && CanChaseMe(marker, carefulness).ReachTime is var time && time < soonest)
                (soonest, chaserTarget) = (time, marker);
        return soonest < carefulness;
    }

    /// <summary>An opponent in his path, and between him and the goal, is on him sooner than one behind him.</summary>
    public (bool CanChase, float ReachTime) CanChaseMe(PlayerBase player, float carefulness)
    {
        var toChaser = player.Position - Position;
        var inMyPath = Vector3.Dot(Direction, toChaser.Normalized);
        var goalSide = Vector3.Dot((TargetGoalNet - Position).Normalized, toChaser.Normalized);
        var time =
            toChaser.Length() * 0.3f * (2.5f - inMyPath - 0.25f * goalSide) / (player.TargetMoveSpeed * 0.04f + 1);
        return (time < carefulness, time);
    }

    /// <summary>A skill as a divisor: one of 0 counts as 1.</summary>
    internal static float AtLeastOne(int skill) => Math.Max(skill, 1);

    private float Pace()
    {
        var settings = EngineSettings.Current;
        return settings.AccerelationModifier
            * AtLeastOne(MatchPlayer.ActualAcceleration)
            * (settings.TopSpeedModifier * AtLeastOne(MatchPlayer.ActualTopSpeed));
    }
}
