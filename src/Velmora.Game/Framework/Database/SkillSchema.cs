using Velmora.Data;

namespace Velmora.Database;

/// <summary>The ideal player of some positions: his skills say how much each counts in a rating there.</summary>
public sealed class SkillSchema : PlayerEntry
{
    public Positions position;

    // Its name would collide with the field's in a content file.
    [System.Text.Json.Serialization.JsonIgnore]
    public override Positions Position => position;
}
