namespace Velmora.Content.Screens;

/// <summary>Text, alone and on small plates.</summary>
public static class Captions
{
    extension(Element parent)
    {
        // The themed widgets are where labels are made.
#pragma warning disable RS0030
        /// <summary>A label, which shrinks rather than leave its box.</summary>
        public Label Text(string text, TextStyle style, Place place, string name = "Text") =>
            parent
                .Child(name, place)
                .Object.Add(
                    new Label
                    {
                        Text = text,
                        Face = style.Face,
                        Size = style.Size,
                        Color = style.Color,
                        Align = style.Align,
                        Capitals = style.Capitals,
                        Wraps = style.Wraps,
                        Shadowed = style.Shadowed,
                        Tracking = style.Tracking,
                    }
                );
#pragma warning restore RS0030

        /// <summary>A counter: a picture and a figure on a dark pill. Returns the figure.</summary>
        /// <param name="blocksPointer">Over play, so that a press on it is not taken for a swipe.</param>
        public Label Chip(string name, Sprite icon, string text, Place place, bool blocksPointer = false)
        {
            var height = place.Size.Y;
            var pill = Theme.Glass with { Radius = Sprite.FullyRound };
            var plate = blocksPointer ? parent.Surface(name, pill, place) : parent.Picture(name, pill, place);
            plate.Artwork("Icon", icon, Place.Left(height * 0.76f, height * 0.76f, height * 0.14f).Centred());
            return plate.Text(
                text,
                TextStyle.Figure.Sized(height * 0.6f),
                Place.Fill(height * 0.95f, 0, height * 0.35f, 0)
            );
        }

        /// <summary>The name of a key or a gamepad button, drawn as a key.</summary>
        public Picture KeyCap(string key, Place place)
        {
            var cap = parent.Picture("Key", Sprite.Rounded(Theme.White.WithAlpha(0.92f), 6), place);
            cap.Text(key, TextStyle.Figure.Sized(place.Size.Y * 0.68f).In(Theme.Night), Place.Fill(3, 0, 3, 0));
            return cap;
        }
    }
}
