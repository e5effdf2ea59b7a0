/*
 * Builds the layers that go over a set of screens: a full loading screen, a dimmed loading overlay
 * with a message box, and an error dialog. Build adds all three and returns the loading screen's
 * background, on which ShowFixture can put the two clubs. Both loading layers share Spinner, which
 * a small Spin component turns.
 */
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>What covers the other screens: the two loading overlays and the error message.</summary>
internal static class Overlays
{
    /// <summary>Returns the loading screen's ground, for what is known of the match to be shown on.</summary>
    public static Element Build(Element canvas)
    {
        // Later pages cover earlier ones, so the error goes last to stay readable over either
        // loading layer.
        var ground = LoadingScreen(canvas);
        Loading(canvas);
        Error(canvas);
        return ground;
    }

    public static void ShowFixture(Element ground)
    {
        ground.Text("VS", TextStyle.Title.Sized(72).In(Theme.Lime), Place.Centre(140, 90, y: 40));
        foreach (var side in Enum.GetValues<ScreenSide>())
        {
            // The crest and name start empty and fill in when the coming match is announced.
            ground.Crest(side, Place.Centre(240, 240, -300, 60).For(side));
            ground.ClubName(side, TextStyle.Title.Sized(44), Place.Centre(440, 56, -300, -110).For(side));
        }
    }

    private static Element LoadingScreen(Element canvas)
    {
        var page = canvas.Page("Loading screen");
        var ground = page.Pitch();
        Spinner(ground, Place.Centre(44, 44, y: -250));
        ground.Text("Loading", TextStyle.Caption.Sized(17), Place.Centre(300, 24, y: -296));
        // It has to cover the scene before the stadium is swapped in, two frames later.
        var panel = page.RunBy(new BigLoadingPanel());
        // The length of the fade is one frame's time, read once as the screen is built.
        panel.appearAnimation = panel.alphaGroup.Fade(1, Clock.UnscaledDelta);
        return ground;
    }

    private static void Loading(Element canvas)
    {
        var page = canvas.Page("Loading overlay");
        var scrim = page.Scrim("Scrim", darkness: 0.5f);
        Spinner(scrim, Place.Centre(64, 64));
        var box = scrim.Picture("Message box", Theme.Glass, Place.Centre(320, 48, y: -80));
        page.RunBy(
            new LoadingPanel
            {
                infoPanel = box.Object,
                loadingText = box.Text("", TextStyle.Heading.Sized(22), Place.Fill(12), "Loading message"),
            }
        );
    }

    private static void Error(Element canvas)
    {
        var page = canvas.Page("Error");
        var card = page.Dialog("Dialog", "Something went wrong", 600, 320).Card;
        var close = card.ButtonPlate("Close", Place.Bottom(240, 60, 28), ButtonStyle.Main).Interactive().AsWayBack();
        var message = card.Text("", TextStyle.Body, Place.Fill(36, 88, 36, 104), "Error message");
        // With rich text off, any markup characters in a message are shown as they are.
        message.IsRich = false;
        page.RunBy(new ErrorPanel { errorMessageText = message, closeButton = close })
            .TakingCursor(CursorLayer.Error, close);
    }

    private static void Spinner(Element parent, Place place)
    {
        // The border is a ninth of the width, so rings of 44 and 64 keep the same proportions.
        var ring = Sprite.Rounded(Theme.Lime.WithAlpha(0)) with { Border = place.Size.X / 9, BorderColor = Theme.Lime };
        // A faint full ring lies beneath, and the lime arc on top covers 0.3 of it, or 108
        // degrees.
        var arc = parent
            .Picture("Spinner", ring with { BorderColor = Theme.Hairline }, place)
            .Picture("Arc", ring, Place.Fill());
        (arc.FillDirection, arc.Fill) = (FillDirection.Clockwise, 0.3f);
        arc.Object.Add<Spin>();
    }

    private sealed class Spin : Component
    {
        /// <summary>
        /// One turn takes 360 / 400 = 0.9 seconds.
        /// </summary>
        private const float DegreesPerSecond = -400;

        /// <summary>
        /// Unscaled time keeps it turning even while game time stands still.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ * DegreesPerSecond * Clock.UnscaledDelta);
    }
}
