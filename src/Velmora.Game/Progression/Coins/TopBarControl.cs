namespace Velmora.Progression;

/// <summary>The coin counter at the top of the screen.</summary>
public sealed class TopBarControl : Component
{
    /// <summary>The last one created.</summary>
    public static TopBarControl? instance;

    public required Label CoinsText;

    static TopBarControl() => GameHost.OnReset(() => instance = null);

    /// <summary>Shows the balance in the scene's top bar, if it has one.</summary>
    public static void Refresh() => instance.OrNull()?.UpdateTopBar();

    public void UpdateTopBar() => CoinsText.Text = $"{Coins.Balance}";

    protected override void OnCreate()
    {
        instance = this;
        UpdateTopBar();
    }

    protected override void OnStart() => UpdateTopBar();
}
