using Shared.Responses;
using Velmora.Events;
using Velmora.Graphics;
using Velmora.Graphics.Cameras;
using Velmora.Graphics.TimeOfDay;
using Velmora.Loaders;
using Velmora.MatchEngine.Graphics.GraphicsModes;
using Velmora.UI;
using Velmora.UI.GamepadInput;
using Velmora.Utilities;

namespace Velmora.MatchEngine;

/// <summary>Takes the player from the menu to the pre-match screen, into the stadium, and back again.</summary>
public sealed class MatchEngineLoader : SceneObjectSingleton<MatchEngineLoader>
{
    /// <summary>Brings in the match's own objects: its manager, the sides, the goals and the ball.</summary>
    public required SingleAddressableLoader loader;

    public bool isLoading { get; private set; }
    public bool isLoaded { get; private set; }

    /// <summary>Opens the pre-match screen for two teams.</summary>
    public static async Task CreateMatch(MatchCreateRequest matchData)
    {
        EventManager.Trigger(new CloseAllPanelsEvent());
        SnapManager.Clear();
        await UILoader.Required.MatchUILoader.Load();
        UILoader.Required.GeneralUILoader.Unload();
        EventManager.Trigger(new UpcomingMatchEvent(matchData));
    }

    /// <summary>Loads the stadium and starts the match. A failure brings the menu back and is passed on.</summary>
    public async Task StartMatchEngine(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        if (isLoading)
            return;
        if (isLoaded)
            await UnloadMatch();

        var details = new MatchManager.MatchDetails(matchEvent, homeKit, awayKit);
        EventManager.Trigger(new MatchKitsEvent(details.HomeKit, details.AwayKit));
        isLoading = true;
        EventManager.Trigger(new CloseAllPanelsEvent());
        EventManager.Trigger(new BigLoadingEvent());
        try
        {
            await Load(details);
            isLoaded = true;
            Log.Info("Done...");
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            await ReturnToMenu();
            EventManager.Trigger(new MainMenuEvent());
            throw;
        }
        finally
        {
            isLoading = false;
            EventManager.Trigger<BigLoadingEvent>(null);
        }
    }

    /// <summary>Lets go of the match and brings the general interface back.</summary>
    public async Task UnloadMatch()
    {
        if (MatchManager.Current is null)
            Log.Warning("Match is not loaded to unload.");
        else
            await ReturnToMenu();
    }

    private async Task Load(MatchManager.MatchDetails details)
    {
        var graphics = GraphicLoaders.Current;
        await graphics.stadiumLoader.LoadStadium(StadiumType.SmallStadium);
        await loader.Load();
        if (TimeOfDaySystem.Current is { } lighting)
            await lighting.LoadTemplate(details.matchEvent.details.dayTime);
        if (MainCamera.Current is { } main)
            (main.Camera.CullingMask, main.Camera.Clear) = (graphics.renderLayer, ClearMode.Sky);
        // PERF: the stadium's art is painted on other cores while the sides are built, rather than from the first
        // picture on, which then waited up to a tenth of a second for it.
        ArtWorkshop.PrepareStage();

        Log.Info("Creating core match...");
        await MatchManager.CreateMatch(details);
        Log.Info("Loading ball...");
        await graphics.ballLoader.LoadRandomBall();
    }

    private async Task ReturnToMenu()
    {
        if (MainCamera.Current is { } main)
            main.Camera.Clear = ClearMode.SolidColor;
        EventManager.Trigger(new CloseAllPanelsEvent());
        GraphicLoaders.Current.ballLoader.UnloadBall();
        GraphicLoaders.Current.stadiumLoader.Unload();
        SnapManager.Clear();
        UILoader.Required.MatchUILoader.Unload();
        MatchManager.Current?.ClearMatch();
        loader.Unload();
        await UILoader.Required.GeneralUILoader.Load();
        GameInput.SwitchToUI();
        isLoaded = false;
    }
}
