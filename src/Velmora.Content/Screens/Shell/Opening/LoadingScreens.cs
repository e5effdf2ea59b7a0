/*
 * Builds the screens that cover a change of scene. Page makes a canvas with a hidden poster that
 * fades in, and each method adds the component that does the loading. The caller gets the poster's
 * object and starts the work by switching it on. Curtain is the plain kind, Titled gives the base
 * for the two screens with a gauge, and ForMode adds the rules of the chosen mode.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The screens that are shown between scenes. Each starts hidden, and does its work when it is shown.</summary>
public static class LoadingScreens
{
    private const int InFrontOfEverything = 50;

    /// <summary>Leads from a shooting scene back to the menu.</summary>
    public static SceneObject Home()
    {
        // The menu is this curtain's fixed destination, and the component added next notes the
        // played level whenever the curtain is shown.
        var curtain = Curtain(() => SceneNames.Menu);
        curtain.Add(new WhenShown(MenuReturn.NoteLevelPlayed));
        return curtain;
    }

    /// <summary>Leads on to the next shooting scene.</summary>
    public static SceneObject NextScene()
    {
        // The gauge's parts are handed to the loading script, which has no other link to the page.
        var (page, gauge) = Titled("Next scene");
        return page
            .Object.Add(
                new LoadingNextLevel
                {
                    loadingBar = gauge.Bar,
                    logoBar = gauge.Logo,
                    Loadingpercent = gauge.Percent,
                }
            )
            .Object;
    }

    internal static SceneObject AdPause()
    {
        var (page, gauge) = Titled("Short break");
        return page
            .Object.Add(
                new LoadingAd
                {
                    loadingBar = gauge.Bar,
                    logoBar = gauge.Logo,
                    Loadingpercent = gauge.Percent,
                }
            )
            .Object;
    }

    /// <summary>
    /// The destination is passed on as a function and is not called here, so a caller may settle
    /// the scene's name after the curtain has been built.
    /// </summary>
    internal static SceneObject Curtain(Func<string> destination)
    {
        var page = Page("Loading", Posters.NightGround);
        page.Art("Logo", Posters.Logo, Place.Centre(330, 300, 0, 190));
        page.Text("Loading", TextStyle.Heading.OverScene(), Place.Bottom(300, 40, 120));
        return page.Object.Add(new SceneCurtain { destination = destination }).Object;
    }

    /// <summary>The long wait before a tournament or a duel, spent on how it is played.</summary>
    internal static SceneObject ForMode()
    {
        var page = Page("Mode loading", Posters.Plain);
        var sheet = page.Sheet();
        var title = sheet.Text("", TextStyle.Title.Sized(60), Place.Top(Pages.Width, 70, 76), "Title");
        // The sprite is set again at each showing, so this picture only gives the place and the
        // size.
        var picture = sheet.Art("Picture", ModeArt.Tournament, Place.Top(460, 460 / ModeArt.Aspect, 170));
        var card = sheet.Card("How to play", Place.Top(460, 210, 486));
        card.Text("How to play", TextStyle.Heading.In(Theme.Lime), Place.TopStrip(40, 18));
        var rules = card.Text("", TextStyle.Body.Sized(22), Place.Fill(28, 56, 28, 20), "Rules");
        // Starts hidden and is handed to LoadLevel, as nothing here shows it.
        var hint = sheet
            .Text($"{Icons.Screen} Best in an upright window", TextStyle.Caption, Place.Bottom(440, 24, 190))
            .Hidden();
        // The mode is read at each showing, because the screen can be built before the user has
        // chosen. Whatever is not a duel gets the tournament's title, picture and rules.
        page.OnShown(() =>
        {
            var mode = GameModes.Chosen == GameModes.Duel ? ModeCard.Duel : ModeCard.Tournament;
            (title.Text, picture.Sprite, rules.Text) = (mode.Title, Sprite.Of(mode.Art), mode.Rules);
        });
        var gauge = Gauge.On(sheet);
        page.RoomForBanner();
        page.RoomForRectangle(y: 166);
        // Both modes load the same shooting scene; what tells them apart is the stored
        // GameModes.Chosen.
        page.Object.Add(
            new LoadLevel
            {
                loadingBar = gauge.Bar,
                logoBar = gauge.Logo,
                Loadingpercent = gauge.Percent,
                RotatePhone = hint.Object,
                LevelName = SceneNames.Shooting,
            }
        );
        return page.Object;
    }

    /// <summary>
    /// The gauge sits on the page itself here, whereas ForMode puts it on the sheet of fixed size.
    /// </summary>
    private static (Picture Page, Gauge Gauge) Titled(string title)
    {
        var page = Page(title, Posters.NightGround);
        page.Text(title, TextStyle.Title.Sized(60).OverScene(), Place.Top(Pages.Width, 70, 140), "Title");
        page.RoomForBanner();
        page.RoomForRectangle(y: 0);
        return (page, Gauge.On(page));
    }

    /// <summary>
    /// The canvas object stays switched on and only the poster in it is hidden, so it is the
    /// poster's object that must be activated. The fade is attached before hiding and so plays at
    /// each showing.
    /// </summary>
    private static Picture Page(string name, PosterArt art) =>
        new SceneObject($"{name} canvas").PortraitCanvas(InFrontOfEverything).Poster(name, art).FadingIn().Hidden();
}
