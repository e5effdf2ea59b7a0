/*
 * Opens the panel when the match has been initialized and closes it at the final whistle. Each
 * tactic change goes to the banner of the side that made it, which then handles its own opening,
 * sliding and closing.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;

namespace Velmora.UI;

/// <summary>Holds the two sides' tactics banners, from the making of the match to its final whistle.</summary>
public sealed class TeamTacticsUI : EventPanel<MatchInitializationCompletedEvent>
{
    public required TacticPresenter homeTacticPresenter;
    public required TacticPresenter awayTacticPresenter;

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<FinalWhistleEvent>(FinalWhistle);
        Subscriptions.Add<TeamChangedTactic>(TeamChangedTactics);
    }

    protected override void OnEventCalled(MatchInitializationCompletedEvent? _) => Appear();

    private void FinalWhistle(FinalWhistleEvent _) => Disappear();

    /// <summary>
    /// Any team that is not GameTeam1 counts as the away side.
    /// </summary>
    private void TeamChangedTactics(TeamChangedTactic change) =>
        (change.Team == MatchManager.Required.GameTeam1 ? homeTacticPresenter : awayTacticPresenter).Set(
            change.TacticPreset
        );
}
