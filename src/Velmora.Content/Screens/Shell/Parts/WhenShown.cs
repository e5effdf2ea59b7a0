namespace Velmora.Content.Screens;

/// <summary>Does something each time its object is switched on, once everything around it has started.</summary>
internal sealed class WhenShown(Action action) : Component
{
    private bool started;

    protected override void OnEnable()
    {
        if (started)
            action();
    }

    protected override void OnStart()
    {
        started = true;
        action();
    }
}
