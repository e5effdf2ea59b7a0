/*
 * Extends the base scoreboard with a strip that follows its own show event and repaints its two
 * colour bars whenever the match kits are announced.
 */
namespace Velmora.UI;

/// <summary>The score strip that stays up during play, in the colours of the kits being worn.</summary>
public sealed class LiveScoreboardPanel : ScoreboardPanel
{
    public required Picture homeTeamColors;
    public required Picture awayTeamColors;

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<ShowScoreboardEvent>(ShowScoreboard);
        Subscriptions.Add<MatchKitsEvent>(MatchKitsUpdate);
    }

    private void ShowScoreboard(ShowScoreboardEvent? show) => Follow(show);

    private void MatchKitsUpdate(MatchKitsEvent kits) => ShowKits(kits).Forget();

    private async Task ShowKits(MatchKitsEvent kits)
    {
        Log.Info("Matchkitsupdate");
        var maker = TeamLogoMaterial.Current;
        // The bars are done in turn, as each material is awaited. The away bar changes only after
        // the home one, and not at all if the first await fails.
        homeTeamColors.Material = await maker.GetScoreboardMaterial(kits.HomeTeamKit.Color1, kits.HomeTeamKit.Color2);
        awayTeamColors.Material = await maker.GetScoreboardMaterial(kits.AwayTeamKit.Color1, kits.AwayTeamKit.Color2);
    }
}
