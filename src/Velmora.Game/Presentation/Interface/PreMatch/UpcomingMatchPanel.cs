using Velmora.Events;
using Velmora.MatchEngine;
using Velmora.UI.GamepadInput;

namespace Velmora.UI;

/// <summary>The pre-match screen: both squads, the kits they will wear, and the kick-off.</summary>
public sealed class UpcomingMatchPanel : EventPanel<UpcomingMatchEvent>
{
    /// <summary>The home card, then the away card.</summary>
    public required TeamVisual[] teams;

    public required Label difficultyText;

    private UpcomingMatchEvent? eventObject;

    /// <summary>For each side, whether it wears its away kit.</summary>
    private bool[] kits = new bool[2];

    public void SwitchKit(int index)
    {
        kits[index] = !kits[index];
        UpdateKits();
    }

    public void UpdateKits()
    {
        foreach (var (side, card) in teams.Index())
        {
            var team = eventObject!.details.GetTeam(side == 1);
            var kit = team.GetKit(kits[side]);
            card.KitSolver.SetKit(kit.PreviewTexture, kit.Color1, kit.Color2);
        }
    }

    public void StartMatch()
    {
        Disappear();
        StartMatch_C();
    }

    /// <summary>Starts the match and leaves it to the loader to close this screen.</summary>
    public void StartMatch_C()
    {
        ref var details = ref eventObject!.details;
        details.aiLevel = MatchSettingsPanel.AILEVEL;
        details.userTeam = MatchSettingsPanel.SIDE;
        details.dayTime = MatchSettingsPanel.DAYTIMES;
        MatchEngineLoader.Required.StartMatchEngine(eventObject, kits[0], kits[1]).Forget();
    }

    /// <summary>Gives up this match, to pick other clubs.</summary>
    public static async Task BackToMenu()
    {
        EventManager.Trigger(new CloseAllPanelsEvent());
        SnapManager.Clear();
        await UILoader.Required.GeneralUILoader.Load();
        UILoader.Required.MatchUILoader.Unload();
        EventManager.Trigger(new MainMenuEvent());
    }

    protected override void OnEventCalled(UpcomingMatchEvent? upcoming)
    {
        eventObject = upcoming;
        if (upcoming is null)
            Disappear();
        else
            Present(upcoming).Forget();
    }

    private async Task Present(UpcomingMatchEvent upcoming)
    {
        Log.Info("Upcoming match");
        EventManager.Trigger(new LoadingEvent("PREPARING_MATCH"));
        foreach (var (side, card) in teams.Index())
        {
            var team = upcoming.details.GetTeam(side == 1);
            await card.SetTeam(team, team.Formation, team.Players);
        }
        kits = [false, true];
        UpdateKits();
        Appear();
        EventManager.Trigger<LoadingEvent>(null);
    }
}
