/*
 * Fills one pooled line-up row from a squad member, with name, rating, position and a glow whose
 * colour and reach both follow the rating.
 */
using Velmora.Data;

namespace Velmora.UI;

/// <summary>A player's row in a line-up. The better he is, the more his rating glows.</summary>
public sealed class TeamPresentationSquadPlayer : PooledRow<TeamSquadMember>
{
    public required SquadPosition squadPosition;
    public required Label nameText;
    public required Label overallText;
    public required TextOutline[] overallOutlines;
    public required Gradient overallColorGradient;
    public required KeyframeCurve overallOutlineCurve;
    public required float overallOutlineSize;

    protected override void Fill(TeamSquadMember member)
    {
        var overall = member.player.Overall;
        (overallText.Text, nameText.Text) = ($"{overall}", member.player.Name);
        squadPosition.SetPosition(PositionRules.GetBasePosition(member.position));
        // The rating is read as a share of 100, so 80 samples the curve at 0.8, and the result
        // scales the outline size. The negated second coordinate keeps the offset diagonal.
        var reach = overallOutlineCurve.Evaluate(overall / 100f) * overallOutlineSize;
        foreach (var outline in overallOutlines)
            (outline.Color, outline.Distance) = (
                overallColorGradient.Evaluate(overall / 100f),
                new Vector2(reach, -reach)
            );
    }
}
