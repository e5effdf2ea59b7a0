using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>What the menus' pages and windows have in common.</summary>
internal static class Pages
{
    public const float Margin = 20;
    public const float HeaderHeight = 84;

    /// <summary>The strip at the bottom that the ad banner may cover.</summary>
    public const float BannerRoom = 68;

    public const float Width = 500;

    extension(Element parent)
    {
        /// <summary>A picture that fills the screen, whatever its shape, and keeps the pointer from what is behind.</summary>
        public Picture Poster(string name, PosterArt art) => art.HangOn(parent, name);

        public Picture Art(string name, Texture art, Place place) =>
            parent.Artwork(name, Sprite.Of(art), place.Centred());

        /// <summary>The part of a page that keeps the size it was laid out for, in the middle of a larger screen.</summary>
        public Box Sheet() => parent.Child("Sheet", Place.Centre(Theme.PortraitSize.X, Theme.PortraitSize.Y));

        /// <summary>A page's way back and its title.</summary>
        public Label Header(string title, Action back)
        {
            parent.BackButton(back);
            return parent.Text(
                title,
                TextStyle.Title.Sized(40).Left().OverScene(),
                Place.TopLeft(280, 52, 84, 16),
                "Title"
            );
        }

        /// <summary>A header whose way back hides the page itself.</summary>
        public Label ClosingHeader(string title, Action closed) => parent.Header(title, parent.Hide + closed);

        /// <summary>The stars won so far, beside the coin bar.</summary>
        public void StarCount()
        {
            var place = Place.TopRight(104, CoinBar.Height, CoinBar.Width + 30, 20);
            var stars = parent.Chip("Stars", Sprite.Of(Prizes.Star), "0", place);
            stars.OnShown(() => stars.Text = $"{DataSaver.instance.allStars}");
        }

        public Button BackButton(Action? back, string name = "Back", string icon = Icons.Back) =>
            parent.IconButton(name, icon, Place.TopLeft(52, 52, Margin, 16), back).OnEscape();

        /// <summary>A darkening towards the screen's top or bottom, on which things can be read over a scene.</summary>
        public Picture Shade(Place place, float atTop, float atBottom) =>
            parent.Picture(
                "Shade",
                new Sprite { Color = Theme.Night.WithAlpha(atTop), EndColor = Theme.Night.WithAlpha(atBottom) },
                place
            );

        /// <summary>A hidden dialog that pops up, with a button in its corner that closes it.</summary>
        /// <param name="close">Given the window; without it the button only hides the window.</param>
        public Dialog Window(
            string name,
            string title,
            float width,
            float height,
            Action<Picture>? close = null,
            params ObjectClip[] clips
        )
        {
            var window = parent.Dialog(name, title, width, height);
            window.Root.FadingIn(clips).OnShown(Flourishes.Whoosh).Hide();
            window.Card.Playing(Flourishes.Settle);
            window
                .Card.IconButton(
                    "Close",
                    Icons.Close,
                    Place.TopRight(44, 44, 14, 14),
                    close is null ? window.Root.Hide : () => close(window.Root),
                    ButtonStyle.Quiet
                )
                .OnEscape();
            return window;
        }

        /// <summary>A small label on a coloured pill.</summary>
        public Label Tag(string text, Place place, Color plate, Color ink) =>
            parent
                .Picture("Tag", Sprite.Rounded(plate), place)
                .Text(text, TextStyle.Heading.Sized(place.Size.Y * 0.62f).In(ink), Place.Fill(10, 0, 10, 0));
    }

    public static void SwitchTo(this Element page, Element next)
    {
        page.Hide();
        next.Show();
    }
}
