namespace Velmora.UI.Navigation;

/// <summary>Shows the page of the chosen tab and hides the others.</summary>
public sealed class NavigationCategory : Component
{
    public required NavigationManager navigationManager;

    /// <summary>One for each tab; a tab may have none.</summary>
    public required Panel?[] panels;

    public void NavUpdate(int index)
    {
        Log.Info($"Catergory Update {index}");
        foreach (var (place, panel) in panels.Index())
            if (place != index)
                panel?.Disappear();
        panels.ElementAtOrDefault(index)?.Appear();
    }

    protected override void OnEnable() =>
        Listen(
            () => navigationManager.OnNavigationUpdate += NavUpdate,
            () => navigationManager.OnNavigationUpdate -= NavUpdate
        );
}
