using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class Ball
{
    /// <summary>Where a player should run to meet the ball.</summary>
    /// <param name="relaxation">The metres that he has in hand over the nearest opponent.</param>
    public Vector3 BallPosition(PlayerBase player, float relaxation) => Predicter(player, relaxation);

    /// <summary>A point on the ball's path: further ahead the faster, the higher and the less towards the player it goes.</summary>
    public Vector3 Predicter(PlayerBase requester, float relaxation)
    {
        if (IsOnCrossMode)
            return CrossModePredicter(requester);
        var settings = EngineOptions_BallDropPrediction.Current;
        var velocity = settings.RelaxationToVelocityCurve.Evaluate(relaxation) * Velocity;
        var toPlayer = requester.Position - Position.Flat;
        var (speed, distance) = (velocity.Length(), toPlayer.Length());

        var byAngle =
            MathF.Pow(distance * speed * Vector3.Angle(velocity, toPlayer), settings.BallPrediction_Angle_Pow)
            * settings.BallPrediction_Angle_Mod
            * settings.BallPrediction_Angle_Effect_DistanceCurve.Evaluate(distance);
        var bySpeed =
            (
                MathF.Pow(speed, settings.BallPrediction_Velocity_Pow)
                + speed * distance * settings.BallPrediction_Velocity_Per_Distance_Mod
            ) * settings.BallPrediction_Velocity_Mod;
        var lead = byAngle * bySpeed * velocity.Flat.Normalized;

        var outOfReach = Math.Max(
            0,
            settings.BallPrediction_Velocity_YMod
                - ReachOf(requester) * settings.BallPrediction_Velocity_Height_Mod_As_Minus
        );
        var byBounce =
            MathF.Pow(Math.Abs(velocity.Y) * lead.Length(), settings.BallPrediction_Velocity_YPow) * outOfReach;
        return Position.Flat + lead + lead.Normalized * byBounce;
    }

    /// <summary>A point on the line of flight through a cross's target; a tall player can meet it earlier.</summary>
    public Vector3 CrossModePredicter(PlayerBase requester)
    {
        var settings = EngineOptions_BallDropPredictionForCrosses.Current;
        var (flight, toPlayer) = (Velocity.Normalized, requester.Position - CrossTarget);
        var distance = toPlayer.Length();

        var offLine = Vector3.Angle(flight, toPlayer) * MathF.Pow(distance, settings.DistToAngle_Pow);
        var byAngle = MathF.Pow(offLine, settings.Angle_Pow) * settings.Angle_Mod;
        var byStandingStart =
            byAngle * settings.PlayerVelocityDivider / (requester.Velocity.Length() + 1) * settings.PlayerVelocityMul;
        var byReach = ReachOf(requester) * settings.Velocity_Height_Mod_As_Minus;
        var byHeight = MathF.Pow(crossHeight, settings.CrossHeight_Pow) * settings.CrossHeight_Mod;
        var byDistance = MathF.Pow(distance, settings.DistanceToBallPow) * settings.DistanceToBallMod;
        return CrossTarget + flight * (byAngle + byStandingStart - byReach + byHeight + byDistance);
    }

    private static float ReachOf(PlayerBase player) => player.PlayerController.BodyCollider.Height;
}
