/*
 * Opens with the message of an ErrorEvent; the close button triggers the same event with null, so
 * closing takes the same path through OnEventCalled.
 */
using Velmora.Events;

namespace Velmora.UI;

/// <summary>Shows an error until the user closes it.</summary>
public sealed class ErrorPanel : EventPanel<ErrorEvent>
{
    public required Label errorMessageText;
    public required InteractiveUIElement closeButton;

    protected override void OnCreate() => closeButton.onClick += () => EventManager.Trigger<ErrorEvent>(null);

    protected override void OnEventCalled(ErrorEvent? eventObject)
    {
        Follow(eventObject);
        if (eventObject is not null)
            errorMessageText.Text = eventObject.Error;
    }
}
