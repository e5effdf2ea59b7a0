/*
 * Merges up to four gamepads into one and passes only changes on to InputFeed. Each call to Report
 * lists the available pads, compares every mapped button with held, and then compares both sticks
 * with tilts. Those two fields carry the last reported state between calls.
 */
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>Reads whichever gamepads are plugged in as one. Unplugging a pad lets go of all that it held.</summary>
internal sealed class GamepadReader
{
    private const int MostPads = 4;

    private static readonly (GamepadButton Source, PadButton Button)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West),
        (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp),
        (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, PadButton.DpadRight),
    ];

    private readonly HashSet<PadButton> held = [];
    private readonly Dictionary<PadStick, Vector2> tilts = [];

    public void Report()
    {
        var pads = Enumerable.Range(0, MostPads).Where(pad => Raylib.IsGamepadAvailable(pad)).ToList();
        foreach (var (source, button) in Buttons)
        {
            var down = pads.Exists(pad => Raylib.IsGamepadButtonDown(pad, source));
            // Add and Remove return true only when the set changes, so a steady button sends
            // nothing. With no pads, down is false and held buttons are released.
            if (down ? held.Add(button) : held.Remove(button))
                InputFeed.Set(button, down);
        }
        ReportStick(pads, PadStick.Left, GamepadAxis.LeftX, GamepadAxis.LeftY);
        ReportStick(pads, PadStick.Right, GamepadAxis.RightX, GamepadAxis.RightY);
    }

    private void ReportStick(List<int> pads, PadStick stick, GamepadAxis across, GamepadAxis down)
    {
        // The stick pushed furthest wins, and no pads give zero, which recentres it. The vertical
        // axis is negated so that up is positive.
        var tilt = pads.Select(pad => new Vector2(
                Raylib.GetGamepadAxisMovement(pad, across),
                -Raylib.GetGamepadAxisMovement(pad, down)
            ))
            .DefaultIfEmpty()
            .MaxBy(each => each.LengthSquared());
        if (tilt != tilts.GetValueOrDefault(stick))
            InputFeed.Set(stick, tilts[stick] = tilt);
    }
}
