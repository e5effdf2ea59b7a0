/*
 * Writes one club's crest, name, score and overall rating into every label and picture assigned to
 * it. The crest material is fetched once and shared by all the logo images.
 */
using Velmora.Database;
using Velmora.UI.Utilities;

namespace Velmora.UI;

/// <summary>One club's half of the result.</summary>
public sealed class MatchStatisticsTeam : Component
{
    public required ImageFiller overallFiller;
    public required Label overallText;
    public required Picture[] teamLogoImages;
    public required Label[] teamNameTexts;
    public required Label[] scoreTexts;

    public void SetTeam(TeamEntry teamEntry, int score)
    {
        var crest = TeamLogoMaterial.Current.GetColoredMaterial(teamEntry.TeamLogo);
        Array.ForEach(teamLogoImages, image => image.Material = crest);
        Array.ForEach(teamNameTexts, label => label.Text = teamEntry.TeamName.ToUpperInvariant());
        Array.ForEach(scoreTexts, label => label.Text = $"{score}");
        // Emptied first, so the bar fills from zero each time. The rating counts out of 100: 82
        // fills it to 0.82.
        overallFiller.Image.Fill = 0;
        overallFiller.FillTo(teamEntry.Overall / 100f);
        overallText.Text = $"{teamEntry.Overall}";
    }
}
