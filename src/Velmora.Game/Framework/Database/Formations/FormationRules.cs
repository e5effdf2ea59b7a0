/*
 * Maps each formation to eleven positions in squad order, so that a player's index in his team's
 * Players array decides his position and, through it, the skill weights behind his rating.
 */
using static Velmora.Data.Positions;

namespace Velmora.Data;

/// <summary>Who stands where in each formation.</summary>
public static class FormationRules
{
    /// <summary>
    /// The order within a row matters as much as its contents: the player at index 5 is LMF in
    /// _4_4_2 but DMF in _4_1_4_1. Swapping two entries moves players without any error, and the
    /// goalkeeper must stay at index 0.
    /// </summary>
    public static readonly IReadOnlyDictionary<Formations, TeamFormation> Forms = new Dictionary<
        Formations,
        TeamFormation
    >
    {
        [Formations._4_4_2] = new(GK, LB, CB_L, CB_R, RB, LMF, CM_L, CM_R, RMF, ST_L, ST_R),
        [Formations._3_5_2] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM, CM_R, RMF, ST_L, ST_R),
        [Formations._4_1_4_1] = new(GK, LB, CB_L, CB_R, RB, DMF, LMF, CM_L, CM_R, RMF, ST),
        [Formations._4_3_2_1] = new(GK, LB, CB_L, CB_R, RB, DMF, CM_L, CM_R, AMF_L, AMF_R, ST),
        [Formations._4_2_3_1_A] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, AMF, ST),
        [Formations._4_2_3_1_B] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, CM, ST),
        [Formations._4_3_3] = new(GK, LB, CB_L, CB_R, RB, LMF, CM, RMF, LW, RW, ST),
        [Formations._4_1_3_2] = new(GK, LB, CB_L, CB_R, RB, DMF, CM, RMF, LMF, ST_L, ST_R),
        [Formations._3_1_2_3_1] = new(GK, CB_L, CB, CB_R, DMF, LMF, CM_L, CM_R, RMF, AMF, ST),
        [Formations._3_2_1_3_1] = new(GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, AMF, ST),
        [Formations._3_2_3_2] = new(GK, CB_L, CB, CB_R, DMF_L, DMF_R, LMF, CM, RMF, ST_L, ST_R),
        [Formations._3_4_3] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM_R, RMF, LW, ST, RW),
        [Formations._5_3_2] = new(GK, LB, CB_L, CB, CB_R, RB, LMF, CM, RMF, ST_L, ST_R),
        [Formations._5_4_1] = new(GK, LB, CB_L, CB, CB_R, RB, LMF, CM_L, CM_R, RMF, ST),
        [Formations._5_1_1_2_1_A] = new(GK, LB, CB_L, CB, CB_R, RB, DMF, LMF, CM, RMF, ST),
        [Formations._5_1_1_2_1_B] = new(GK, LB, CB_L, CB, CB_R, RB, CM, AMF, LW, RW, ST),
        [Formations._2_3_5] = new(GK, CB_L, CB_R, LMF, CM, RMF, LW, ST_L, ST, ST_R, RW),
        [Formations._5_2_3] = new(GK, LB, CB_L, CB, CB_R, RB, CM_L, CM_R, ST_L, ST, ST_R),
    };

    /// <summary>
    /// A value without a row, such as ParametersCount, throws here instead of handing null to
    /// PlayerEntry.Position, which indexes the result at once.
    /// </summary>
    public static TeamFormation GetTeamFormation(Formations formation) =>
        Forms.GetValueOrDefault(formation)
        ?? throw new NotImplementedException($"Formation is not implemented: {formation}");

    /// <summary>
    /// Draws from the table's keys, not the enum's values, so ParametersCount cannot come up and
    /// GetTeamFormation accepts every result.
    /// </summary>
    public static Formations GetRandomFormation() => Chance.Pick([.. Forms.Keys]);
}
