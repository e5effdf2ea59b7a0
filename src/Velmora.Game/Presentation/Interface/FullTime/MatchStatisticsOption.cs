using Velmora.Loaders;

namespace Velmora.UI;

/// <summary>A heading in a list of statistics.</summary>
public sealed record MatchStatisticsOption(int ID, string Header) : IUnique<MatchStatisticsOption>
{
    public bool IsSame(MatchStatisticsOption other) => ID == other.ID;
}

/// <summary>The row that shows such a heading.</summary>
public sealed class MatchStatisticsOptionMember : PooledRow<MatchStatisticsOption>
{
    public required Label[] labels;

    protected override void Fill(MatchStatisticsOption member) =>
        Array.ForEach(labels, label => label.Text = member.Header);
}
