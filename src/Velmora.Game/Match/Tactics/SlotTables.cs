using Velmora.Data;
using Velmora.Scriptables;
using static Velmora.Data.Positions;

namespace Velmora.MatchEngine.Tactics;

/// <summary>A table of places for a side's players.</summary>
public interface IFieldPositioning
{
    FieldPosition[] FieldPositions { get; }

    FieldPosition GetPosition(Positions position);
}

/// <summary>A slot table, which holds each position at most once.</summary>
public abstract class BasePositionsData<T> : SerializedSingletonScriptable<T>
    where T : BasePositionsData<T>
{
    private static readonly Positions[] NewTable =
    [
        GK,
        CB,
        CB_R,
        CB_L,
        LB,
        RB,
        CM,
        CM_R,
        CM_L,
        RMF,
        LMF,
        AMF,
        AMF_R,
        AMF_L,
        ST,
        ST_R,
        ST_L,
    ];

    public bool FixedLength = true;

    private Dictionary<Positions, FieldPosition>? Indexed;

    public FieldPosition[] FieldPositions { get; init; } =
    [.. NewTable.Select(position => new FieldPosition(position))];

    public virtual FieldPosition GetPosition(Positions position) =>
        (Indexed ??= FieldPositions.ToDictionary(static slot => slot.Position))[position];
}

/// <summary>The line-up, from which every tactical position starts.</summary>
public sealed class FormalPositioning : BasePositionsData<FormalPositioning>;

/// <summary>Where a side stands while the other kicks off.</summary>
public sealed class KickOffPositioning : BasePositionsData<KickOffPositioning>;

/// <summary>Where a side stands to kick off.</summary>
public sealed class KickOffPositioning_Starter : BasePositionsData<KickOffPositioning_Starter>;

/// <summary>Where a side stands to take a corner.</summary>
public sealed class AttackerCornerPositioning : BasePositionsData<AttackerCornerPositioning>, IFieldPositioning;

/// <summary>Where a side stands to defend a corner.</summary>
public sealed class DefenderCornerPositioning : BasePositionsData<DefenderCornerPositioning>, IFieldPositioning;
