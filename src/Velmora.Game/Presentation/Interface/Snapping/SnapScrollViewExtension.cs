/*
 * Keeps a flag up while the user drags, and for a moment after a move or wheel event. A drag
 * clears the flag at its end, but a nudge has no end event, so a timer clears it.
 */
using Velmora.Animation;

namespace Velmora.UI.GamepadInput;

/// <summary>Tells the cursor when the user moves a scroll view or its bar himself.</summary>
public sealed class SnapScrollViewExtension : Component, IDragListener, IMoveListener, IWheelListener
{
    private const int FramesRemembered = 2;

    private AnimationQuery? currentTimer;

    public bool IsDraggingByUser { get; private set; }

    public void OnDragBegin(PointerEvent pointer)
    {
        Log.Info("Drag start.");
        IsDraggingByUser = true;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDraggingByUser = false;
        Log.Info("Drag end.");
    }

    public void OnMove(Vector2 direction) => Nudged("Moving.");

    public void OnWheel(float notches) => Nudged("Scrolling.");

    private void Nudged(string logLine)
    {
        Log.Info(logLine);
        IsDraggingByUser = true;
        // Replaces the timer of the previous nudge, so the two frames count from the latest one.
        currentTimer?.Stop();
        currentTimer = new TimerAction(FramesRemembered * Clock.UnscaledDelta).GetQuery();
        currentTimer.Play(this, () => IsDraggingByUser = false);
    }
}
