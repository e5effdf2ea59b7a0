/*
 * Builds the page that asks a new user to accept before play. The ground, the logo and the GDPR
 * component are made in either case; the card with the promises and buttons follows only if
 * nothing was accepted yet. Accept goes to the GDPR component, while Quit and the Escape key leave
 * the game.
 */
using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>Tells a new user what the game keeps and what it sends, before the menu opens.</summary>
internal static class ConsentScene
{
    private static readonly (string Icon, string Title, string Detail)[] Promises =
    [
        (Icons.Shield, "Saved right here", "Your progress and your settings are stored in a folder on this computer."),
        (
            Icons.Privacy,
            "Nothing is sent",
            "There is no account and no tracking. None of your data leaves this computer."
        ),
        (Icons.Video, "No real ads", "Any ad that you see is only a stand-in, drawn by the game itself."),
    ];

    public static void Build()
    {
        var page = new SceneObject("Consent").PortraitCanvas().Poster("Ground", Posters.NightGround);
        var consent = page.Object.Add<GDPR>();
        page.Object.Add<HideBanners>();
        page.Art("Logo", Posters.Logo, Place.Top(350, 316, 26));
        // Comes after the components are added, so a returning user still gets GDPR and
        // HideBanners, but no card.
        if (GDPR.WasAccepted)
            return;

        var card = page.Card("Card", Place.Bottom(Pages.Width, 500, Pages.BannerRoom + 12).Centred())
            .Playing(Flourishes.Settle);
        card.Text("Before kick-off", TextStyle.Title.Sized(42), Place.TopStrip(56, 18), "Title");
        // Three rows of 90 with two gaps of 10 fill the 290 exactly. The column ends at 86 + 290 =
        // 376 and the buttons begin at 500 - 26 - 72 = 402, so a fourth promise needs a taller
        // card.
        var list = card.Column("Promises", Place.TopStrip(290, 86, 24), gap: 10);
        foreach (var (icon, title, detail) in Promises)
        {
            var row = list.Well(title, Place.Sized(height: 90));
            row.Icon(icon, Place.Left(44, 44, 18), Theme.Lime);
            row.Text(title, TextStyle.Heading.Sized(24).Left(), Place.TopLeft(350, 30, 80, 8));
            row.Text(detail, TextStyle.Body.Sized(17).Left().In(Theme.Muted), Place.TopLeft(350, 44, 80, 38));
        }
        card.MainButton("Accept", Place.BottomRight(316, 72, 24, 26), consent.OnAcceptButton, Icons.Check);
        card.Button("Quit", Place.BottomLeft(124, 72, 24, 26), App.Quit, ButtonStyle.Quiet).OnEscape();
        KeyFocus.AddToScene();
    }
}
