/*
 * Brings the element pointed at into view inside its scroll view. Each snap calls StartFollowing,
 * which stores the view, a deadline and the drag watchers; SnapScrollRect then eases the content
 * along on each call until the deadline passes or the user drags.
 */
using Velmora.UI.Navigation;

namespace Velmora.UI.GamepadInput;

public sealed partial class SnapManager
{
    private const float SNAP_FOR_SECONDS = 2;
    private const float SNAP_SPEED = 10;
    private const float WheelSensitivity = 8;

    /// <summary>A bar this near to an end counts as being there.</summary>
    private const float BarSlack = 0.002f;

    private ScrollView? scrollRect;
    private SnapScrollViewExtension[] dragWatchers = [];
    private float snapFor;

    /// <summary>Scrolls the element pointed at into sight, for a while and only until the user scrolls himself.</summary>
    public void SnapScrollRect(float time)
    {
        if (scrollRect.OrNull() is not { } view || currentPointed is null)
            return;
        // The time passed in must come from the same clock as the one given to StartFollowing.
        if (time > snapFor || dragWatchers.Any(watcher => watcher.IsDraggingByUser))
        {
            scrollRect = null;
            return;
        }
        // A bar that fills its track means the content already fits. A missing bar compares as
        // false and stops nothing.
        if (view.VerticalBar?.Size > 1 - BarSlack || view.HorizontalBar?.Size > 1 - BarSlack)
            return;
        var way =
            NavigationScrollSnapper.CalculateSnapPosition(view, currentPointed.position, view.Horizontal)
            - view.Content.Position;
        // Each axis is held separately: above 0.998 a bar blocks negative movement, below 0.002
        // positive.
        way = new Vector2(UnlessPastEnd(view.HorizontalBar, way.X), UnlessPastEnd(view.VerticalBar, way.Y));
        // Covers a share of the remaining way: about a sixth at 60 frames a second. The clamp
        // stops a frame longer than 0.1 s from overshooting.
        view.Content.Position += way * Scalar.Clamp01(Clock.UnscaledDelta * SNAP_SPEED);
    }

    private static float UnlessPastEnd(ScrollBar? bar, float way) =>
        bar?.Value > 1 - BarSlack && way < 0 || bar?.Value < BarSlack && way > 0 ? 0 : way;

    private void StartFollowing(ScrollView? view, float time)
    {
        scrollRect = view;
        if (view is null)
            return;
        view.Sensitivity = view.Sensitivity > 0 ? WheelSensitivity : -WheelSensitivity;
        snapFor = time + SNAP_FOR_SECONDS;
        Log.Info("Scroll rected snap.");
        // A drag can start on the view or on either bar, so each gets a watcher. OfType drops
        // missing bars, and an existing watcher is reused, so repeated snaps do not pile them up.
        Component?[] parts = [view, view.HorizontalBar, view.VerticalBar];
        dragWatchers =
        [
            .. parts
                .OfType<Component>()
                .Select(part =>
                    part.Object.Get<SnapScrollViewExtension>() ?? part.Object.Add<SnapScrollViewExtension>()
                ),
        ];
    }
}
