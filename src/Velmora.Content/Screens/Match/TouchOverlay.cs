/*
 * Builds the touch controls of a match: a stick, a cluster of kick buttons, two tactic buttons and
 * a pause button. Each lettered button becomes an OnScreenKey that carries its keyboard key, and
 * pause taps Escape through InputFeed, so touches are expressed as keys. InputMobile holds the
 * container of the controls and the pause button separately, and both start hidden.
 */
using Velmora.Input;
using Velmora.MatchEngine.Input;

namespace Velmora.Content.Screens;

/// <summary>The on-screen controls. Each button stands where its key does on the keyboard, and wears its letter.</summary>
internal static class TouchOverlay
{
    /// <summary>Under the match's own graphics.</summary>
    private const int Order = -10;

    private const float ButtonSize = 70;
    private const float Spread = 62;

    private static readonly Sprite Pad = Sprite.Rounded(Theme.Night.WithAlpha(0.5f)) with
    {
        Border = 1.5f,
        BorderColor = Theme.White.WithAlpha(0.35f),
    };

    public static Template Template { get; } = new(InputMobile.ResourcePath, Build);

    private static void Build(SceneObject root)
    {
        var canvas = root.LandscapeCanvas(Order);
        var controls = canvas.Child("Controls", Place.Fill());
        Stick(controls);
        // The box is 2 * 62 + 70 = 194 square, just enough for the four buttons of the diamond.
        // Switch, centred at (-76, 80), reaches 8 past its left edge and 12 past its top.
        var kicks = controls.Child(
            "Kicks",
            Place.BottomRight(2 * Spread + ButtonSize, 2 * Spread + ButtonSize, 26, 22)
        );
        Button(kicks, "Through", Key.W, Place.Centre(ButtonSize, ButtonSize, 0, Spread));
        Button(kicks, "Cross\nTackle", Key.A, Place.Centre(ButtonSize, ButtonSize, -Spread));
        Button(kicks, "Pass", Key.S, Place.Centre(ButtonSize, ButtonSize, 0, -Spread));
        Button(kicks, "Shoot", Key.D, Place.Centre(ButtonSize, ButtonSize, Spread));
        Button(kicks, "Switch", Key.Q, Place.Centre(58, 58, -Spread - 14, Spread + 18));
        Button(controls, "Defend", Key.Z, Place.BottomLeft(58, 58, 38, 182));
        Button(controls, "Attack", Key.X, Place.BottomLeft(58, 58, 106, 182));

        // A child of the canvas and not of the controls, so hiding the controls leaves it alone.
        var pause = canvas.Surface("Pause", Pad with { Color = Theme.Navy }, Place.TopRight(56, 56, 22, 20));
        KeepArrowOut(pause);
        pause.Icon(Icons.Pause, Place.Top(26, 26, 7));
        pause.Text("Esc", TextStyle.Heading.Sized(14), Place.BottomStrip(16, 7));
        // Made before the click handler below, which captures it.
        var overlay = root.Add(new InputMobile { canvas = controls.Object, cancelButton = pause.Object });
        pause.AsButton(() =>
        {
            overlay.Toggle();
            InputFeed.Tap(Key.Escape);
        });

        controls.Hide();
        pause.Hide();
    }

    private static void Stick(Element parent)
    {
        var pad = parent.Surface("Stick", Pad, Place.BottomLeft(146, 146, 28, 24));
        KeepArrowOut(pad);
        var ink = Theme.White.WithAlpha(0.85f);
        pad.Icon(Icons.ArrowUp, Place.Top(22, 22, 9), ink);
        pad.Icon(Icons.ArrowDown, Place.Bottom(22, 22, 9), ink);
        pad.Icon(Icons.ArrowLeft, Place.Left(22, 22, 9), ink);
        pad.Icon(Icons.ArrowRight, Place.Right(22, 22, 9), ink);
        var knob = pad.Picture("Knob", Sprite.Rounded(Theme.White.WithAlpha(0.45f)), Place.Centre(58, 58));
        pad.Becomes(new OnScreenStick { Knob = knob.Box });
    }

    private static void Button(Element parent, string action, Key key, Place place)
    {
        // The element is named by the first line of the caption alone: "Cross\nTackle" becomes
        // "Cross".
        var pad = parent.Surface(action.Split('\n')[0], Pad, place);
        KeepArrowOut(pad);
        var glow = pad.Picture("Glow", Sprite.Rounded(Theme.Lime.WithAlpha(0.55f)), Place.Fill());
        // Letter and caption scale with the button's height. At 70 the letter is 25.2 high in a
        // strip that starts 7 down, and the caption begins 32.9 down; at 58 the letter shrinks to
        // about 20.9.
        var size = place.Size.Y;
        pad.Text(
            $"{key}",
            TextStyle.Figure.Sized(size * 0.36f).In(Theme.Lime),
            Place.TopStrip(size * 0.4f, size * 0.1f)
        );
        pad.Text(action, TextStyle.Heading.Sized(14), Place.Fill(7, size * 0.47f, 7, size * 0.12f)).VerticalAlign =
            Align.Start;
        pad.Becomes(new OnScreenKey { Key = key, Glow = glow });
    }

    /// <summary>So that the arrow over the user's player never hides under a button.</summary>
    private static void KeepArrowOut(Element control) => control.Object.Add(new ArrowKeepOut { area = control.Box });
}
