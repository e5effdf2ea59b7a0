using Velmora.Data;
using Velmora.Scriptables;

namespace Velmora.Database.Rules;

/// <summary>What each position asks of a player, for his rating.</summary>
public sealed class PositionSkillRules : SerializedSingletonScriptable<PositionSkillRules>
{
    public SkillSchema[] PreferredSkillsForOverallCalc = [];

    /// <summary>The first schema that covers the position, if any does.</summary>
    public SkillSchema? GetDefaultSkillSchema(Positions position) =>
        Array.Find(PreferredSkillsForOverallCalc, schema => (schema.Position & position) == position);
}
