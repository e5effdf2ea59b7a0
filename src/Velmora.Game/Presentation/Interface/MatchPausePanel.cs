/*
 * Opens and closes with MatchPauseEvent, and hands input to the interface and back to the match as
 * it does so. OnCreate ties both selectors to handlers that apply a choice, label it and store it,
 * then selects the stored values. Each way of closing passes through OnDisappearing, which also
 * ends the pause. LeaveMatch is the static way out to the main menu.
 */
using Velmora.Events;
using Velmora.Input;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Cameras;
using Velmora.MatchEngine.Events;
using Velmora.Platform.Storage;

namespace Velmora.UI;

/// <summary>The pause screen, with the stored camera and graphics quality. Closing it resumes the match.</summary>
public sealed class MatchPausePanel : EventPanel<MatchPauseEvent>
{
    public const string SETTING_QUALITY = "SETTING_QUALITY";
    public const string SETTING_CAMERA = "SETTING_CAMERA";
    public const int DEFAULT_QUALIY = 1;
    public const int DEFAULT_CAMERA = 1;

    private static readonly ShaderInput<float> LayerCountName = ShaderInputs.ShaderLayerCount;

    public required Selector qualitySelector;
    public required Selector matchCameraSelector;
    public required Label qualityText;
    public required Label cameraText;

    /// <summary>
    /// The stored camera setting is an index into this array, so reordering it changes what a saved
    /// choice means; the default 1 is "Stadium".
    /// </summary>
    private readonly string[] cameraTypes = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    public static async Task LeaveMatch()
    {
        // The match is unloaded before the panels close and the menu is announced; TearDown comes
        // last because it destroys the mode's objects and loads another scene.
        if (MatchEngineLoader.Current is { } loader)
            await loader.UnloadMatch();
        EventManager.Trigger(new CloseAllPanelsEvent());
        EventManager.Trigger(new MainMenuEvent());
        MatchModeExit.TearDown();
    }

    protected override void OnCreate()
    {
        (qualitySelector.Max, matchCameraSelector.Max) = (Quality.Levels.Count, cameraTypes.Length);
        matchCameraSelector.OnSelectionUpdate += index => ChooseCamera(index).Forget();
        qualitySelector.OnSelectionUpdate += ChooseQuality;
        // Selected only after the limits and handlers are set, so that an update raised here finds
        // them in place.
        qualitySelector.SetSelected(Settings.GetInt(SETTING_QUALITY, DEFAULT_QUALIY));
        matchCameraSelector.SetSelected(Settings.GetInt(SETTING_CAMERA, DEFAULT_CAMERA));
    }

    protected override void OnEventCalled(MatchPauseEvent? eventObject)
    {
        if (eventObject is not null)
            GameInput.SwitchToUI();
        Follow(eventObject);
        if (eventObject is null)
            InputMobile.Allow();
    }

    protected override void OnDisappearing()
    {
        base.OnDisappearing();
        GameInput.SwitchToMatchEngine();
        // The pause is a toggle: when it was something else that resumed the match, this would pause it again.
        if (MatchPause.IsPaused)
            MatchPause.Pause();
    }

    private void ChooseQuality(int level)
    {
        Quality.Level = level;
        qualityText.Text = Quality.Current.Name;
        Settings.SetInt(SETTING_QUALITY, level);
        // The layer count grows by 4 with each level: level 0 gives 2, level 1 gives 6.
        ShaderValues.Global.Set(LayerCountName, level * 4 + 2);
    }

    private async Task ChooseCamera(int index)
    {
        // The label and the stored setting wait for the switch, so a switch that throws leaves
        // both as they were.
        await CameraSystem.Required.SwitchCamera(cameraTypes[index]);
        cameraText.Text = cameraTypes[index];
        Settings.SetInt(SETTING_CAMERA, index);
    }
}
