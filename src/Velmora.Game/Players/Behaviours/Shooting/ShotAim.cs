using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>The spot in the goal that a player has picked for a shot.</summary>
/// <param name="FreeAngle">Between the line of the shot and the nearest opponent, in degrees.</param>
/// <param name="Direction">From where he stood when he picked it.</param>
public readonly record struct ShotAim(Transform Point, float FreeAngle, Vector3 Direction)
{
    /// <summary>The least covered spot; none if the goal offers none.</summary>
    public static ShotAim? Pick(PlayerBase shooter) =>
        shooter.Frame.TargetGoalNet.GetShootingVector(shooter, shooter.Frame.Opponents) is ({ } point, var freeAngle)
            ? new ShotAim(point, freeAngle, point.Position - shooter.Position)
            : null;

    /// <summary>Slows the shooter and turns him to the spot. Once he faces it, gives the velocity to strike with.</summary>
    public Vector3? LineUp(PlayerBase shooter, Acts act)
    {
        shooter.GameTeam.KeepPlayerBehavioursForAShortTime();
        shooter.CurrentAct = act;
        shooter.Stop(shooter.Frame.DeltaTime);
        if (!shooter.LookTo(shooter.Frame.DeltaTime, Direction))
            return null;
        var power = EngineOptions_ShootingSettings.Current.shootPowerModByAngleFree.Evaluate(FreeAngle);
        return shooter.Frame.TargetGoalNet.GetShootingVectorFromPoint(shooter, Point) * power;
    }
}
