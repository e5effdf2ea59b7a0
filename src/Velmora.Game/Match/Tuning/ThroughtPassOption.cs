using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

/// <summary>One way of passing to a team-mate: to his feet, into his stride, in behind the defence.</summary>
public sealed class ThroughtPassOption
{
    public required string Name;
    public bool DisableCrossing;
    public bool EnableUserInput;

    /// <summary>Seconds of the receiver's run that the pass leads him by.</summary>
    public float TakerVelocityMultiplier;

    public float ToTargetGoalNetOnXAxis;
    public float ToTargetGoalNetOnZAxis;
    public float ToAttackMultiplier;
    public int Priority;
    public bool OnlyWhenRunningForward;
    public bool IsEnabled;
    public List<PlayerBase.PassType> PassTypes = [PlayerBase.PassType.ShortPass, PlayerBase.PassType.LongPass];
    public Color DebugColor;
}
