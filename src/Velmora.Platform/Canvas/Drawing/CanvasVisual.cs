namespace Velmora.Platform.Canvas;

/// <summary>Something drawn in a box. Switching the component off hides it and leaves its children as they are.</summary>
public abstract class CanvasVisual : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, seen or not, instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }
}
