using Velmora.Input;
using Velmora.Loaders;
using Velmora.MatchEngine;
using Velmora.Progression;
using Velmora.UI;
using Velmora.UI.GamepadInput;
using Velmora.Utilities;

namespace Velmora.Content.Scenes;

/// <summary>The match mode's entry scene, with all that lasts from its menu to the final whistle, and the scene behind its menus.</summary>
public static class MatchMode
{
    private const int BackdropOrder = -200;
    private const int CursorOrder = 100;

    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(SceneNames.Match, BuildEntry)
            .AddScene(SceneLoader.DEFAULT_SCENE_NAME, BuildBackdrop)
            .AddResource(
                TeamLogoMaterial.ResourcePath,
                () =>
                    new TeamLogoMaterial
                    {
                        mainMaterial = new Material(),
                        ScoreboardMaterial = new(() => new Material()),
                    }
            )
            .AddResource(InputMobile.ResourcePath, () => TouchOverlay.Template)
            .AddStartup(InputMobile.Load);

    private static void BuildBackdrop() => new SceneObject("Backdrop").LandscapeCanvas(BackdropOrder).Pitch();

    private static void BuildEntry()
    {
        new SceneObject("Screen").Add<ScreenSetting>();
        BuildBackdrop();
        // First, because the cursor asks for the player's input as it wakes.
        Lasting("PlayerInput")
            .Add(
                new PlayerInput
                {
                    Actions = Resources.Require<ActionCollection>(GameInput.ActionsPath),
                    DefaultMap = GameInput.UIMap,
                }
            );
        AddCursor(Lasting("SnapManager"));
        MatchCameraRig.Build(Lasting("MatchCameraSystem"));
        var interfaces = Lasting("UILoader");
        interfaces.Add(
            new UILoader { GeneralUILoader = new(MatchInterfaces.General), MatchUILoader = new(MatchInterfaces.Match) }
        );
        SoundBanks.BuildInterfaceSounds(interfaces);
        Lasting("MatchEngineLoader").Add(new MatchEngineLoader { loader = new(MatchScene.Template) });
        new SceneObject("Boot").Add<Boot>();
    }

    /// <summary>An object that lives until <see cref="MatchModeExit"/> destroys it, which it does by name.</summary>
    private static SceneObject Lasting(string name) => new SceneObject(name).Add<DontDestroy>().Object;

    private static void AddCursor(SceneObject root)
    {
        var panel = root.LandscapeCanvas(CursorOrder).Child("Cursor", Place.Fill());
        var frame = panel.Picture("Frame", Theme.FocusFrame, Place.Centre(0, 0));
        panel.Hide();
        var manager = root.Add(
            new SnapManager
            {
                gamepadCursorPanel = panel.Object,
                gamepadCursor = frame.Box,
                // The screens are rows and columns: what lies ahead should beat what is merely near.
                distanceOrAnglePower = 0.75f,
                minSnapAngle = 70,
                minSnapFrequency = 0.28f,
            }
        );
        frame.Object.Add(new SnapFrame { manager = manager, fade = frame.Object.Add(new FadeGroup { Alpha = 0 }) });
    }
}
