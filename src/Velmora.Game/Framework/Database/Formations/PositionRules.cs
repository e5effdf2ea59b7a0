using static Velmora.Data.Positions;

namespace Velmora.Data;

/// <summary>Folds the left, right and centre variants of a position into one base position.</summary>
public static class PositionRules
{
    private static readonly (Positions Base, Positions Mask)[] rules =
    [
        (GK, GK),
        (LB, LB),
        (RB, RB),
        (LMF, LMF),
        (RMF, RMF),
        (LW, LW),
        (RW, RW),
        (CB, CB | CB_R | CB_L),
        (CM, CM | CM_L | CM_R),
        (DMF, DMF | DMF_R | DMF_L),
        (AMF, AMF | AMF_R | AMF_L),
        (ST, ST | ST_L | ST_R),
    ];

    /// <summary>The position itself when no base position stands for all of it.</summary>
    public static Positions GetBasePosition(Positions position)
    {
        foreach (var rule in rules)
            if ((rule.Mask & position) == position)
                return rule.Base;
        return position;
    }

    /// <summary>Every position that a base position stands for; none for any other position.</summary>
    public static Positions GetPositions(Positions position) =>
        Array.Find(rules, rule => (rule.Base & position) == position).Mask;

    public static Positions[] GetAllPositions() => [.. rules.Select(rule => rule.Base)];

    public static Positions GetRandomPosition() => Chance.Pick(rules).Base;
}
