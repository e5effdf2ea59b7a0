/*
 * Opens and closes with LoadingEvent, and switches the cursor off and on through the panel's own
 * hooks.
 */
using Velmora.UI.GamepadInput;

namespace Velmora.UI;

/// <summary>The small loading overlay. The cursor rests while it is shown.</summary>
public sealed class LoadingPanel : EventPanel<LoadingEvent>
{
    public required Label loadingText;
    public required SceneObject infoPanel;

    protected override void OnEventCalled(LoadingEvent? eventObject)
    {
        Log.Info(eventObject is null ? "closing loading" : "opening loading");
        Follow(eventObject);
        if (eventObject is null)
            return;
        // Without a message the info box is hidden and only the overlay shows.
        infoPanel.SetActive(!string.IsNullOrEmpty(eventObject.Message));
        loadingText.Text = eventObject.Message ?? "";
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        SnapManager.Disable();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        // The cursor returns only once the closing animation has ended.
        SnapManager.Enable();
    }
}
