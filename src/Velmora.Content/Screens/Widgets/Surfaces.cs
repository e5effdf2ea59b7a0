namespace Velmora.Content.Screens;

/// <summary>A card in the middle of a dimmed screen. Show and hide the root; put things in the card.</summary>
public sealed record Dialog(Picture Root, Picture Card, Label Title);

/// <summary>The canvases, and the surfaces that things stand on.</summary>
public static class Surfaces
{
    private const float StripeSlant = 0.35f;

    extension(SceneObject owner)
    {
        /// <summary>A canvas of at least 540 by 960 units.</summary>
        public CanvasRoot PortraitCanvas(int order = 0) => CanvasRoot.On(owner, Theme.PortraitSize, order);

        /// <summary>A canvas of at least 1280 by 720 units.</summary>
        public CanvasRoot LandscapeCanvas(int order = 0) => CanvasRoot.On(owner, Theme.LandscapeSize, order);
    }

    extension(Element parent)
    {
        /// <summary>Any sprite; the pointer passes through it.</summary>
        public Picture Picture(string name, Sprite? sprite, Place place) =>
            parent.Child(name, place).Object.Add(new Picture { Sprite = sprite });

        /// <summary>A texture or a mask material that keeps its shape.</summary>
        public Picture Artwork(string name, Sprite? sprite, Place place) =>
            parent.Child(name, place).Object.Add(new Picture { Sprite = sprite, KeepsAspect = true });

        public Picture Icon(string icon, Place place, Color? color = null, string name = "Icon") =>
            parent.Picture(name, Theme.Icon(icon, color), place);

        /// <summary>A sprite that keeps the pointer from what lies behind.</summary>
        public Picture Surface(string name, Sprite sprite, Place place) =>
            parent.Child(name, place).Object.Add(new Picture { Sprite = sprite, BlocksPointer = true });

        public Picture Card(string name, Place place) => parent.Surface(name, Theme.Card, place);

        public Picture Well(string name, Place place) => parent.Picture(name, Theme.Well, place);

        /// <summary>Dims everything behind it and keeps the pointer from it.</summary>
        public Picture Scrim(string name, float darkness = 0.72f) =>
            parent.Surface(name, new Sprite { Color = Theme.Night.WithAlpha(darkness) }, Place.Fill());

        /// <summary>The opaque navy ground of a whole screen.</summary>
        public Picture Backdrop(string name = "Backdrop")
        {
            var ground = parent.Surface(name, new Sprite { Color = Theme.Dusk, EndColor = Theme.Night }, Place.Fill());
            var stripe = new Sprite
            {
                Color = Theme.Sky.WithAlpha(0.07f),
                EndColor = Theme.Sky.WithAlpha(0),
                Slant = StripeSlant,
            };
            var stripes = ground.Child("Stripes", Place.Fill());
            foreach (var (width, x) in new[] { (150, -430), (40, -300), (190, 170), (60, 330), (16, 395) })
                stripes.Picture("Stripe", stripe, Place.CentreStrip(width, x));
            return ground;
        }

        /// <summary>The title takes the top 84 units of the card.</summary>
        public Dialog Dialog(string name, string title, float width, float height)
        {
            var root = parent.Scrim(name);
            var card = root.Card("Card", Place.Centre(width, height));
            card.Picture("Accent", Sprite.Rounded(Theme.Lime), Place.Top(72, 5, -2));
            return new Dialog(
                root,
                card,
                card.Text(title, TextStyle.Title.Sized(42), Place.TopStrip(56, 20, 60), "Title")
            );
        }

        /// <summary>A bar on a dark track. Returns the bar: set its <c>Fill</c>.</summary>
        public Picture Bar(string name, Place place, Color? color = null)
        {
            var track = parent.Picture(
                name,
                Sprite.Rounded(Theme.Night.WithAlpha(0.7f)) with
                {
                    Border = 1,
                    BorderColor = Theme.Hairline,
                },
                place
            );
            var bar = track.Picture("Fill", Theme.Pill with { EndColor = Theme.White.Shaded(0.85f) }, Place.Fill());
            bar.Color = color ?? Theme.Lime;
            return bar;
        }
    }
}
