/*
 * Builds the settings window and returns its root. The scripts behind the sound switch and the
 * links are put on an object that the caller keeps switched on, while the window holds only their
 * buttons. The rows below the switch are chosen once, during Build, and the card's height is
 * worked out last from how many there are.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The sound switch, and the links that have an address.</summary>
internal static class SettingsWindow
{
    private const float RowHeight = 56;

    /// <param name="alwaysOn">Carries the switch, so that a stored "off" holds before the window is ever opened.</param>
    public static Picture Build(Element canvas, SceneObject alwaysOn)
    {
        var links = Links.Shipped;
        // The height of 0 is replaced at the end, once the number of rows is known.
        var window = canvas.Window("Settings window", "Settings", 440, 0);
        var sound = window.Card.Well("Sound row", Place.TopStrip(84, 92, 24));
        sound.Icon(Icons.SoundOn, Place.Left(38, 38, 18), Theme.Lime);
        sound.Text("Sound", TextStyle.Heading.Left(), Place.Left(180, 40, 70));
        var settings = alwaysOn.Add(
            new SettingsScript
            {
                SoundsButton = sound
                    .Picture("Sound switch", Sprite.Of(Switches.On), Place.Right(112, 52, 16))
                    .AsButton(),
                Active = Sprite.Of(Switches.On),
                Inactive = Sprite.Of(Switches.Off),
                privacyPolicyAddress = links.PrivacyPolicy,
            }
        );
        // The switch is created inside the script's own initializer, so the two can only be joined
        // afterwards.
        settings.SoundsButton.Clicked += settings.SoundsClick;
        var stores = alwaysOn.Add(
            new OpenURL { RateLinkGame1Android = links.FirstGame, RateLinkGame2Android = links.SecondGame }
        );

        (bool Shown, string Text, Action Open)[] offers =
        [
            (App.IsWebLink(links.PrivacyPolicy), "Privacy policy", settings.PrivacyPolicy),
            (App.IsWebLink(links.FirstGame), "Another game of ours", stores.UrlGame1),
            (App.IsWebLink(links.SecondGame), "One more game", stores.UrlGame2),
            (App.Developer, "Older menu", () => SceneDirector.Load(SceneNames.OlderMenu)),
            (App.Developer, "Computer shoots", () => PlayOutsideTheMap(SceneNames.Workshop)),
            (App.Developer, "Keep goal", () => PlayOutsideTheMap(SceneNames.KeepGoal)),
        ];
        // The sound row ends at 92 + 84 = 176, and 12 more are left free. Each offer that is shown
        // moves this down by its height and a gap.
        var top = 188f;
        foreach (var (_, text, open) in offers.Where(offer => offer.Shown))
        {
            window.Card.Button(text, Place.TopStrip(RowHeight, top, 24), open);
            top += RowHeight + Theme.Gap;
        }
        const string Promise = "Progress and settings are stored on this computer. Nothing is sent anywhere.";
        window.Card.Text(Promise, TextStyle.Body.Sized(17).In(Theme.Muted), Place.TopStrip(52, top, 40));
        window.Card.MainButton("Done", Place.BottomStrip(64, 26, 24), window.Root.Hide);
        // Leaves room for the promise and the Done button: the text ends at top + 52 and the
        // button starts at top + 160 - 26 - 64 = top + 70. Without any offers the card is 348
        // high.
        window.Card.Box.Size = new Vector2(440, top + 160);
        return window.Root;
    }

    private static void PlayOutsideTheMap(string scene)
    {
        // Comes before the load, so that the new scene does not start with the level last picked
        // on the map.
        Holders.ForgetLevel();
        SceneDirector.Load(scene);
    }
}
