/*
 * Builds the splash page: the logo, a line of advice, and a gauge whose parts are handed to
 * loadmenu. The advice is driven by a looping clip that calls ShowTip with its time, so no state
 * is kept between tips. The rehearsal of the menu's set runs on an object of its own beside the
 * page.
 */
using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>The first thing on screen: the logo over the floodlit ground, a bar, and some advice to pass the time.</summary>
internal static class SplashScene
{
    private const float SecondsPerTip = 3.6f;

    private static readonly string[] Tips =
    [
        "Swipe up from the ball to shoot. A longer swipe goes higher.",
        "The top corners are worth four times a plain goal.",
        "Every star opens a chest. Spend its coins on kits and balls.",
    ];

    public static void Build()
    {
        var page = new SceneObject("Splash").PortraitCanvas().Poster("Ground", Posters.NightGround);
        page.Art("Logo", Posters.Logo, Place.Top(350, 316, 26)).Playing(Flourishes.PopIn);
        // The clip's length grows with the number of tips, so a new tip gets its full 3.6 seconds
        // without shortening the others.
        page.Text(
                Tips[0],
                TextStyle.Body.Sized(18).OverScene(),
                Place.Bottom(Pages.Width, 28, Pages.BannerRoom + 6),
                "Tip"
            )
            .Playing(new ObjectClip("Tips", SecondsPerTip * Tips.Length, loops: true).Track(ShowTip));
        var gauge = Gauge.On(page);
        page.Object.Add(
            new loadmenu
            {
                loadingBar = gauge.Bar,
                logoBar = gauge.Logo,
                Loadingpercent = gauge.Percent,
            }
        );
        page.Object.Add<ScreenSetting>();
        page.RoomForBanner();
        page.RoomForRectangle(y: -70);
        new SceneObject("Rehearsal").Add<Rehearsal>();
    }

    /// <summary>
    /// Whole tip lengths passed give the index: 5 seconds is 5 / 3.6 = 1.39, so tip 1, the second.
    /// At the clip's very end, 10.8 seconds, the division gives 3, and the remainder brings that
    /// back to 0 instead of running off the array.
    /// </summary>
    private static void ShowTip(SceneObject label, float time) =>
        label.Require<Label>().Text = Tips[(int)(time / SecondsPerTip) % Tips.Length];
}
