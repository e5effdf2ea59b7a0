/*
 * Holds plain numbers for crosses, with no curves and no logic. It is a singleton of its own, so
 * tuning a value here leaves the like-named ones in EngineOptions_BallDropPrediction as they were.
 */
using Velmora.Scriptables;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>How far beyond a cross's target a player runs to meet it.</summary>
public sealed class EngineOptions_BallDropPredictionForCrosses
    : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    public required float Angle_Pow;
    public required float Angle_Mod;
    public required float DistToAngle_Pow;
    public required float CrossHeight_Pow;
    public required float CrossHeight_Mod;
    public required float DistanceToBallPow;
    public required float DistanceToBallMod;
    public required float PlayerVelocityDivider;
    public required float PlayerVelocityMul;
    public required float Velocity_Height_Mod_As_Minus;
}
