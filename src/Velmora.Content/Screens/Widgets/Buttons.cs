using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>Buttons, which all show hover and press and make a click.</summary>
public static class Buttons
{
    private const float UsualHeight = 56;

    extension(Element parent)
    {
        /// <summary>A button named after its text.</summary>
        public Button Button(
            string text,
            Place place,
            Action? onClick = null,
            ButtonStyle? style = null,
            string? icon = null
        ) => parent.ButtonPlate(text, place, style, icon).AsButton(onClick);

        /// <summary>The lime button of a screen's obvious next action.</summary>
        public Button MainButton(string text, Place place, Action? onClick = null, string? icon = null) =>
            parent.Button(text, place, onClick, ButtonStyle.Main, icon);

        /// <summary>A round button that shows only an icon.</summary>
        public Button IconButton(
            string name,
            string icon,
            Place place,
            Action? onClick = null,
            ButtonStyle? style = null
        ) => parent.IconPlate(name, icon, place, style).AsButton(onClick);

        /// <summary>The look of a button, without its behaviour.</summary>
        public Picture ButtonPlate(string text, Place place, ButtonStyle? style = null, string? icon = null)
        {
            style ??= ButtonStyle.Plain;
            var plate = parent.Surface(text, style.Plate, place);
            var type = TextStyle.Heading.Sized(Math.Min(HeightOf(place) * 0.48f, 36)).In(style.Ink);
            plate.Text(icon is null ? text : $"{icon} {text}", type, Place.Fill(12, 0, 12, 0));
            return plate;
        }

        /// <inheritdoc cref="ButtonPlate"/>
        public Picture IconPlate(string name, string icon, Place place, ButtonStyle? style = null)
        {
            style ??= ButtonStyle.Plain;
            var plate = parent.Surface(name, style.Round().Plate, place);
            plate.Icon(icon, Place.Fill(HeightOf(place) * 0.2f), style.Ink);
            return plate;
        }

        /// <summary>
        /// A button that is never seen and that only the game presses: what opens a screen once the play before it
        /// has ended.
        /// </summary>
        public Button Trigger(string name) => parent.Child(name, Place.Centre(0, 0)).Object.Hidden().Add(NewButton());
    }

    extension(Picture face)
    {
        /// <summary>Makes a button of any picture: a card, a level's badge, a shop's item.</summary>
        public Button AsButton(Action? onClick = null)
        {
            var button = face.Becomes(NewButton());
            button.Clicked += onClick;
            return button;
        }

        /// <summary>
        /// A button that takes no press until it is made interactable, and whose feedback the caller adds when it is
        /// due: a level on the map that is not yet reached.
        /// </summary>
        public Button AsDormantButton() => face.Object.Add(NewButton(interactable: false));

        /// <summary>
        /// Makes a picture take a press without lighting up, swelling or clicking, for a cover whose answer is its own:
        /// the lock over a card that cannot yet be chosen.
        /// </summary>
        public Button AsGuard(Action onPress)
        {
            face.BlocksPointer = true;
            var button = face.Object.Add(NewButton());
            button.Clicked += onPress;
            return button;
        }

        /// <summary>Puts a control on a picture, which then answers the pointer.</summary>
        public T Becomes<T>(T control)
            where T : Control
        {
            face.BlocksPointer = true;
            face.Object.Add(control);
            face.Object.Add(new ControlFeedback { Control = control, Face = face });
            return control;
        }
    }

    // The themed widgets are where buttons are made.
#pragma warning disable RS0030
    private static Button NewButton(bool interactable = true) => new() { Interactable = interactable };
#pragma warning restore RS0030

    /// <summary>Lets Escape press a button while nothing covers it.</summary>
    public static Button OnEscape(this Button button)
    {
        button.Object.Add<BackKey>();
        return button;
    }

    /// <summary>Gives a button another style.</summary>
    public static void Dress(this Button button, ButtonStyle style) =>
        (button.Picture.Sprite, button.Caption.Color) = (style.Plate, style.Ink);

    private static float HeightOf(Place place) => place.Size.Y > 0 ? place.Size.Y : UsualHeight;
}
