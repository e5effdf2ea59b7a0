/*
 * Works out a pass's destination once, when the struct is built, and passes the option's other
 * settings through.
 */
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

/// <summary>Where one way of passing would send the ball for one receiver.</summary>
public readonly struct ThroughtPassPoint(
    ThroughtPassOption option,
    Vector3 position,
    Vector3 toVelocity,
    Vector3 targetGoalNet
)
{
    /// <summary>
    /// The order matters: X and Z are first drawn towards the goal separately, then the receiver's
    /// lead is added, and only then is the whole point blended towards the goal. From X 60 with the
    /// goal at 100, a pull of 0.25 gives 70, a lead of 5 gives 75, and a blend of 0.2 gives 80.
    /// </summary>
    public Vector3 Position { get; } =
        Vector3.Blend(
            position with
            {
                X = Scalar.Lerp(position.X, targetGoalNet.X, option.ToTargetGoalNetOnXAxis),
                Z = Scalar.Lerp(position.Z, targetGoalNet.Z, option.ToTargetGoalNetOnZAxis),
            }
                + toVelocity * option.TakerVelocityMultiplier,
            targetGoalNet,
            option.ToAttackMultiplier
        );

    /// <summary>
    /// Read from the option at each call, so later changes to it show here but leave Position
    /// alone.
    /// </summary>
    public int Priority => option.Priority;
    public bool EnableUserInput => option.EnableUserInput;
    public bool OnlyWhenRunningForward => option.OnlyWhenRunningForward;
    public bool DisableCrossing => option.DisableCrossing;
    public string OptionName => option.Name;
    public Color DebugColor => option.DebugColor;
    public List<PlayerBase.PassType> PassTypes => option.PassTypes;
}
