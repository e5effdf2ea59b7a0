using Velmora.Data;
using Velmora.Database;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

/// <summary>One side's team sheet: the club, its eleven, its tactics and its kit.</summary>
public sealed class MatchTeam
{
    public required TeamEntry Team;
    public Formations Formation;

    /// <summary>By formation slot; the goalkeeper is first.</summary>
    public required MatchPlayer[] Players;

    public required TeamTactics TeamTactics;

    /// <summary><see cref="TacticPresetTypes.ParameterCount"/> until a preset is chosen.</summary>
    public TacticPresetTypes TacticPresetType = TacticPresetTypes.ParameterCount;

    /// <summary>True for the club's away kit.</summary>
    public bool Kit;

    public AILevel AILevel;
}
