/*
 * Follows MainMenuEvent, turning on the cursor and interface input when it opens, and starts a
 * match between the clubs held by its two pickers.
 */
using Shared.Responses;
using Velmora.MatchEngine;
using Velmora.UI.GamepadInput;

namespace Velmora.UI;

/// <summary>The match mode's menu, where the two clubs are picked.</summary>
public sealed class MainMenuPanel : EventPanel<MainMenuEvent>
{
    public required TeamSelectionTeam homeTeam;
    public required TeamSelectionTeam awayTeam;

    /// <summary>
    /// Both pickers must have a selection by now.
    /// </summary>
    public void Play() =>
        MatchEngineLoader.CreateMatch(new MatchCreateRequest(homeTeam.SelectedTeam!, awayTeam.SelectedTeam!)).Forget();

    protected override void OnEventCalled(MainMenuEvent? eventObject)
    {
        Follow(eventObject);
        if (eventObject is null)
            return;
        SnapManager.Enable();
        GameInput.SwitchToUI();
    }
}
