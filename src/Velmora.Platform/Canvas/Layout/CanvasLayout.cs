namespace Velmora.Platform.Canvas;

/// <summary>Keeps the boxes in their places. It works only when the screen or a row, column or grid has changed.</summary>
public static class CanvasLayout
{
    private static readonly List<Box> Unsettled = [];
    private static Vector2 arrangedFor;
    private static bool arranging;

    static CanvasLayout() =>
        GameHost.OnReset(() =>
        {
            Unsettled.Clear();
            arrangedFor = default;
        });

    /// <summary>Brings every box up to date; the frame does so before it is drawn.</summary>
    public static void Settle()
    {
        if (arranging)
            return;
        if (arrangedFor != Screen.Size)
        {
            arrangedFor = Screen.Size;
            Unsettled.AddRange(CanvasRoot.All);
        }
        foreach (var box in Unsettled)
            if (box.IsAlive())
                Arrange(box);
        Unsettled.Clear();
    }

    internal static void Invalidate(Box box)
    {
        while (box.ParentFlow is { } flow)
            box = flow.Box;
        if (!Unsettled.Contains(box))
            Unsettled.Add(box);
    }

    internal static void Arrange(Box box)
    {
        arranging = true;
        Log.Guard(box, static each => each.Arrange());
        arranging = false;
    }
}
