using Velmora.MatchEngine.Cameras;

namespace Velmora.Game.Tests.Players;

/// <summary>The match's controls, on a keyboard or on a gamepad.</summary>
internal sealed class Hands(DeviceKind device)
{
    public static readonly (Key, PadButton) Pass = (Key.S, PadButton.South);
    public static readonly (Key, PadButton) ThroughPass = (Key.W, PadButton.North);
    public static readonly (Key, PadButton) Shoot = (Key.D, PadButton.West);
    public static readonly (Key, PadButton) CrossOrTackle = (Key.A, PadButton.East);
    public static readonly (Key, PadButton) ChangePlayer = (Key.Q, PadButton.LeftShoulder);
    public static readonly (Key, PadButton) Bolder = (Key.X, PadButton.DpadRight);
    public static readonly (Key, PadButton) Safer = (Key.Z, PadButton.DpadLeft);
    public static readonly (Key, PadButton) Pause = (Key.Escape, PadButton.Start);

    /// <summary>Beyond this share of a direction, the arrow key for it is down: eight directions in all.</summary>
    private const float ArrowShare = 0.38f;

    public void Set((Key Key, PadButton Button) control, bool down)
    {
        if (device == DeviceKind.Keyboard)
            InputFeed.Set(control.Key, down);
        else
            InputFeed.Set(control.Button, down);
    }

    public void Tap((Key, PadButton) control)
    {
        Set(control, down: true);
        Set(control, down: false);
    }

    /// <summary>Points right and up as the screen has them.</summary>
    public void Point(Vector2 tilt)
    {
        if (device == DeviceKind.Gamepad)
        {
            InputFeed.Set(PadStick.Left, tilt);
            return;
        }
        InputFeed.Set(Key.Right, tilt.X > ArrowShare);
        InputFeed.Set(Key.Left, tilt.X < -ArrowShare);
        InputFeed.Set(Key.Up, tilt.Y > ArrowShare);
        InputFeed.Set(Key.Down, tilt.Y < -ArrowShare);
    }

    /// <summary>Points from one place on the pitch towards another, as seen through the camera.</summary>
    public void Point(Vector3 from, Vector3 to)
    {
        var seen = (to - from).Flat.Normalized.Yawed(-CameraSystem.Required.Transform.EulerAngles.Y);
        Point(new Vector2(seen.X, seen.Z));
    }
}
