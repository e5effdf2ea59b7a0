/*
 * Holds tuning data only, as one shared instance by way of the singleton base: powers, multipliers
 * and two curves, with the arithmetic left to its readers. Each field is required, so an object
 * initializer that leaves one out does not compile.
 */
using Velmora.Scriptables;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>How far ahead of a moving ball a player runs to meet it.</summary>
public sealed class EngineOptions_BallDropPrediction : SerializedSingletonScriptable<EngineOptions_BallDropPrediction>
{
    public required float BallPrediction_Velocity_Pow;
    public required float BallPrediction_Velocity_Mod;
    public required float BallPrediction_Velocity_Per_Distance_Mod;
    public required float BallPrediction_Angle_Pow;
    public required float BallPrediction_Angle_Mod;
    public required KeyframeCurve BallPrediction_Angle_Effect_DistanceCurve;
    public required KeyframeCurve RelaxationToVelocityCurve;
    public required float BallPrediction_Velocity_YPow;
    public required float BallPrediction_Velocity_YMod;
    public required float BallPrediction_Velocity_Height_Mod_As_Minus;
}
