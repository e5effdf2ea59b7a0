namespace Velmora.UI.GamepadInput;

public sealed partial class SnapManager
{
    private const int AutoSnapTries = 1000;
    private const int AutoSnapRetryMilliseconds = 2;

    /// <summary>The pause after a jump, in seconds for each pixel of it.</summary>
    public float snapFrequencyByDistance = 0.00015f;

    public float minSnapFrequency = 0.1f;
    public float maxSnapFrequency = 0.5f;
    public float minInputMagnitude = 0.2f;

    /// <summary>The weight of the angle, in degrees, against the distance, in pixels, when elements compete.</summary>
    public float distanceOrAnglePower = 0.5f;

    /// <summary>The largest angle between the stick and the way to an element.</summary>
    public float minSnapAngle = 60;

    private float nextSnap;

    /// <summary>
    /// Points at an element of the active layer or, given none, at the one last pointed there or else the nearest.
    /// Answers false when the cursor stays where it is.
    /// </summary>
    public static Task<bool> AutoSnap(ISnappable? snapTo = null, bool force = false) =>
        Current?.Choose(snapTo, force) ?? Task.FromResult(false);

    public void Snap(float time, ISnappable target)
    {
        LeavePointed();
        (currentPointed, currentPointedLayer) = (target, activeLayer);
        Log.Info($"Snapped: {target.gObject}");
        StartFollowing(target.OnSnap(), time);
        var jump = Vector2.Distance(currentPointerPosition, ScreenPoint(target));
        nextSnap = time + Scalar.Clamp(snapFrequencyByDistance * jump, minSnapFrequency, maxSnapFrequency);
    }

    /// <summary>The element that a push in a direction leads to from a point on the screen.</summary>
    public ISnappable? FindTarget(Vector2 from, Vector2 push, ISnappable? except)
    {
        var candidates = Candidates(layers[activeLayer], except);
        Trace($"{layers[activeLayer].List.Count} avail: {candidates.Count}");
        return candidates
            .Select(element => (Element: element, Score: snapAngle(ScreenPoint(element) - from, push)))
            .Where(candidate => candidate.Score >= 0)
            .OrderBy(candidate => candidate.Score)
            .FirstOrDefault()
            .Element;
    }

    private static List<ISnappable> Candidates(LAYER layer, ISnappable? except) =>
        layer.List.FindAll(element => element is { gObject: not null, isSnappable: true } && element != except);

    private void FollowStick(float time)
    {
        var push = currentPointerDirection;
        if (currentPointed is { blockHorizontalNavigation: true })
            push.X = 0;
        if (time < nextSnap || push.Length() < minInputMagnitude || layers[activeLayer].List.Count == 0)
            return;
        Trace($"Searching snap point, current snapped {currentPointed?.gObject}");
        Trace($"{push}");
        if (FindTarget(currentPointerPosition, push, currentPointed) is not { } target)
            return;
        Trace($"Available target: {target.gObject}");
        Snap(time, target);
    }

    /// <summary>Lower is better; below 0 the element lies too far to the side.</summary>
    private float snapAngle(Vector2 way, Vector2 push)
    {
        const float RoundingSlack = 1e-3f;
        var angle = Vector3.Angle(new Vector3(way, 0), new Vector3(push, 0));
        return angle > minSnapAngle + RoundingSlack
            ? -1
            : angle * distanceOrAnglePower + way.Length() * (1 - distanceOrAnglePower);
    }

    private async Task<bool> Choose(ISnappable? snapTo, bool force)
    {
        var top = layers[activeLayer];
        Trace($"Snapping to {snapTo?.gObject}");
        Trace($"Top layer {activeLayer}");
        Trace($"Top layer member count => {top.List.Count}");
        if (top.List.Count == 0 || !NeedsToMove(top, snapTo, force))
            return false;
        var old = currentPointed;
        if (old?.gObject is not null)
            Log.Info("[SnapManager] Old pointed leaving.");
        LeavePointed();
        Trace($"Last Pointed: {top.LastPointed?.gObject}");
        var target = snapTo ?? top.List.Find(element => element == top.LastPointed) ?? await WaitForNearest(top, old);
        Trace($"AUTO Snap to {target?.gObject}");
        if (target is not null)
            Snap(Clock.RealTime, target);
        return true;
    }

    private bool NeedsToMove(LAYER top, ISnappable? snapTo, bool force)
    {
        if (snapTo is not null)
        {
            var approved = (force || snapTo.isSnappable) && top.List.Contains(snapTo);
            Trace(approved ? "Snap target approved." : "Snap target declined.");
            return approved;
        }
        if (Pointed is not { gObject.IsActive: true })
            return true;
        Trace("No needed for auto snap");
        return false;
    }

    /// <summary>Gives up once the cursor has found a place, or another layer has opened, without its help.</summary>
    private async Task<ISnappable?> WaitForNearest(LAYER top, ISnappable? except)
    {
        for (
            var tries = 0;
            tries < AutoSnapTries && IsRunning && currentPointed is null && top == layers[activeLayer];
            tries++
        )
        {
            if (
                Candidates(top, except)
                    .MinBy(element => Vector2.Distance(ScreenPoint(element), currentPointerPosition)) is
                { } nearest
            )
                return nearest;
            await Delay.Milliseconds(AutoSnapRetryMilliseconds);
        }
        return null;
    }

    private void LeavePointed()
    {
        (var old, currentPointed) = (currentPointed, null);
        if (old?.gObject is null)
            return;
        layers[currentPointedLayer].LastPointed = old;
        old.OnSnapLeft();
    }
}
