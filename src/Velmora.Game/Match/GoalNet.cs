using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

/// <summary>One goal: where it stands, which way it faces and where a shooter aims.</summary>
public sealed class GoalNet : Component
{
    /// <summary>A blocker further than this from the line of a shot doesn't matter.</summary>
    private const float ClearAngle = 45;

    private const float BlockerWeight = 0.5f;
    private const int Whim = 5;
    private const float LeastLift = 1;

    /// <summary>The middle of the goal line, facing into the pitch.</summary>
    public required Transform middlePoint;

    /// <summary>Keep the ball in the net after a goal.</summary>
    public required SceneObject GoalColliders;

    /// <summary>Keep a ball that has gone out from coming back, or into the net.</summary>
    public required SceneObject OutColliders;

    public required Transform[] goalPoints;
    public required Transform leftLimit;
    public required Transform rightLimit;

    public Vector3 Position => middlePoint.Position;
    public Vector3 Direction => middlePoint.Forward;

    /// <summary>The aim point that a shooter picks, and the angle by which it misses the nearest blocker.</summary>
    public (Transform? Point, float Angle) GetShootingVector(PlayerBase playerBase, PlayerBase[] colliders)
    {
        (Transform? Point, float Angle) best = default;
        var lowestScore = float.PositiveInfinity;
        foreach (var point in goalPoints)
        {
            var aim = point.Position;
            var freeAngle = FreeAngle(playerBase.Position, aim, colliders);
            var score =
                (ClearAngle - freeAngle) * BlockerWeight
                + Chance.Range(0, aim.Y)
                + Math.Abs(aim.X - MatchManager.Required.fieldEndY / 2f)
                + Chance.Range(-Whim, Whim);
            if (score < lowestScore)
                (best, lowestScore) = ((point, freeAngle), score);
        }
        return best;
    }

    /// <summary>The velocity of a shot at an aim point, with the shooter's error in it.</summary>
    public Vector3 GetShootingVectorFromPoint(PlayerBase playerBase, Transform point)
    {
        var settings = EngineSettings.Current;
        var skill = playerBase.MatchPlayer.GetShooting();
        var toPoint = point.Position - playerBase.Position;
        var distance = toPoint.Length();

        var miss = Ball.ApplyDirectionError(toPoint, skill, Ball.NoErrorLimit);
        var aim = Vector3.Blend(miss, toPoint, settings.ShootErrorRemoveByDistance.Evaluate(distance)).Normalized;
        var forward = 1 + settings.ShootingForwardAxisMultiplier;
        var velocity =
            aim
            * new Vector3(forward, 1, forward)
            * settings.ShootPowerByDistanceCurve.Evaluate(distance)
            * settings.ShootPowerBySkillCurve.Evaluate(skill / 100);
        Log.Info($"[Shootpoint found] {velocity}");

        velocity.Y += distance * settings.ShootingUpAxisDistanceMultiplier;
        Log.Info($"[Shooting point y fixed] {velocity}");
        return velocity with { Y = Math.Max(velocity.Y, LeastLift) };
    }

    private static float FreeAngle(Vector3 shooter, Vector3 aim, PlayerBase[] blockers)
    {
        var angle = blockers.Length == 0 ? 0 : ClearAngle;
        foreach (var blocker in blockers)
            angle = Math.Min(angle, Vector3.Angle(blocker.Position - shooter, aim - shooter));
        return angle;
    }
}
