using Velmora.UI;
using Velmora.UI.Navigation;

namespace Velmora.Content.Screens;

/// <summary>A choice that two arrows step through, and the label that names it.</summary>
internal sealed record Stepper(Selector Selector, Label Value);

/// <summary>The match mode's buttons: the theme's plates, worked by the pointer and by the cursor.</summary>
internal static class MatchButtons
{
    private const float HoverSeconds = 0.12f;

    /// <summary>Short, because a button is deaf while it flashes.</summary>
    private const float FlashSeconds = 0.07f;

    extension(Element parent)
    {
        public InteractiveUIElement Action(
            string text,
            string icon,
            Place place,
            Action onClick,
            ButtonStyle? style = null
        ) => parent.ButtonPlate(text, place, style, icon).Interactive(onClick);

        public Selector Arrows(string subject, Place previous)
        {
            var selector = parent.Object.Add<Selector>();
            parent.IconPlate($"Previous {subject}", Icons.Left, previous).Interactive(selector.Back);
            parent.IconPlate($"Next {subject}", Icons.Right, previous.Mirrored()).Interactive(selector.Next);
            return selector;
        }

        /// <summary>A line of a settings list.</summary>
        public Stepper Stepper(string subject, string icon)
        {
            var line = parent.Well(subject, Place.Sized(0, 68));
            line.Icon(icon, Place.Left(28, 28, 16), Theme.Sky);
            line.Text(subject, TextStyle.Strong.Left(), Place.Fill(56, 0, 280, 0));
            var chooser = line.Child("Chooser", Place.RightStrip(264, 12));
            var value = chooser.Text("", TextStyle.Figure.Sized(28), Place.Fill(52, 0, 52, 0), $"{subject} choice");
            return new Stepper(chooser.Arrows(subject.ToLowerInvariant(), Place.Left(44, 44)), value);
        }
    }

    extension(Picture plate)
    {
        public InteractiveUIElement Interactive(Action? onClick = null)
        {
            var element = plate.Hovering(new InteractiveUIElement());
            element.pointerClickAnimation = plate.Veil("Flash", 0.45f).Fade(0, FlashSeconds, from: 1);
            element.onClick += onClick;
            return element;
        }

        /// <summary>Puts an element on the plate, which lights up under the pointer and gives way when pressed.</summary>
        public T Hovering<T>(T element)
            where T : InteractiveUIElement
        {
            // The cursor's frame is centred on an element's pivot.
            plate.Box.Place = plate.Box.Place.Centred();
            var light = plate.Veil("Hover", 0.16f);
            element.alphaGroup = plate.Object.Add<FadeGroup>();
            element.pointerHoverAnimation = light.Fade(1, HoverSeconds);
            element.pointerExitAnimation = light.Fade(0, HoverSeconds);
            plate.Object.Add<GivesWay>();
            return plate.Object.Add(element);
        }

        /// <summary>A white wash between the plate and its caption.</summary>
        private FadeGroup Veil(string name, float strength)
        {
            var veil = plate.Picture(
                name,
                Sprite.Rounded(Theme.White.WithAlpha(strength), plate.Sprite!.Radius),
                Place.Fill()
            );
            veil.Transform.SiblingIndex = 0;
            return veil.Object.Add(new FadeGroup { Alpha = 0 });
        }
    }

    /// <summary>Lets Escape and the gamepad's east button click it too.</summary>
    public static InteractiveUIElement AsWayBack(this InteractiveUIElement button, bool startButtonToo = false)
    {
        button.Object.Add(new BackClick { element = button, startButtonToo = startButtonToo });
        return button;
    }

    private sealed class GivesWay : Element, IPressListener
    {
        public void OnPress(PointerEvent pointer) => Box.Zoom = 0.96f;

        public void OnRelease(PointerEvent pointer) => Box.Zoom = 1;

        protected override void OnDisable() => Box.Zoom = 1;
    }
}
