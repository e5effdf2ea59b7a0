using Raylib_cs;
using GameButton = Velmora.Platform.Input.MouseButton;
using WindowButton = Raylib_cs.MouseButton;

namespace Velmora.Desktop.Devices;

/// <summary>Tells the game what has changed on the keyboard, the mouse and the gamepads since the last picture.</summary>
internal sealed class InputReader : IDisposable
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()))
    )
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<KeyboardKey> heldKeys = [];
    private readonly bool[] heldButtons = new bool[Enum.GetValues<GameButton>().Length];
    private readonly GamepadReader gamepads = new();
    private readonly QuickClicks quickClicks = new();
    private Vector2? reported;
    private bool isMidPicture;
    private bool wasHeld;

    /// <summary>Call before each game frame, with the number of frames up to the next picture, this one included.</summary>
    /// <remarks>
    /// The mouse is read once a picture. Its motion is shared out evenly among that picture's frames, so that a swipe
    /// gives the same shot however slowly the window draws.
    /// </remarks>
    public void Report(int framesLeft)
    {
        if (!isMidPicture)
            BeginPicture();
        isMidPicture = framesLeft > 1;

        var pointer = new Vector2(Raylib.GetMousePosition().X, Screen.Height - Raylib.GetMousePosition().Y);
        if (reported != pointer)
        {
            reported = Vector2.Lerp(reported ?? pointer, pointer, 1f / framesLeft);
            InputFeed.MoveMouse(reported.Value);
        }
        if (isMidPicture)
            return;
        ReportButtons(pointer);
        ReportKeys();
        gamepads.Report();
    }

    public void Dispose() => quickClicks.Dispose();

    // A press that came before the motion is reported before it, or a slow window would cut off the start of a swipe.
    private void BeginPicture()
    {
        wasHeld = heldButtons[(int)GameButton.Left];
        if (quickClicks.PressCameFirst() && !wasHeld && Raylib.IsMouseButtonDown(WindowButton.Left))
            InputFeed.Set(GameButton.Left, heldButtons[(int)GameButton.Left] = true);
    }

    private void ReportButtons(Vector2 pointer)
    {
        for (var button = 0; button < heldButtons.Length; button++)
            if (heldButtons[button] != Raylib.IsMouseButtonDown((WindowButton)button))
                InputFeed.Set((GameButton)button, heldButtons[button] = !heldButtons[button]);

        ReportMissedClicks(pointer);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            InputFeed.Scroll(notches);
    }

    private void ReportMissedClicks(Vector2 pointer)
    {
        var isHeld = heldButtons[(int)GameButton.Left];
        var (count, place) = quickClicks.FindMissed(sawPress: isHeld && !wasHeld, pointer);
        for (var click = 0; click < count; click++)
        {
            // Under a button that is held now, it was the release between two presses that went unseen.
            InputFeed.MoveMouse(place);
            InputFeed.Set(GameButton.Left, !isHeld);
            InputFeed.Set(GameButton.Left, isHeld);
            InputFeed.MoveMouse(pointer);
        }
    }

    // The queue of presses also holds keys that are already up again.
    private void ReportKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            if (!heldKeys.Add(pressed))
                InputFeed.Set(key, down: false);
            InputFeed.Set(key, down: true);
        }
        foreach (var (held, key) in Keys)
            if (!Raylib.IsKeyDown(held) && heldKeys.Remove(held))
                InputFeed.Set(key, down: false);
        while (Raylib.GetCharPressed() is var letter and not 0)
            InputFeed.Type(char.ConvertFromUtf32(letter));
    }
}
