/*
 * Holds one formation's tuning and applies the part that doesn't depend on the ball. GetPosition
 * takes a slot from the line-up and spreads it by the dispersion for its line of the team, and
 * GetTacticSettings finds the preset for a plan and a situation. Placement starts from both
 * results.
 */
using Velmora.Data;

namespace Velmora.MatchEngine.Tactics;

/// <summary>How one formation spreads over the pitch, marks and supports the ball.</summary>
public sealed partial class TeamTactics
{
    private const float KeeperDispersion = 0.5f;

    /// <summary>
    /// Must be set before GetTacticSettings is called, which reads it without a null check.
    /// </summary>
    public ManagerTactics managerTactics = null!;
    public required KeyframeCurve sliderPowerCurveByDistanceToTarget;
    /// <summary>
    /// The share of the way left to the opponents' goal line by which a slot moves up: 0 leaves it
    /// alone.
    /// </summary>
    public float verticalDispersion = 0.5f;
    public float defenseHorizontalDispersion = 0.5f;
    public float midfieldHorizontalDispersion = 0.5f;
    public float attackHorizontalDispersion = 0.5f;
    public float fullBacksPositioningAddition;
    public required KeyframeCurve MarkingDistanceByPlayerFieldProgress;
    public float wingPositioningAddition;
    /// <summary>
    /// A percentage before the modifier: 20 with a modifier of 1.5 makes the roll succeed below 30.
    /// </summary>
    public int passAndRunChance = 20;
    public required KeyframeCurve passAndRunChanceModifierByBallProgress;
    public required KeyframeCurve JoinAttackPowerByFieldProgressCurve;

    public BehaviourPreset GetTacticSettings(TacticPresetTypes tacticPresetType, TeamBehaviour behaviour) =>
        managerTactics.Presets.Find(tacticPresetType).behaviours.Find(behaviour);

    /// <summary>A position's slot in the line-up, spread out as this formation wants it.</summary>
    public FieldPosition GetPosition(FormalPositioning fieldPositioning, Positions playerPosition)
    {
        var slot = fieldPositioning.GetPosition(playerPosition);
        var (across, up) = (slot.HorizontalPlacement, slot.VerticalPlacement);
        // Sideways, a slot moves away from the middle, so 0.5 stays put: 0.2 with a dispersion of
        // 0.5 becomes 0.05, and 0.1 would reach -0.1 and is held at 0. Upwards, both additions
        // take their share of the same remainder: 0.2 with 0.5 and 0.1 becomes 0.68.
        return slot with
        {
            HorizontalPlacement = Scalar.Clamp01(across + (across - 0.5f) * SidewaysDispersion(playerPosition)),
            VerticalPlacement = up + (1 - up) * verticalDispersion + (1 - up) * ExtraAdvance(playerPosition),
        };
    }

    /// <summary>Rolls whether a passer follows his pass with a run.</summary>
    public bool RollPassAndRunChance(float ballProgress) =>
        Chance.Range(0, 100) < passAndRunChance * passAndRunChanceModifierByBallProgress.Evaluate(ballProgress);

    /// <summary>
    /// Works on the base position, unlike ExtraAdvance, which matches the exact one. Positions
    /// between two lines take the average of both, so 0.5 and 0.3 give 0.4.
    /// </summary>
    private float SidewaysDispersion(Positions position) =>
        PositionRules.GetBasePosition(position) switch
        {
            Positions.RB or Positions.LB or Positions.CB => defenseHorizontalDispersion,
            Positions.DMF => (defenseHorizontalDispersion + midfieldHorizontalDispersion) / 2,
            Positions.CM or Positions.RMF or Positions.LMF => midfieldHorizontalDispersion,
            Positions.AMF => (midfieldHorizontalDispersion + attackHorizontalDispersion) / 2,
            Positions.LW or Positions.RW or Positions.ST => attackHorizontalDispersion,
            _ => KeeperDispersion,
        };

    private float ExtraAdvance(Positions position) =>
        position switch
        {
            Positions.RB or Positions.LB => fullBacksPositioningAddition,
            Positions.RMF or Positions.LMF or Positions.LW or Positions.RW => wingPositioningAddition,
            _ => 0,
        };
}
