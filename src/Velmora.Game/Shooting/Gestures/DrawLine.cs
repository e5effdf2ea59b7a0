/*
 * Collects the pointer's path as points of a LineVisual while the button is held, and empties it
 * on release. The list of points is also the state: a trail is under way exactly when it has
 * points.
 */
namespace Velmora.Shooting;

/// <summary>Draws the finger's trail while it is down.</summary>
public sealed class DrawLine : Component
{
    private const float Width = 0.1f;
    private const float Depth = 10;
    private const float Spacing = 0.1f;

    private LineVisual lineRenderer = null!;

    private List<Vector3> points => lineRenderer.Points;

    protected override void OnStart()
    {
        lineRenderer = Object.Require<LineVisual>();
        lineRenderer.StartWidth = lineRenderer.EndWidth = Width;
        points.Clear();
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed() || !Mouse.IsDown())
            points.Clear();
        // Only a press off the interface may start a trail. One that begins on a button leaves the
        // list empty, so later frames add nothing either.
        var isDrawing = Mouse.WasPressed() ? !CanvasInput.IsPointerOver : points.Count > 0;
        if (!isDrawing || GetMouseWorldPosition() is not { } point)
            return;
        // Skips points within 0.1 of the last one, so a resting finger does not pile them up.
        if (points.Count == 0 || Vector3.Distance(point, points[^1]) > Spacing)
            AddPoint(point);
    }

    private static Vector3? GetMouseWorldPosition() => Camera.Main?.ScreenToWorld(new Vector3(Mouse.Position, Depth));

    private void AddPoint(Vector3 point) => points.Add(point);
}
