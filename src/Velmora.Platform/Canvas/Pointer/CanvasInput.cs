namespace Velmora.Platform.Canvas;

/// <summary>Hands the pointer and the arrow keys to the interface. An event goes to the nearest listener upwards.</summary>
public static partial class CanvasInput
{
    private static readonly List<Shown> Candidates = [];
    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? selected;

    static CanvasInput() => GameHost.OnReset(Reset);

    /// <summary>Whether the pointer is on something of the interface, so that the game behind should ignore it.</summary>
    public static bool IsPointerOver => HitAt(Mouse.Position) is not null;

    /// <summary>The control that has the keys: the one last pressed, if it takes any.</summary>
    public static SceneObject? Selected
    {
        get => selected.OrNull();
        set
        {
            if (selected == value)
                return;
            (var before, selected) = (selected, value);
            Tell<ISelectionListener>(before, listener => listener.OnDeselected());
            Tell<ISelectionListener>(value, listener => listener.OnSelected());
        }
    }

    /// <summary>The frontmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        CanvasWalk.Collect(Candidates);
        return HitAmong(Candidates, point);
    }

    internal static SceneObject? HitAmong(List<Shown> shown, Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            if (
                shown[i] is { BlocksPointer: true, Visual.Box: var box } item
                && item.Clip.Contains(point)
                && box.Rect.Contains(box.ToLocal(point))
            )
                return box.Object;
        return null;
    }

    /// <summary>The object itself or its nearest parent with a running listener of a kind.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? item)
    {
        while (item is not null && !item.Components.Any(static component => component is T && component.IsRunning))
            item = item.Transform.Parent?.Object;
        return item;
    }

    private static void Tell<T>(SceneObject? item, Action<T> news)
    {
        foreach (var component in item?.Components.ToArray() ?? [])
            if (component.IsRunning && component is T listener)
                Log.Guard(listener, news);
    }

    private static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        foreach (var left in Hovered.FindAll(item => hit is null || !hit.Transform.IsWithin(item.Transform)))
        {
            Hovered.Remove(left);
            Tell<IHoverListener>(left, listener => listener.OnPointerExit(pointer));
        }
        for (var item = hit; item is not null && !Hovered.Contains(item); item = item.Transform.Parent?.Object)
        {
            Hovered.Add(item);
            Tell<IHoverListener>(item, listener => listener.OnPointerEnter(pointer));
        }
    }

    private static void Reset()
    {
        Candidates.Clear();
        Hovered.Clear();
        (selected, press, pointerInUse) = (null, null, false);
    }
}
