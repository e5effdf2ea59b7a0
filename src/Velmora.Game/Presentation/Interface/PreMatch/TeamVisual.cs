using Velmora.Data;
using Velmora.Database;
using Velmora.UI.Utilities;

namespace Velmora.UI;

/// <summary>One club's card on the pre-match screen.</summary>
public sealed class TeamVisual : Component
{
    public required KitSolver KitSolver;
    public required Picture logoImage;
    public required Label nameText;
    public required ImageFiller overallFiller;
    public required Label overallText;
    public required TeamSquadPresentation squadPresentation;

    public Task SetTeam(TeamEntry teamEntry, Formations formation, PlayerEntry[] players)
    {
        nameText.Text = teamEntry.TeamName;
        overallFiller.Image.Fill = 0;
        overallFiller.FillTo(RatingBar.FillFor(teamEntry.Overall));
        overallText.Text = $"{teamEntry.Overall}";
        // Off and on again, so that whatever the crest plays as it appears starts afresh.
        logoImage.Hide();
        logoImage.Sprite = teamEntry.TeamLogo.teamLogoSprite;
        logoImage.Show();
        return squadPresentation.SetSquadMembers(
            TeamSquadPresentation.PlayersToSquadMembers(players, formation, teamEntry, kitSelection: false)
        );
    }
}
