using Velmora.Data;

namespace Velmora.UI;

/// <summary>Shows a position on the pitch by its short name.</summary>
public sealed class SquadPosition : Component
{
    public required Label positionText;

    public void SetPosition(Positions position) =>
        positionText.Text = position == Positions.ParametersCount ? "ALL" : position.ToString();
}
