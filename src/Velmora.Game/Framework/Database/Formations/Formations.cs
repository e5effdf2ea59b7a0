namespace Velmora.Data;

/// <summary>The shapes a team can line up in, named from the back to the front.</summary>
public enum Formations
{
    _4_4_2,
    _3_5_2,
    _4_1_4_1,
    _4_3_2_1,
    _4_2_3_1_A,
    _4_2_3_1_B,
    _4_3_3,
    _4_1_3_2,
    _3_1_2_3_1,
    _3_2_1_3_1,
    _3_2_3_2,
    _3_4_3,
    _5_3_2,
    _5_4_1,
    _5_1_1_2_1_A,
    _5_1_1_2_1_B,
    _2_3_5,
    _5_2_3,
    ParametersCount,
}
