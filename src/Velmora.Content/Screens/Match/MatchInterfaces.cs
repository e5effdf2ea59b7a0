using Velmora.Graphics.Cameras;
using Velmora.Progression;
using Velmora.UI;
using Velmora.Utilities;

namespace Velmora.Content.Screens;

/// <summary>The two sets of screens that the match mode swaps: the menu's, and a match's. Later screens cover earlier ones.</summary>
internal static class MatchInterfaces
{
    public static Template General { get; } = new("UISystem", BuildGeneral);
    public static Template Match { get; } = new("MatchUI", BuildMatch);

    private static CanvasRoot LastingCanvas(SceneObject root)
    {
        root.Add<DontDestroy>();
        var canvas = root.LandscapeCanvas();
        root.Add<UICanvas>();
        return canvas;
    }

    private static void BuildGeneral(SceneObject root)
    {
        var canvas = LastingCanvas(root);
        MenuScreen.Build(canvas);
        Overlays.Build(canvas);
    }

    private static void BuildMatch(SceneObject root)
    {
        var canvas = LastingCanvas(root);
        TacticsBanners.Build(canvas);
        var strip = Scoreboards.Strip(canvas);
        StatisticsPopUp.Build(canvas);
        var scoreboard = Scoreboards.Big(canvas);
        PreMatchScreen.Build(canvas);
        var fullTime = FullTimeScreen.Build(canvas);
        var pause = PauseScreen.Build(canvas);
        Overlays.ShowFixture(Overlays.Build(canvas));
        root.Add<FinalWhistlePanel>();

        // The strip comes back as a walk-out or a celebration ends.
        var cutsceneEnd = root.Add(new CutsceneEnd { Enabled = false });
        strip.OnAppearingEvent += cutsceneEnd.Signal;
        fullTime.OnAppearingEvent += scoreboard.Disappear;
        // A pause screen left open over the result would hand the keys back to a match that is over.
        fullTime.OnAppearingEvent += pause.Disappear;
    }
}
