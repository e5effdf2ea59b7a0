namespace Velmora.Platform.Canvas;

/// <summary>Fades an object with all that is in it, and can keep the pointer from it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls inside ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(Transform? item) =>
        item is null
        || item.Object.Get<FadeGroup>() is not { Enabled: true, Interactable: false } && Allows(item.Parent);
}
