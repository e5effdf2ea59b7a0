namespace Velmora.Lab.Tour;

public sealed partial class Visitor
{
    private const int HoldFrames = 3;

    /// <summary>Waits until a control of this name, or with this text, can be clicked, and clicks it with the mouse.</summary>
    public void Click(string nameOrText)
    {
        Hover(nameOrText);
        Click(Mouse.Position);
    }

    public void Click(Vector2 point)
    {
        InputFeed.MoveMouse(point);
        Hold(down => InputFeed.Set(MouseButton.Left, down));
    }

    /// <summary>Brings the pointer onto a control, following it for as long as it is still sliding in.</summary>
    public void Hover(string nameOrText)
    {
        WaitUntil(IsUnderPointer, awaited: $"\"{nameOrText}\" to be clickable");

        bool IsUnderPointer()
        {
            if (Find(CanvasProbe.Clickables(), nameOrText) is not { Rect: var area })
                return false;
            InputFeed.MoveMouse(area.Centre);
            return Vector2.Distance(area.Centre, Mouse.Position) < Math.Min(area.Width, area.Height) / 8;
        }
    }

    /// <summary>Drags or swipes in a straight line between two screen points.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        InputFeed.MoveMouse(from);
        InputFeed.Set(MouseButton.Left, true);
        Step();
        var frames = Math.Max(Scalar.RoundToInt(seconds * Clock.FramesPerSecond), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        InputFeed.Set(MouseButton.Left, false);
        Step();
    }

    public void Press(Key key) => Hold(down => InputFeed.Set(key, down));

    public void Press(PadButton button) => Hold(down => InputFeed.Set(button, down));

    private void Hold(Action<bool> set)
    {
        set(true);
        Step(HoldFrames);
        set(false);
        Step(HoldFrames);
    }
}
