using Velmora.Scriptables;

namespace Velmora.MatchEngine;

/// <summary>How a player's rated skills, from 0 to 1, turn into what he can do on the pitch, from 0 to 1.</summary>
public sealed class PlayerSkillCurves : SerializedSingletonScriptable<PlayerSkillCurves>
{
    public required KeyframeCurve SpeedCurve;
    public required KeyframeCurve PassingCurve;
    public required KeyframeCurve ShootingCurve;
    public required KeyframeCurve DribbleSpeedCurve;
    public required KeyframeCurve AgilityCurve;
    public required KeyframeCurve StrengthCurve;
    public required KeyframeCurve TacklingCurve;
    public required KeyframeCurve PositioningCurve;
    public required KeyframeCurve ReactionCurve;
    public required KeyframeCurve BallControlCurve;
    public required KeyframeCurve JumpingCurve;
}
