/*
 * Ties a selector to the database's clubs: an index chosen there comes back through
 * OnSelectionUpdate as a TeamEntry, which is kept in SelectedTeam and shown. Callers with an index
 * go through the selector, so that it stays in step.
 */
using Velmora.Database;
using Velmora.UI.Utilities;

namespace Velmora.UI;

/// <summary>Picks one club of the database, starting from one drawn at random.</summary>
public sealed class TeamSelectionTeam : Component
{
    public required Selector selector;
    public required Label teamNameText;
    public required Label overallText;
    public required Picture teamLogoImage;
    public required ImageFiller overallFiller;

    public TeamEntry? SelectedTeam { get; private set; }

    public void SetTeam(int teamIndex) => selector.SetSelected(teamIndex);

    public void SetTeam(TeamEntry teamEntry)
    {
        SelectedTeam = teamEntry;
        teamNameText.Text = teamEntry.TeamName;
        teamLogoImage.Sprite = teamEntry.TeamLogo.teamLogoSprite;
        // Ratings move the bar in steps of three: 75 and 76 both fill 0.71.
        overallFiller.FillTo(RatingBar.FillFor(teamEntry.Overall));
        overallText.Text = $"{teamEntry.Overall}";
    }

    protected override void OnCreate()
    {
        var teams = DatabaseService.LoadTeams();
        selector.Max = teams.Length;
        selector.OnSelectionUpdate += index => SetTeam(teams[index]);
        SetTeam(Chance.Range(0, teams.Length));
    }
}
