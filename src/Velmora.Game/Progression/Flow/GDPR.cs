using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The consent screen. It holds the main menu back until the user has accepted, which they do only once.</summary>
public sealed class GDPR : Component
{
    public SceneLoad loading = null!;

    public static bool WasAccepted => Settings.GetInt(nameof(GDPR)) == 1;

    public void OnAcceptButton()
    {
        Settings.SetInt(nameof(GDPR), 1);
        loading.AllowActivation = true;
    }

    public void OnLinkButton() { }

    protected override void OnStart()
    {
        loading = SceneDirector.LoadAsync(SceneNames.Menu);
        loading.AllowActivation = WasAccepted;
        loading.Task.Forget();
    }
}
