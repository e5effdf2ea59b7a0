/*
 * Builds the left and right keeper buttons with a line of advice between them, and hands both,
 * hidden, to GKHorizontalFlyDebug.
 */
using Velmora.Shooting;

namespace Velmora.Content.Screens;

/// <summary>The two buttons with which the user moves the keeper, shown while the user keeps goal.</summary>
internal static class KeeperControls
{
    private const float ButtonSize = 108;

    public static void Build(Element screen)
    {
        var controls = screen.Child("Keeper controls", Place.Bottom(480, ButtonSize, 124));
        var left = controls.IconButton(
            "Keeper left",
            Icons.Left,
            Place.Left(ButtonSize, ButtonSize),
            style: ButtonStyle.Main
        );
        var right = controls.IconButton(
            "Keeper right",
            Icons.Right,
            Place.Right(ButtonSize, ButtonSize),
            style: ButtonStyle.Main
        );
        // The advice is a child of the left button, so it is hidden along with it. The shift of
        // (480 - 108) / 2 = 186 moves it from that button's centre to the middle of the strip.
        left.Surface("Advice", PlayHud.Plate, Place.Centre(208, 60, (480 - ButtonSize) / 2))
            .Text("Hold a button or an arrow key to move", TextStyle.Body.Sized(18), Place.Fill(10, 2, 10, 2));
        left.Hide();
        right.Hide();
        controls.Object.Add(new GKHorizontalFlyDebug { _buttonGKLeft = left, _buttonGKRight = right });
    }
}
