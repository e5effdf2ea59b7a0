namespace Velmora.MatchEngine.Input;

/// <summary>Marks a part of the interface, such as an on-screen button, that the user's arrow must not hide under.</summary>
public sealed class ArrowKeepOut : Component
{
    private static readonly List<Box> shown = [];

    public required Box area;

    static ArrowKeepOut() => GameHost.OnReset(shown.Clear);

    /// <summary>Whether a screen point lies on a part that is showing.</summary>
    public static bool Covers(Vector2 point) =>
        shown.Exists(box => box.Object.IsActive && box.ScreenRect.Contains(point));

    protected override void OnEnable() => shown.Add(area);

    protected override void OnDisable() => shown.Remove(area);
}
