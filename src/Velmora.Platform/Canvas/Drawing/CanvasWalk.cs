/*
 * Flattens the canvases' object trees into one list in painting order. Collect settles the layout,
 * then Visit goes down each tree with an Inherited state that gathers the parents' zoom, clip,
 * fade and pointer blocking. VisitBox adds a box's visuals and returns the state for its children.
 */
namespace Velmora.Platform.Canvas;

/// <summary>A picture or label as it appears now: its way to the screen, and the clipping and fading of its parents.</summary>
public readonly record struct Shown(CanvasVisual Visual, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool BlocksPointer)
{
    /// <summary>The part of the screen that it covers.</summary>
    public Rect Bounds => Visual.Box.Rect.Transformed(ToScreen).Overlap(Clip);

    /// <summary>
    /// Takes the lengths of the matrix's rows, so turning does not matter: a scale of 2 turned by
    /// 90 degrees has 0 and 2 in its first row, which gives 2.
    /// </summary>
    public Vector2 PixelsPerUnit =>
        new(float.Hypot(ToScreen.M11, ToScreen.M12), float.Hypot(ToScreen.M21, ToScreen.M22));
}

/// <summary>Lists what the canvases hold, from back to front.</summary>
public static class CanvasWalk
{
    public static void Collect(List<Shown> shown)
    {
        CanvasLayout.Settle();
        shown.Clear();
        var start = new Inherited(
            Matrix3x2.Identity,
            new Rect(Vector2.Zero, Screen.Size),
            Alpha: 1,
            BlocksPointer: true
        );
        foreach (var canvas in CanvasRoot.All)
            Visit(canvas.Object, start, shown);
    }

    private static void Visit(SceneObject item, Inherited state, List<Shown> shown)
    {
        // Fades multiply, so 0.5 inside 0.5 gives 0.25. This precedes the box, so the group also
        // covers visuals on its own object.
        if (item.Get<FadeGroup>() is { Enabled: true } group)
            state = state with
            {
                Alpha = state.Alpha * group.Alpha,
                BlocksPointer = state.BlocksPointer && group.BlocksPointer,
            };
        if (item.Get<Box>() is { } box)
            state = VisitBox(box, state, shown);
        var children = item.Transform.Children;
        // A child with its own CanvasRoot is left out, because Collect starts a separate walk,
        // with a fresh state, from each root in CanvasRoot.All.
        for (var i = 0; i < children.Count; i++)
            if (children[i].Object is { IsActive: true } child && child.Get<CanvasRoot>() is null)
                Visit(child, state, shown);
    }

    private static Inherited VisitBox(Box box, Inherited state, List<Shown> shown)
    {
        if (box.Zoom != 1)
            state = state with { Zoom = Matrix3x2.CreateScale(box.Zoom, box.ScreenRect.Centre) * state.Zoom };
        var components = box.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasVisual { IsRunning: true } visual)
                shown.Add(
                    new Shown(
                        visual,
                        box.ToScreen * state.Zoom,
                        state.Clip,
                        state.Alpha,
                        state.BlocksPointer && visual.BlocksPointer
                    )
                );
        // The narrower clip is for the children; the box's own visuals were added with the clip it
        // inherited.
        return box.ClipsChildren ? state with { Clip = state.Clip.Overlap(box.ScreenRect) } : state;
    }

    private readonly record struct Inherited(Matrix3x2 Zoom, Rect Clip, float Alpha, bool BlocksPointer);
}
