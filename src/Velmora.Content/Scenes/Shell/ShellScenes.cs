using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>The scenes around the play: the splash, the consent screen and the menus.</summary>
public static class ShellScenes
{
    /// <summary>The older menu starts whichever scene follows it in the build: the stadium.</summary>
    private const int OlderMenuIndex = 9;

    private const int MenuIndex = SceneNames.AfterSplash + 1;

    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(SceneNames.Splash, SplashScene.Build, buildIndex: 0)
            .AddScene(SceneNames.Consent, ConsentScene.Build, SceneNames.AfterSplash)
            .AddScene(SceneNames.Menu, MenuScene.Build, MenuIndex)
            .AddScene(SceneNames.OlderMenu, OlderMenuScene.Build, OlderMenuIndex);
}
