using Velmora.Input;
using Velmora.MatchEngine;
using Velmora.Progression;

namespace Velmora.UI;

/// <summary>The way out of the match mode, back to the game's own menu.</summary>
public static class MatchModeExit
{
    /// <summary>The objects that live through the match mode's scene loads, and so must be destroyed by hand.</summary>
    private static readonly string[] PersistentObjects =
    [
        "UISystem(Clone)",
        "DelayedActionManagerCallbacks",
        "SnapManager",
        "MatchCameraSystem",
        "UILoader",
        "RenderTextureCreators",
        "UICamera",
        "PlayerInput",
    ];

    public static void TearDown()
    {
        InputMobile.Withdraw();
        MatchEngineLoader.Current?.Object.Destroy();
        foreach (var name in PersistentObjects)
            Stage.Find(name)?.Destroy();
        SceneDirector.Load(SceneNames.Menu);
    }
}
