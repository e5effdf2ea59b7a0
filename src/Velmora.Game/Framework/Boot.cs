using Velmora.Events;
using Velmora.Loaders;
using Velmora.UI;

namespace Velmora;

/// <summary>Starts the match mode: the menu's interface, then the default scene, then the menu itself.</summary>
public sealed class Boot : Component
{
    protected override void OnStart() => Start().Forget();

    private static async Task Start()
    {
        await UILoader.Required.GeneralUILoader.Load();
        await SceneLoader.LoadDefaultScene();
        EventManager.Trigger(new MainMenuEvent());
    }
}
