namespace Velmora.Platform.Canvas;

/// <summary>Something on screen, with the text in it and the part of the screen where it can be seen.</summary>
public sealed record ScreenItem(SceneObject Object, string Text, Rect Rect)
{
    public string Name => Object.Name;

    public override string ToString() => Text is "" || Text == Name ? Name : $"{Name} \"{Text}\"";
}

/// <summary>Tells tests and tools what a user would see, and could click.</summary>
public static class CanvasProbe
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>Every label that is drawn, covered by something else or not.</summary>
    public static List<ScreenItem> Texts() =>
        [
            .. from item in Walk()
            where IsSeen(item) && item.Visual is Label { Text.Length: > 0 }
            select new ScreenItem(item.Visual.Object, ((Label)item.Visual).Text, item.Bounds),
        ];

    /// <summary>Everything that would answer a press at the centre of its rectangle.</summary>
    public static List<ScreenItem> Clickables()
    {
        var shown = Walk();
        List<ScreenItem> found = [];
        foreach (var item in shown.Where(item => item.BlocksPointer && IsSeen(item)))
            if (
                Answering(item.Visual.Object) is { } target
                && !found.Exists(other => other.Object == target)
                && Answering(CanvasInput.HitAmong(shown, item.Bounds.Centre)) == target
                && target.Get<Control>() is not { IsUsable: false }
            )
                found.Add(new ScreenItem(target, TextIn(target), item.Bounds));
        return found;
    }

    private static SceneObject? Answering(SceneObject? hit) =>
        CanvasInput.Nearest<IClickListener>(hit) ?? CanvasInput.Nearest<IPressListener>(hit);

    private static bool IsSeen(Shown item) => item.Alpha > FaintestAlpha && !item.Bounds.IsEmpty;

    private static string TextIn(SceneObject item) =>
        string.Join(' ', item.AllInChildren<Label>().Select(label => RichText.Plain(label.Text))).Trim();

    private static List<Shown> Walk()
    {
        List<Shown> shown = [];
        CanvasWalk.Collect(shown);
        return shown;
    }
}
