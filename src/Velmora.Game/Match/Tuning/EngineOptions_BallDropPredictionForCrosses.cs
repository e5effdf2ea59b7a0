using Velmora.Scriptables;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>How far beyond a cross's target a player runs to meet it.</summary>
public sealed class EngineOptions_BallDropPredictionForCrosses
    : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    public float Angle_Pow = 2;
    public float Angle_Mod = 0.01f;
    public float DistToAngle_Pow = 1.2f;
    public float CrossHeight_Pow = 0.01f;
    public float CrossHeight_Mod = 1;
    public float DistanceToBallPow = 1;
    public float DistanceToBallMod = 1;
    public float PlayerVelocityDivider = 7;
    public float PlayerVelocityMul = 2;
    public float Velocity_Height_Mod_As_Minus = 0.1f;
}
