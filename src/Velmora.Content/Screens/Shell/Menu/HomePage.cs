/*
 * Builds the menu's first page in two steps. The constructor makes the shading, logo, star count
 * and gift button; Wire then adds the ways to the other pages, which must have been built by then.
 * Play, Shop and Statistics go through SwitchTo, while Settings and the exit window are only
 * shown.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The menu's first page: the user's footballer, and one big button.</summary>
internal sealed class HomePage
{
    public HomePage(Element canvas, MenuSet set)
    {
        Root = canvas.Child("Home", Place.Fill()).OnShown(set.ShowStar);
        Root.Shade(Place.TopStrip(260), atTop: 0.75f, atBottom: 0);
        Root.Shade(Place.BottomStrip(300), atTop: 0, atBottom: 0.9f);
        Root.Art("Logo", Posters.Wordmark, Place.Top(364, 130, 84));
        Root.StarCount();

        // Only the look is set here; what a click does is left to whoever takes Gift.
        Gift = Root.Surface("Gift", ButtonStyle.Quiet.Plate, Place.TopRight(84, 96, Pages.Margin, 270)).AsButton();
        Gift.Art("Chest", Prizes.ClosedChest, Place.Top(68, 68, 0)).Playing(Flourishes.Wobble);
        Gift.Text("Gift", TextStyle.Heading.Sized(20).In(Theme.Gold), Place.BottomStrip(26, 4));
    }

    public Box Root { get; }
    public Button Gift { get; }

    public void Wire(Element modes, Element shop, Element statistics, Element settings, Element quitting)
    {
        Root.BackButton(() => quitting.Show(), "Exit", Icons.Exit);
        Root.MainButton(
            "Play",
            Place.Bottom(Pages.Width - 40, 84, Pages.BannerRoom + 100),
            () => Root.SwitchTo(modes),
            Icons.Play
        );
        var row = Root.Row("Pages", Place.Bottom(Pages.Width - 40, 78, Pages.BannerRoom + 8));
        Tile(row, "Shop", Icons.Shirt, () => Root.SwitchTo(shop), hasBadge: true);
        Tile(row, "Statistics", Icons.Chart, () => Root.SwitchTo(statistics));
        Tile(row, "Settings", Icons.Settings, () => settings.Show());
    }

    /// <summary>
    /// The badge is made for every tile but switched off. Only hasBadge attaches an Exclamation1 to
    /// it, whose StopAnim then runs on a click in addition to open; in Wire, just Shop asks for it.
    /// </summary>
    private static void Tile(Element row, string name, string icon, Action open, bool hasBadge = false)
    {
        var tile = row.Surface(name, ButtonStyle.Plain.Plate, Place.Sized()).AsButton(open);
        tile.Text(name, TextStyle.Heading.Sized(20), Place.BottomStrip(26, 5));
        var sign = tile.Child("Sign", Place.Top(36, 36, 9).Centred());
        var badge = sign.Art("Badge", Prizes.Alert, Place.Centre(30, 30, 62, 22));
        badge.Enabled = false;
        sign.Icon(icon, Place.Centre(36, 36)).Knowing(Flourishes.Wobble);
        if (hasBadge)
            tile.Clicked += badge.Object.Add<Exclamation1>().StopAnim;
    }
}
